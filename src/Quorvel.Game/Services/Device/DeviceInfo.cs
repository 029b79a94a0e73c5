namespace Quorvel.Game.Services.Device;

/// <summary>What the game knows about the device and the build it runs as.</summary>
public static class DeviceInfo
{
    public static IDevice? Device => Host.FindService<IDevice>();

    public static string UniqueIdentifier => Device?.UniqueIdentifier ?? "device";

    public static string Region => Device?.Region ?? "";

    public static Box2 SafeArea => Device?.SafeArea ?? new Box2(Vector2.Zero, Screen.Size);

    public static string AppVersion => typeof(DeviceInfo).Assembly.GetName().Version!.ToString(3);
}
