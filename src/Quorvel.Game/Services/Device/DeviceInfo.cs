namespace Quorvel.Game.Services.Device;

/// <summary>What the game knows about the device and the build it runs as.</summary>
public static class DeviceInfo
{
    public static string UniqueIdentifier => "device"; // TODO

    public static string Region => ""; // TODO

    public static string AppVersion => typeof(DeviceInfo).Assembly.GetName().Version!.ToString(3);
}
