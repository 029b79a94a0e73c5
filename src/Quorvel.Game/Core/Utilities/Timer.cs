namespace Quorvel.Game.Core.Utilities;

/// <summary>Runs actions a little later in game time, and routines that must outlive whoever started them.</summary>
public sealed class Timer : SceneSingleton<Timer>
{
    private int _maskHolds;

    /// <summary>Runs the action after the delay, or at once when there is none. With the mask, input is blocked meanwhile.</summary>
    public void DoTask(Action action, float delay, bool showMask = false)
    {
        if (delay <= 0f)
        {
            action();
            return;
        }

        StartRoutine(RunLater(action, delay, showMask));
    }

    public void DoCoroutine(IEnumerator<Wait> routine) => StartRoutine(routine);

    public void CancelAll()
    {
        StopAllRoutines();

        // The mask outlives the scene, so the holds of dropped tasks would block the player for good.
        while (_maskHolds > 0)
        {
            ReturnMaskHold();
        }
    }

    protected override void Init() => Node.KeepAcrossScenes();

    private IEnumerator<Wait> RunLater(Action action, float delay, bool showMask)
    {
        if (showMask)
        {
            _maskHolds++;
            MaskManager.Instance.ShowMask(fadeIn: false);
        }

        yield return Wait.Seconds(delay);
        if (showMask)
        {
            ReturnMaskHold();
        }

        action();
    }

    private void ReturnMaskHold()
    {
        _maskHolds--;
        MaskManager.Instance.HideMask();
    }
}
