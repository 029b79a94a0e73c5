namespace Quorvel.Game.Services.Haptics;

/// <summary>The host's vibrator.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds);
}
