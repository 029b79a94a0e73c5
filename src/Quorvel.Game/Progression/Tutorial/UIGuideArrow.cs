/*
 * Hangs a hand under a button and places it from the text in the guide tables. A hint's hand is
 * spawned and given its guide by Init, then lives until SoftGuideFinish arrives for that guide.
 * ShowForStep instead moves one hand from button to button and hides it between steps. The
 * listener added in Init is removed in OnDestroy.
 */
namespace Quorvel.Game.Progression.Tutorial;

/// <summary>A hand that points at the button it hangs under.</summary>
public sealed class UIGuideArrow : Component
{
    private const string TemplateName = "Tutorial/UIGuideArrow";
    private const float AutoHideSeconds = 5f;
    private const int ArrowHandType = 2;

    private string? _finishParam;
    private Routine? _autoHide;
    /// <summary>
    /// Null while ShowForStep has nothing to point at, even if it was given a step.
    /// </summary>
    private DRGuideStep? _displayedStep;

    /// <summary>0 or less for a hint that belongs to no guide.</summary>
    public int GuideId { get; private set; }

    public Node? Target { get; private set; }

    public static UIGuideArrow Spawn(Node parent) =>
        AddressableManager.LoadSys<Template>(AssetUtility.GetTemplateAsset(TemplateName))!.Spawn<UIGuideArrow>(parent);

    public void Init(string position, int guideId, Node? target, string? finishParam, bool autoHide)
    {
        GuideId = guideId;
        Target = target;
        _finishParam = finishParam;
        SetPos(position);
        if (autoHide)
        {
            _autoHide = StartRoutine(AutoHide());
        }

        MessageSystemManager.Instance.AddListener(EventMessageType.SoftGuideFinish, OnSoftGuideFinish);
    }

    public bool CheckTarget(Node target) => Target == target;

    public void SetPos(string position)
    {
        var placement = HandPlacement.Parse(position);
        // For "10_20_0|0_0_45" the hand stands at (10, 20), turned by 45 around Z, at scale one;
        // the offset's Z is not used.
        Node.Rect.Position = placement.Offset.XY;
        Node.LocalEulerAngles = placement.Angles;
        Node.LocalScale = placement.Scale;
    }

    /// <summary>Points where the step says, or hides when it says nothing.</summary>
    public void ShowForStep(DRGuideStep? step)
    {
        // A step whose button was not found leaves _displayedStep null, so a later call with the
        // same step searches again.
        if (step == _displayedStep && Node.IsActiveSelf == (step is not null))
        {
            return;
        }

        Target = step is { HandType: ArrowHandType, HandShow.Length: > 0 } ? Stage.Find(step.MaskFollowPath) : null;
        _displayedStep = Target == null ? null : step;
        if (_displayedStep is not null)
        {
            // The parent changes first, because SetPos writes values relative to it.
            Node.SetParent(Target, keepWorldPose: false);
            SetPos(_displayedStep.HandShow);
        }

        Node.SetActive(_displayedStep is not null);
    }

    protected override void OnDestroy() => MessageSystemManager.Instance.RemoveListener(EventMessageType.SoftGuideFinish, OnSoftGuideFinish);

    private IEnumerator<Wait> AutoHide()
    {
        yield return Wait.Seconds(AutoHideSeconds);
        if (GuideId <= 0)
        {
            Node.Destroy();
        }
        else
        {
            // The hand does not destroy itself here: the manager finishes the hint and answers
            // with SoftGuideFinish, which removes the hand and lets the hint be retired.
            MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, _finishParam);
        }
    }

    private void OnSoftGuideFinish(object? payload)
    {
        // Another guide's number is ignored, but a payload that is not a number ends this hand
        // too.
        if (payload is int guideId && guideId != GuideId)
        {
            return;
        }

        StopRoutine(ref _autoHide);
        // Leaving the manager's list lets ShowSoftArrow hang a new hand on the same button later.
        NewUserGuideManager.Instance.RemoveUIGuideArrow(this);
        Node.Destroy();
    }
}
