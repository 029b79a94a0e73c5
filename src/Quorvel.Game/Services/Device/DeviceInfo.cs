namespace Quorvel.Game.Services.Device;

/// <summary>What the game knows about the device and the build it runs as.</summary>
public static class DeviceInfo
{
    public static IDevice? Device => Host.FindService<IDevice>();

    public static string UniqueIdentifier => Device?.UniqueIdentifier ?? "device";

    public static string Region => Device?.Region ?? "";

    public static string AppVersion => typeof(DeviceInfo).Assembly.GetName().Version!.ToString(3);
}
