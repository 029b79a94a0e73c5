/*
 * Starts, shows, finishes and cancels one-step hints, which run beside the forced guide and never
 * become CurrentGuide. A trigger reaches StartSoftGuide, which lists the hint and lets
 * SoftGuideSetting hang a UIGuideArrow on the button and run the start event. A matching finish
 * signal reaches FinishSoftGuides, whose SoftGuideFinish message makes the hand take itself out of
 * _uiGuideArrows. A hint must be in _softGuideList before its finish signal arrives, or the signal
 * passes it by.
 */
namespace Quorvel.Game.Progression.Tutorial;

// Soft guides: hints of one step that the player is free to ignore.
public sealed partial class NewUserGuideManager
{
    private readonly List<DRGuide> _softGuideList = [];
    private readonly List<UIGuideArrow> _uiGuideArrows = [];

    /// <summary>Whether the hint has been triggered and is not yet done.</summary>
    public bool IsSoftGuide(int guideId) => _softGuideList.Exists(guide => guide.Id == guideId) && !GuideIsFinish(guideId);

    /// <summary>Shows the hand of an active hint whose button was not there when it started.</summary>
    public void ShowActiveSoftGuideArrow(int guideId)
    {
        if (IsSoftGuide(guideId) && Table.Get<DRGuide>(guideId) is { } guide)
        {
            ShowSoftArrow(guide, StepOf(guide));
        }
    }

    public void RemoveUIGuideArrow(UIGuideArrow arrow) => _uiGuideArrows.Remove(arrow);

    /// <summary>
    /// Single throws unless the guide has exactly one step, so a hint with none or two fails here.
    /// </summary>
    private static DRGuideStep StepOf(DRGuide softGuide) => softGuide.Steps().Single();

    private void StartSoftGuide(DRGuide guide)
    {
        if (_softGuideList.Contains(guide))
        {
            return;
        }

        // A repeatable hint stays among the unfinished so that a later trigger finds it again; the
        // check above stops a second start while it is listed.
        if (!guide.IsRepeatable())
        {
            _unFinishGuideList.Remove(guide.Id);
        }

        _softGuideList.Add(guide);
        SoftGuideSetting(guide);
    }

    private void SoftGuideSetting(DRGuide guide)
    {
        DRGuideStep step = StepOf(guide);

        // The summary asks for this hand itself, once its figures have counted up.
        if (step.Id != GuideStepIds.FirstSummarySales)
        {
            ShowSoftArrow(guide, step);
        }

        if (step.StartEventType == GuideRows.StartsTip)
        {
            Send(EventMessageType.ShowGuideTip, step.StartEventParameter);
        }
        else if (step.StartEventType == GuideRows.StartsShelfArrow)
        {
            BuildingManager.Instance.CheckGuide(guide);
        }

        if (step.FinishType == GuideRows.FinishesAtOnce)
        {
            FinishGuideStep(step.FinishText());
        }
    }

    private void ShowSoftArrow(DRGuide guide, DRGuideStep step)
    {
        // Without a target in the scene no hand appears, and ShowActiveSoftGuideArrow can try
        // again later. A button that already carries a listed hand gets no second one, even from
        // another hint.
        if (step.HandShow.Length == 0 || Stage.Find(step.MaskFollowPath) is not { } target || _uiGuideArrows.Exists(arrow => arrow.CheckTarget(target)))
        {
            return;
        }

        UIGuideArrow hand = UIGuideArrow.Spawn(target);
        hand.Init(step.HandShow, guide.Id, target, step.FinishText(), guide.IsRepeatable());
        _uiGuideArrows.Add(hand);
    }

    private void FinishSoftGuides(int type, string parameter)
    {
        // ToList copies the matches first, because RetireSoftGuide removes repeatable hints from
        // the list during the loop.
        foreach (DRGuide guide in Enumerable.Reverse(_softGuideList).Where(guide => StepOf(guide).IsFinishedBy(type, parameter)).ToList())
        {
            Send(EventMessageType.SoftGuideFinish, guide.Id);
            // A one-time hint stays listed after it is recorded, so a repeated signal would
            // otherwise record it a second time.
            if (!GuideIsFinish(guide.Id))
            {
                RetireSoftGuide(guide);
            }

            if (StepOf(guide).StartEventType == GuideRows.StartsTip)
            {
                Send(EventMessageType.HideGuideTip);
            }
        }
    }

    private void RetireSoftGuide(DRGuide guide)
    {
        if (guide.IsRepeatable())
        {
            _softGuideList.Remove(guide);
        }
        else
        {
            FinishedGuide(guide);
        }
    }

    private void CancelSoftGuide(object? payload)
    {
        if (payload is int id && IsSoftGuide(id) && _softGuideList.Find(guide => guide.Id == id) is { } hint && hint.IsCancellable())
        {
            // Back among the unfinished, the hint can be triggered again.
            _unFinishGuideList.Add(id);
            _softGuideList.Remove(hint);
        }
    }
}
