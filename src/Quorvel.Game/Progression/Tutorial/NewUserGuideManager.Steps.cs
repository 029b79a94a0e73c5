/*
 * Carries the forced guide from its first step to its end. StartGuide makes a guide current,
 * SwitchGuideStep enters a step, and a finish signal brings GuideStepFinish, which enters the next
 * step or calls EndGuide. The guide id and step number live in the player's saved record, while
 * the guide, its step and the step array are held in memory and cleared by ForgetCurrentGuide.
 * Start events and messages can call back into this code before they return, so the order of the
 * statements matters.
 */
namespace Quorvel.Game.Progression.Tutorial;

// The course of a forced guide.
public sealed partial class NewUserGuideManager
{
    private const int AppleId = 10101;
    private const int AppleUpgradeStepCount = 3;

    private DRGuideStep[] _currentGuideStepArray = [];

    private static bool HasApplePriceUpgrade => Table.Get<DRGoods>(AppleId) is { } apple && UpgradeManager.Instance.GetStoredUpgradeLevel(apple.Type) > 0;

    private static bool HasApplePopularityUpgrade => UpgradeManager.Instance.GetStoredUpgradeLevel(UpgradeManager.GetGoodsPopularityKey(AppleId)) > 0;

    /// <summary>
    /// Reads the current guide and its step array, so it can be true only after MakeCurrent. The
    /// same guide with any other number of steps runs without the apple shortcuts.
    /// </summary>
    private bool IsAppleUpgradeGuide => IsGuide(GuideIds.GoodsUpgrade) && _currentGuideStepArray.Length == AppleUpgradeStepCount;

    /// <summary>Gives the upgrade lesson up for now; it starts again when its screen next opens.</summary>
    public void SuspendAppleUpgradeGuide()
    {
        if (IsAppleUpgradeGuide)
        {
            // Nothing is recorded as finished or taken off the unfinished list, which is what lets
            // the trigger work again.
            CloseOverlays();
            ResetCurrentGuide();
        }
    }

    private static void CloseOverlays()
    {
        // An overlay still waiting its turn would come up for a step that is over.
        UIStateManger.Instance.RemoveState(UIStateType.GuideUISate);
        DialogManager.Instance.RemoveUIForm(UIFormId.GuideUI);
        GameEntry.UI.CloseUIForm(UIFormId.GuideUI);
    }

    private void StartGuide(DRGuide guide)
    {
        CurrentStep = 0;
        CurrentGuideId = guide.Id;
        MakeCurrent(guide);
        // Upgrades already bought shorten the lesson: with price alone it opens at step 1, with
        // both it is recorded as finished, and with popularity alone it opens at step 0 and leaves
        // the skipping to GuideStepFinish.
        if (IsAppleUpgradeGuide && HasApplePriceUpgrade)
        {
            if (HasApplePopularityUpgrade)
            {
                FinishGuide(guide.Id);
                return;
            }

            CurrentStep = 1;
        }

        SwitchGuideStep(guide, isStart: true);
    }

    private void MakeCurrent(DRGuide guide)
    {
        _currentGuideStepArray = guide.Steps();
        CurrentGuide = guide;
    }

    private void ForgetCurrentGuide() => (CurrentGuide, CurrentGuideStep, _currentGuideStepArray) = (null, null, []);

    private void SwitchGuideStep(DRGuide guide, bool isStart)
    {
        if (CurrentStep >= _currentGuideStepArray.Length)
        {
            return;
        }

        DRGuideStep step = CurrentGuideStep = _currentGuideStepArray[CurrentStep];
        // Once the goods button has been revealed, the apple step skips its conversation and the
        // button can point itself out at once. For other steps this clears the flag.
        _purchaseEntryReady = step.Id == GuideStepIds.OpenGoodsForApples && Saved.User.goodsButtonRevealed;
        if (step.Conversation.Length > 0 && !_purchaseEntryReady)
        {
            UIStateManger.Instance.PushState(UIStateType.ConversationState, step, 0);
        }

        if (isStart)
        {
            AnnounceStart(guide, step);
        }

        RunStartEvent(guide, step);

        // The purchase is what these guides are about; what is left of them must not hold up the store.
        if (CurrentGuide == guide && GuideIds.IsPurchase(guide.Id) && CurrentStep + 1 >= _currentGuideStepArray.Length)
        {
            // In a guide of three steps this is reached at step 2. FinishedGuide clears the saved
            // id but keeps the saved step, and CurrentGuide stays set, so the last step still runs
            // until EndGuide. The guide is compared first because the start event may have ended
            // it.
            _unFinishGuideList.Remove(guide.Id);
            FinishedGuide(guide);
        }
    }

    private void AnnounceStart(DRGuide guide, DRGuideStep step)
    {
        ShowGuideUI(step);
        Send(EventMessageType.OnGuideStart, guide.Id);
        // FinishedGuide lifts this block for the same trigger type.
        if (guide.TriggerType == GuideRows.ByLevelUp)
        {
            UIStateManger.Instance.RemoveState(UIStateType.CheckGuideState);
            LevelManager.Instance.Block(true);
        }
    }

