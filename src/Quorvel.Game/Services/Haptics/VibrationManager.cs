/*
 * Plays a burst as a routine that vibrates, waits and repeats, so the caller does not block. Short
 * and medium bursts differ in pulse length and in the wait between pulses.
 */
namespace Quorvel.Game.Services.Haptics;

/// <summary>Bursts of vibration, silent while the player has haptics switched off.</summary>
public sealed class VibrationManager : SceneSingleton<VibrationManager>
{
    public void ShortVibrate(int count = 1) => Burst(count, milliseconds: 15, interval: 0.2f);

    public void MediumVibrate(int count = 1) => Burst(count, milliseconds: 30, interval: 0.1f);

    protected override void Init()
    {
        base.Init();
        Node.KeepAcrossScenes();
    }

    private static IEnumerator<Wait> Pulse(int count, int milliseconds, float interval)
    {
        for (var pulse = 0; pulse < count; pulse++)
        {
            Vibration.Vibrate(milliseconds);
            yield return Wait.Seconds(interval);
        }
    }

    private void Burst(int count, int milliseconds, float interval)
    {
        // Read once as the burst starts, and taken as on when nothing is stored; switching haptics
        // off does not stop a running burst.
        if (GameEntry.Setting.GetBool(Constant.Setting.Haptic, true))
        {
            StartRoutine(Pulse(count, milliseconds, interval));
        }
    }
}
