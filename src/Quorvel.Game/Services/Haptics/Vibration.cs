namespace Quorvel.Game.Services.Haptics;

/// <summary>One vibration of the device, whatever the player's setting.</summary>
public static class Vibration
{
    public static void Vibrate(long milliseconds) => Host.FindService<IVibrator>()?.Vibrate(milliseconds);
}
