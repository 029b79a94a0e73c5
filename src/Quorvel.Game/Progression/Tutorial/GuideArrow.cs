/*
 * Ties an arrow to a target node from Init until Hide or destruction. Init hangs it under the
 * target and starts up to two timers, one that reveals it and one that completes it, while each
 * late update restores its height and upright pose. Both ways of ending go through Leave, which
 * sends GuideEndEvent only once; GuideManager depends on that event to drop the arrow from its
 * list.
 */
namespace Quorvel.Game.Progression.Tutorial;

/// <summary>The bouncing arrow over something in the store that the tutorial points at.</summary>
public sealed class GuideArrow : Component
{
    private const int FinishedByArrow = 2;

    [FromContent] private Node _arrow = null!;
    [FromContent] private Animator _animator = null!;
    private Routine? _completion;
    private Routine? _showDelay;
    private Vector3 _lift;
    private bool _isRemoved;

    public Node? TargetObj { get; private set; }

    public GuideArrowData GuideArrowData { get; private set; } = null!;

    public void Init(Node target, GuideArrowData data)
    {
        TargetObj = target;
        GuideArrowData = data;
        // The arrow must already stand at its final height when Init is called, because the gap
        // measured here is kept from then on.
        _lift = Node.Position - target.Position;
        _animator.Play("arrow", 0f);
        Node.SetParent(target);
        ShowArrow(data.Delay == 0f);
        // The countdown starts now, not when the arrow appears: a ShowTime of 5 with a Delay of 2
        // leaves it visible for 3 seconds.
        RestartCompletion(data.ShowTime);
        if (data.Delay > 0f)
        {
            _showDelay = StartRoutine(After(data.Delay, () => ShowArrow(true)));
        }
    }

    public bool CompareGo(Node target) => TargetObj == target;

    public void ShowArrow(bool show) => _arrow.SetActive(show);

    /// <summary>Lets the arrow complete by itself after so many seconds; does nothing unless they are above 0.</summary>
    public void RestartCompletion(float seconds)
    {
        if (seconds > 0f)
        {
            // Stopping the old countdown makes a repeated request start the full time again
            // instead of ending at the earlier moment.
            StopRoutine(ref _completion);
            _completion = StartRoutine(After(seconds, () => Hide(complete: true)));
        }
    }

    public void Hide(bool complete)
    {
        // Leave comes before Destroy, so the later OnDestroy finds the arrow already removed and
        // sends no second event.
        if (!Leave())
        {
            return;
        }

        Node.Destroy();
        StopRoutine(ref _completion);
        StopRoutine(ref _showDelay);
        if (complete && GuideArrowData.GuideId.Length > 0)
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, $"{FinishedByArrow}&{GuideArrowData.GuideId}");
        }
    }

    // A box tumbles as it falls, and its arrow must not tumble with it.
    protected override void OnLateUpdate()
    {
        if (TargetObj != null)
        {
            Node.Position = TargetObj.Position + _lift;
            Node.Rotation = Quaternion.Identity;
        }
    }

    /// <summary>
    /// An arrow destroyed without Hide still reports its end, but finishes no guide.
    /// </summary>
    protected override void OnDestroy() => Leave();

    private static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    /// <summary>
    /// True for the first caller only; the flag is set before sending, so a listener that calls
    /// Hide again gets false.
    /// </summary>
    private bool Leave()
    {
        if (_isRemoved)
        {
            return false;
        }

        _isRemoved = true;
        MessageSystemManager.Instance.SendMessage(EventMessageType.GuideEndEvent, this);
        return true;
    }
}
