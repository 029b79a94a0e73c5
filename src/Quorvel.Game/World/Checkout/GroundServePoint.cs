namespace Quorvel.Game.World.Checkout;

/// <summary>A button on the floor, pressed by standing on it for a moment.</summary>
public class GroundServePoint : ProgressPoint
{
    private const float HoldSeconds = 1.5f;

    private bool _canCheckTriggerEnter;
    private bool _isShow = true;
    private BreathingEffect? _breathingEffect;

    protected override bool BlockAd => false;

    public override bool CheckWork(PlayerBase character)
    {
        bool admitted = base.CheckWork(character);
        if (admitted && CanStartProgress())
        {
            StartProgress(HoldSeconds, OnProgressEnd);
        }

        return admitted;
    }

    public void ShowUI() => SetShown(true);

    /// <summary>Hides the button until the camera arrives. Its object is switched on, so that a save made meanwhile keeps it.</summary>
    public void HideUI() => SetShown(false);

    /// <summary>A button that is switched off gets no exit, so it forgets the player here.</summary>
    public void OnHide()
    {
        ClearWorkers();
        PlayerController.Instance.WaitResumeProgress = null;
    }

    protected override void OnEnable()
    {
        _canCheckTriggerEnter = false;
        _breathingEffect = Node.GetInChildren<BreathingEffect>(includeInactive: true);
        StartRoutine(ArmOncePlayerMoves());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_canCheckTriggerEnter && _isShow && other.Node.Get<PlayerBase>() is { } character && IsQualified(character))
        {
            base.OnTriggerEnter(other);
        }
    }

    protected override void ProgressEnd()
    {
    }

    protected virtual bool CanStartProgress() => !IsRunning();

    protected virtual void OnProgressEnd()
    {
    }

    private void SetShown(bool shown)
    {
        _isShow = shown;
        Node.SetActive(true);
        foreach (Node child in Node.Children)
        {
            child.SetActive(shown);
        }

        if (shown)
        {
            _breathingEffect?.StartAni();
        }
    }

    // A button that appears under the player's feet is not pressed by that.
    private IEnumerator<Wait> ArmOncePlayerMoves()
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(static () => PlayerController.Instance is { IsPlayerMoving: true });
        _canCheckTriggerEnter = true;
    }
}
