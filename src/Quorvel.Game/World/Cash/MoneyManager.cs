/*
 * Runs one routine that gives a short buzz every 0.1 seconds between StartFlyVibrate and
 * StopFlyVibrate.
 */
namespace Quorvel.Game.World.Cash;

/// <summary>Buzzes while banknotes fly.</summary>
public sealed class MoneyManager : SceneSingleton<MoneyManager>
{
    private const float VibrateInterval = 0.1f;

    private Routine? _flyVibrateRoutine;

    /// <summary>
    /// A start while the routine runs changes nothing. Starts are not counted, so a single stop
    /// ends the buzz.
    /// </summary>
    public void StartFlyVibrate() => _flyVibrateRoutine ??= StartRoutine(Buzz());

    public void StopFlyVibrate() => StopRoutine(ref _flyVibrateRoutine);

    protected override void Init() => Node.KeepAcrossScenes();

    private static IEnumerator<Wait> Buzz()
    {
        while (true)
        {
            VibrationManager.Instance.ShortVibrate();
            yield return Wait.Seconds(VibrateInterval);
        }
    }
}