    private static void RunStartEvent(DRGuide guide, DRGuideStep step)
    {
        if (IsPurchaseEntry(step))
        {
            Send(EventMessageType.RefreshMainGoods);
        }
        else if (step.StartEventType == GuideRows.StartsShelfLesson)
        {
            BuildingManager.Instance.CheckGuide(guide);
        }
        else if (step.StartEventType == GuideRows.StartsHook)
        {
            UIStateManger.Instance.PushState(UIStateType.GuideStartState, step);
        }
    }

    private void ShowGuideUI(DRGuideStep step)
    {
        if (!step.HasMask() || TryContinueAppleUpgrade(step))
        {
            return;
        }

        if (IsGuide(GuideIds.ShelfLabels))
        {
            CloseOverlays();
        }

        // A conversation is pushed at 0, so the overlay goes to 1 and a camera move to 2; without
        // a conversation they take 0 and 1.
        int position = step.Conversation.Length > 0 ? 1 : 0;
        if (position == 0)
        {
            Send(EventMessageType.DisablePlayerMovingEvent);
        }

        if (position == 0 && GameEntry.UI.IsUIFormShow(UIFormId.GuideUI))
        {
            GameEntry.UI.CloseUIForm(UIFormId.GuideUI);
            GameEntry.UI.OpenUIForm(UIFormId.GuideUI, step);
        }
        else
        {
            UIStateManger.Instance.PushState(UIStateType.GuideUISate, step, position);
        }

        if (step.MaskFollowPath.Contains(GuideRows.FollowGrid, StringComparison.Ordinal) && step.MaskFollowPath != GuideRows.FollowGrid)
        {
            UIStateManger.Instance.PushState(UIStateType.CameraMoveState, null, position + 1);
        }
    }

    private bool TryContinueAppleUpgrade(DRGuideStep step)
    {
        // Only an active overlay that reports it can continue is reused. Returning true then keeps
        // ShowGuideUI from closing and reopening it.
        if (!IsAppleUpgradeGuide || !GuideUI.IsAppleUpgradeFollowUp(step)
            || GameEntry.UI.GetUIForm(UIFormId.GuideUI) is not GuideUI { Node.IsActive: true, CanContinueAppleUpgrade: true } overlay)
        {
            return false;
        }

        overlay.ShowAppleUpgradeStep(step);
        return true;
    }

    private void GuideStepFinish(DRGuide guide)
    {
        // Decided while CurrentGuideStep is still the finished one. If the popularity tab is step
        // 1 of the three and that upgrade is owned, 1 + 2 = 3 reaches the length and the guide
        // ends.
        bool skipsNext = IsAppleUpgradeGuide && IsGuideStep(GuideStepIds.ApplePopularityTab) && HasApplePopularityUpgrade;
        CurrentStep += skipsNext ? 2 : 1;
        if (_purchaseEntryReady)
        {
            // Cleared before the message, so that a listener reading PurchaseArrowStep in answer
            // gets null.
            _purchaseEntryReady = false;
            Send(EventMessageType.RefreshMainGoods);
        }

        if (CurrentStep >= _currentGuideStepArray.Length)
        {
            EndGuide(guide);
            return;
        }

        DRGuideStep next = _currentGuideStepArray[CurrentStep];
        SwitchGuideStep(guide, isStart: false);

        // A start event can finish its own step, and whatever came after it has then been shown already.
        if (CurrentGuideStep != next)
        {
            return;
        }

        // A player who took the cereal licence early has no licence left to buy; the buy button that the step
        // would wait for instead is the cereal's, which would then ask for that box a second time.
        if (next.Id == GuideStepIds.BuyLicence && LicenceManager.Instance.IsBuy(TutorialLicenceId))
        {
            GuideStepFinish(guide);
            return;
        }

        if (next.HasMask())
        {
            ShowGuideUI(next);
        }
        else
        {
            CloseOverlays();
        }
    }

    private void EndGuide(DRGuide guide)
    {
        // A purchase guide was recorded when its last step began; recording it again would repeat
        // its finish messages.
        if (!GuideIsFinish(guide.Id))
        {
            FinishedGuide(guide);
        }

        _unFinishGuideList.Remove(guide.Id);
        // Overlays go before the reset, because the reset may start a parked guide whose own
        // overlay would otherwise be closed.
        CloseOverlays();
        ResetCurrentGuide();
        Send(EventMessageType.GuideFinish);
    }

    private void ResetCurrentGuide()
    {
        // Read before the guide is forgotten; it is 0 when no guide was loaded, as when Restore
        // drops a saved one.
        int stoppedId = CurrentGuide?.Id ?? 0;
        CurrentGuideId = 0;
        CurrentStep = 0;
        ForgetCurrentGuide();
        Send(EventMessageType.GuideDown, stoppedId);
        RunWaitingTriggers();
    }

    // A parked trigger may no longer start anything, and then the one behind it must have its turn.
    private void RunWaitingTriggers()
    {
        if (_waitingGuide.Count == 0)
        {
            return;
        }

        while (_waitingGuide.Count > 0 && !IsProcessGuider)
        {
            string trigger = _waitingGuide[0];
            // Taken off first, since TriggerGuide may park the same text again. The loop stops as
            // soon as a trigger starts a guide.
            _waitingGuide.RemoveAt(0);
            TriggerGuide(trigger);
        }

        // TriggerGuide withholds this message when it parks a trigger. While some remain parked,
        // it waits for a later reset to empty the list.
        if (_waitingGuide.Count == 0)
        {
            Send(EventMessageType.UIStateExit, UIStateType.CheckGuideState);
        }
    }
}
