namespace Quorvel.Game.Progression.Tutorial;

// Carrying on after a restart, and the two purchase guides, which alone are resumed half-way.
public sealed partial class NewUserGuideManager
{
    private const int LastPurchaseStep = 2;

    // The conversation that introduces the goods button has been seen.
    private bool _purchaseEntryReady;

    /// <summary>The step that the HUD's goods button should point itself out for, if any.</summary>
    public DRGuideStep? PurchaseArrowStep => _purchaseEntryReady && CurrentGuideStep is { } step && !step.HasMask() ? step : null;

    /// <summary>Whether a purchase guide has got as far as the goods screen.</summary>
    public bool RestoringPurchaseDetails => CurrentStep > 0 && GetSavedPurchaseGuideId() != 0;

    /// <summary>Takes up the forced guide that was running when the game was saved.</summary>
    public void Restore()
    {
        if (CurrentGuideId == 0 && CurrentStep == LastPurchaseStep)
        {
            CurrentGuideId = GetSavedPurchaseGuideId();
        }

        if (CurrentGuideId == 0)
        {
            return;
        }

        if (Table.Get<DRGuide>(CurrentGuideId) is not { } guide || !CanResume(guide))
        {
            ResetCurrentGuide();
        }
        else if (guide.TriggerType is GuideRows.ByUnpricedFamily or GuideRows.ByLevelUp || (guide.Id == GuideIds.ShelfLabels && CurrentStep > 0))
        {
            FinishGuide(guide.Id);
        }
        else if (RestoringPurchaseDetails)
        {
            ResumeInGoodsScreen(guide);
        }
        else if (!IsIntroducingPurchase(guide))
        {
            StartGuide(guide);
        }
    }

    /// <summary>The goods screen is ready to show the step it was opened for.</summary>
    public void RestorePurchaseMask(DRGuideStep step)
    {
        if (CurrentGuide is not { } guide || step != CurrentGuideStep || !RestoringPurchaseDetails)
        {
            return;
        }

        if (step.Id == GuideStepIds.BuyLicence && LicenceManager.Instance.IsBuy(TutorialLicenceId))
        {
            GuideStepFinish(guide);
        }
        else
        {
            ShowGuideUI(step);
        }
    }

    private static bool IsPurchaseEntry(DRGuideStep step) => step.Id is GuideStepIds.OpenGoodsForApples or GuideStepIds.OpenGoodsForLicence;

    private bool CanResume(DRGuide guide) => guide.TriggerType != GuideRows.ByScreenOpened
        && CheckSystem(guide)
        && (guide.Id != GuideIds.BuyLicence || IsTutorialLicenceUnlocked)
        && (GuideIds.IsPurchase(guide.Id) || !GuideIsFinish(guide.Id));

    // A purchase guide is recorded as finished when its last step begins; only the step then tells that it was on screen.
    private int GetSavedPurchaseGuideId()
    {
        if (GuideIds.IsPurchase(CurrentGuideId))
        {
            return CurrentGuideId;
        }

        int[] latestFirst = [GuideIds.BuyLicence, GuideIds.BuyGoods];
        return CurrentGuideId == 0 && CurrentStep == LastPurchaseStep ? latestFirst.FirstOrDefault(Saved.User.FinishGuider.Contains) : 0;
    }

    private bool MayStartPurchaseGuide(int guideId)
    {
        bool awaitsResuming = !IsProcessGuider && CurrentStep > 0 && GetSavedPurchaseGuideId() == guideId;
        return !IsGuide(guideId) && !awaitsResuming && (guideId != GuideIds.BuyLicence || IsTutorialLicenceUnlocked);
    }

    private bool IsIntroducingPurchase(DRGuide guide) =>
        GuideIds.IsPurchase(guide.Id) && IsGuide(guide.Id) && (_purchaseEntryReady || UIStateManger.Instance.HasState(UIStateType.ConversationState));

    private void ResumeInGoodsScreen(DRGuide guide)
    {
        MakeCurrent(guide);
        CurrentStep = Math.Min(CurrentStep, _currentGuideStepArray.Length - 1);
        DRGuideStep step = CurrentGuideStep = _currentGuideStepArray[CurrentStep];
        _purchaseEntryReady = false;
        Saved.User.goodsButtonRevealed = true;
        Send(EventMessageType.RefreshMainGoods);
        if (GameEntry.UI.IsUIFormShow(UIFormId.GoodsUI))
        {
            RestorePurchaseMask(step);
        }
        else
        {
            GameEntry.UI.OpenUIForm(UIFormId.GoodsUI, step);
        }
    }

    private void OnPurchaseDialogueEnd(object? title)
    {
        if (CurrentGuideStep is not { } step || !IsPurchaseEntry(step) || !step.Conversation.Equals(title))
        {
            return;
        }

        _purchaseEntryReady = true;
        if (!Saved.User.goodsButtonRevealed)
        {
            Saved.User.goodsButtonRevealed = true;
            UserDataManager.Instance.Save(force: true);
        }

        Send(EventMessageType.RefreshMainGoods);
    }
}
