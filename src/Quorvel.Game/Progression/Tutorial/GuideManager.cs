/*
 * Creates arrows on request, refuses a second one for the same object, and decides whose tip is
 * shown. Requests arrive as GuideEvent with a GuideArrowData, which Request fills and sends.
 * Hiding only tells an arrow to go; it leaves the list when its own GuideEndEvent comes back to
 * OnArrowRemoved. The tip belongs to the latest arrow that brought one, and passes to the oldest
 * remaining arrow with a tip when that one goes.
 */
namespace Quorvel.Game.Progression.Tutorial;

/// <summary>Keeps the arrows over the store, at most one to an object, and the one tip that goes with them.</summary>
public sealed class GuideManager : Component, IQuestListener
{
    private const string ArrowTemplate = "Tutorial/GuideArrow";

    private readonly List<GuideArrow> _guideArrowList = [];
    [FromContent] private float _heightAboveObject = 2f;

    /// <summary>The arrows, oldest first.</summary>
    public IReadOnlyList<GuideArrow> Arrows => _guideArrowList;

    /// <summary>The arrow whose tip is shown.</summary>
    public GuideArrow? CurrentTipGuide { get; private set; }

    /// <summary>
    /// Each read builds new delegates, but delegates for the same method and instance compare
    /// equal, so the set passed on destroy matches the one passed on creation.
    /// </summary>
    private (EventMessageType Id, Action<object?> Handler)[] Subscriptions =>
    [
        (EventMessageType.GuideEvent, OnGuideEvent),
        (EventMessageType.HideGuideArrowEvent, OnHideArrow),
        (EventMessageType.CancelGuideArrowEvent, OnCancelArrow),
        (EventMessageType.GuideEndEvent, OnArrowRemoved),
    ];

    /// <summary>Asks for an arrow that stays until it is hidden.</summary>
    public static void Request(Node target, string tipKey, string guideId, float delay = 0f)
    {
        GuideArrowData data = ReferencePool.Acquire<GuideArrowData>();
        // A show time of -1 starts no countdown, since RestartCompletion ignores anything not
        // above 0.
        data.Fill(target, tipKey, -1f, guideId, delay, 0f);
        MessageSystemManager.Instance.SendMessage(EventMessageType.GuideEvent, data);
    }

    public void ShowGuideArrow(Node? target, GuideArrowData data)
    {
        if (target == null)
        {
            return;
        }

        // The arrow already there keeps its own tip, guide ID and delay; the new request can only
        // restart its countdown.
        if (_guideArrowList.Find(known => known.CompareGo(target)) is { } existing)
        {
            existing.RestartCompletion(data.ShowTime);
            return;
        }

        GuideArrow arrow = AddressableManager.LoadSys<Template>(AssetUtility.GetTemplateAsset(ArrowTemplate))!.Spawn<GuideArrow>();
        // Must come before Init, which measures the arrow's lift from this position. With a height
        // of 2 and an Offset of 0.5 it hovers 2.5 above the target.
        arrow.Node.Position = target.Position + (Vector3.UnitY * (_heightAboveObject + data.Offset));
        // Listed before Init, so that an end event from the arrow finds it here.
        _guideArrowList.Add(arrow);
        arrow.Init(target, data);
        if (HasTip(arrow))
        {
            ShowTip(arrow);
        }
    }

    /// <summary>
    /// The text of the message is not looked at: whatever arrives on this channel marks the guide
    /// complete.
    /// </summary>
    public void OnMessage(QuestMessage message) => Saved.User.guideComplete = true;

    protected override void OnCreate()
    {
        QuestChannel.Listen(this, "PharmacyServeGuide");
        MessageSystemManager.Instance.AddListeners(Subscriptions);
    }

    protected override void OnDestroy()
    {
        QuestChannel.StopListening(this);
        MessageSystemManager.Instance.RemoveListeners(Subscriptions);
    }

    private static bool HasTip(GuideArrow arrow) => !string.IsNullOrEmpty(arrow.GuideArrowData.TipKey);

    private void OnGuideEvent(object? payload)
    {
        if (payload is GuideArrowData data)
        {
            ShowGuideArrow(data.GuideObject, data);
        }
    }

    /// <summary>
    /// A payload that is not a node becomes null here, and HideArrows takes null to mean every
    /// arrow.
    /// </summary>
    private void OnHideArrow(object? target) => HideArrows(target as Node, complete: true);

    private void OnCancelArrow(object? target) => HideArrows(target as Node, complete: false);

    /// <summary>Without a target, every arrow goes.</summary>
    private void HideArrows(Node? target, bool complete)
    {
        // ToList makes a copy, because each Hide leads to OnArrowRemoved, which takes the arrow
        // out of the list being walked.
        foreach (GuideArrow arrow in Enumerable.Reverse(_guideArrowList).Where(arrow => target is null || arrow.CompareGo(target)).ToList())
        {
            arrow.Hide(complete);
        }
    }

    private void OnArrowRemoved(object? payload)
    {
        // An arrow that is not in the list, or has left it already, changes nothing.
        if (payload is not GuideArrow arrow || !_guideArrowList.Remove(arrow))
        {
            return;
        }

        if (ReferenceEquals(arrow, CurrentTipGuide))
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.HideGuideTip, arrow);
            CurrentTipGuide = null;
        }

        // With A and B both carrying tips and B's shown, removing B brings A's back; removing A
        // leaves B's as it is.
        if (CurrentTipGuide is null && _guideArrowList.Find(HasTip) is { } next)
        {
            ShowTip(next);
        }
    }

    private void ShowTip(GuideArrow arrow)
    {
        CurrentTipGuide = arrow;
        MessageSystemManager.Instance.SendMessage(EventMessageType.ShowGuideTip, arrow);
    }
}
