namespace Quorvel.Game.Progression.Tutorial;

/// <summary>Runs the tutorial: one forced guide at a time, step by step, and any number of one-step hints beside it.</summary>
public sealed partial class NewUserGuideManager : SceneSingleton<NewUserGuideManager>, IQuestListener
{
    private const int TutorialLicenceId = 10001;
    private const int DailyShopRewardId = 20301;
    private const string LicenceTrigger = "1&Licence";
    private const string LicenceQuestNode = "Guide Licence";

    private readonly List<int> _finishGuideList = [];
    private readonly List<int> _unFinishGuideList = [];
    private readonly List<string> _waitingGuide = [];

    public DRGuide? CurrentGuide { get; private set; }

    public DRGuideStep? CurrentGuideStep { get; private set; }

    public int CurrentGuideId
    {
        get => Saved.User.CurrentGuideId;
        private set => Saved.User.CurrentGuideId = value;
    }

    /// <summary>The position of the current step in its guide, from 0.</summary>
    public int CurrentStep
    {
        get => Saved.User.CurrentStep;
        private set => Saved.User.CurrentStep = value;
    }

    /// <summary>Whether a forced guide is running.</summary>
    public bool IsProcessGuider => CurrentGuide is not null;

    private static bool IsTutorialLicenceUnlocked => Table.Get<DRLicence>(TutorialLicenceId) is { } licence && LicenceManager.Instance.IsUnlock(licence);

    private static bool HasActiveLicenceGuideQuest => GameQuestGiver.StoreQuest?.GetNode(LicenceQuestNode)?.State == QuestNodeState.Active;

    private (EventMessageType Id, Action<object?> Handler)[] Subscriptions =>
    [
        (EventMessageType.EndDialog, OnPurchaseDialogueEnd),
        (EventMessageType.TriggerGuide, TriggerGuide),
        (EventMessageType.FinishGuide, FinishGuideStep),
        (EventMessageType.CancelGuide, CancelSoftGuide),
    ];

    public bool IsGuide(int guideId) => CurrentGuide?.Id == guideId;

    public bool IsGuideStep(int stepId) => CurrentGuideStep?.Id == stepId;

    /// <summary>Whether the guide is recorded as finished, which a purchase guide is as soon as its last step begins.</summary>
    public bool GuideIsFinish(int guideId) => _finishGuideList.Contains(guideId);

    /// <summary>Whether the guide is recorded as finished and has left the screen.</summary>
    public bool IsGuideFinished(int guideId) => GuideIsFinish(guideId) && !IsGuide(guideId);

    /// <summary>Rebuilds the lists from the records of the player and the store.</summary>
    public void InitGuide()
    {
        _purchaseEntryReady = false;
        _finishGuideList.Clear();
        _unFinishGuideList.Clear();
        _softGuideList.Clear();
        _waitingGuide.Clear();
        _uiGuideArrows.Clear();
        ForgetCurrentGuide();

        List<int> finished = Saved.User.FinishGuider;
        if (finished.Contains(GuideIds.BuyLicence) && !finished.Contains(GuideIds.CloseGoodsScreen))
        {
            finished.Add(GuideIds.CloseGoodsScreen);
        }

        _finishGuideList.AddRange([.. finished, .. Saved.Store.finishGuider]);
        foreach (DRGuide guide in Table.All<DRGuide>())
        {
            if (guide.NewUser == 1 && !UserDataManager.Instance.FirstEnterApp && CanFinishGuide(guide))
            {
                FinishedGuide(guide);
            }
            else if (!GuideIsFinish(guide.Id) && guide.IsOfferedIn(Saved.User.CurrentHotelID))
            {
                _unFinishGuideList.Add(guide.Id);
            }
        }
    }

    /// <summary>Records a guide as finished without playing it out. Its overlay, if it has one up, stays.</summary>
    public void FinishGuide(int guideId)
    {
        _unFinishGuideList.Remove(guideId);
        if (GuideIsFinish(guideId))
        {
            return;
        }

        bool wasCurrent = CurrentGuideId == guideId;
        FinishedGuide(Table.Get<DRGuide>(guideId));
        if (wasCurrent)
        {
            ResetCurrentGuide();
        }
    }

    public void FinishCurrentGuide()
    {
        if (CurrentGuide is { } guide)
        {
            FinishGuide(guide.Id);
        }
    }

    public void OnMessage(QuestMessage message)
    {
        if (message.FirstValue is "Goods" or "Licence")
        {
            Send(EventMessageType.TriggerGuide, $"{GuideRows.ByHook}&{message.FirstText}");
        }
    }

    protected override void Init()
    {
        Node.KeepAcrossScenes();
        QuestChannel.Listen(this, "Guide", "Trigger");
        MessageSystemManager.Instance.AddListeners(Subscriptions);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        QuestChannel.StopListening(this);
        MessageSystemManager.Instance.RemoveListeners(Subscriptions);
    }

    private static void Send(EventMessageType id, object? payload = null) => MessageSystemManager.Instance.SendMessage(id, payload);

    /// <summary>False when the reward that the guide leads to has been taken already.</summary>
    private static bool CheckSystem(DRGuide guide) => guide.Id switch
    {
        GuideIds.Pass => !PassManager.Instance.IsRewardGet(PassType.Free, 1),
        GuideIds.Shop => !ShopManager.Instance.AlreadyCanGetAdItem(DailyShopRewardId),
        _ => true,
    };

    private static bool CanFinishGuide(DRGuide guide) =>
        guide.TriggerType == GuideRows.ByUnpricedFamily && GoodsManager.Instance.AlreadySetPriceByType(guide.TriggerParameter.ToEnum<GoodsGroupType>());

    private void TriggerGuide(object? payload)
    {
        bool waits = false;
        if (_unFinishGuideList.Count > 0 && payload is string text && GuideRows.TryReadSignal(text, out int type, out string parameter))
        {
            foreach (DRGuide guide in _unFinishGuideList.Distinct().Select(Table.Get<DRGuide>).OfType<DRGuide>().ToList())
            {
                if (!guide.IsTriggeredBy(type, parameter))
                {
                    continue;
                }

                if (guide.IsForced())
                {
                    waits |= StartOrPark(guide, text);
                }
                else
                {
                    StartSoftGuide(guide);
                }
            }

            if (type == GuideRows.ByLevelReached)
            {
                CatchUpOnLicenceGuide();
            }
        }

        // A parked trigger keeps the queue of pop-ups waiting until its own guide has had its turn.
        if (!waits)
        {
            Send(EventMessageType.UIStateExit, UIStateType.CheckGuideState);
        }
    }

    /// <summary>True when the trigger has to wait for the running guide.</summary>
    private bool StartOrPark(DRGuide guide, string trigger)
    {
        bool isPurchase = GuideIds.IsPurchase(guide.Id);
        if (isPurchase && !MayStartPurchaseGuide(guide.Id))
        {
            return false;
        }

        if (!CheckSystem(guide))
        {
            _unFinishGuideList.Remove(guide.Id);
            AddToFinished(guide);
            return false;
        }

        if (!IsProcessGuider)
        {
            StartGuide(guide);
            return false;
        }

        if (!isPurchase || !_waitingGuide.Contains(trigger))
        {
            _waitingGuide.Add(trigger);
        }

        return true;
    }

    // The quest may have asked for the licence lesson before the licence's level was reached.
    private void CatchUpOnLicenceGuide()
    {
        if (!IsGuide(GuideIds.BuyLicence) && _unFinishGuideList.Contains(GuideIds.BuyLicence) && !_waitingGuide.Contains(LicenceTrigger)
            && IsTutorialLicenceUnlocked && HasActiveLicenceGuideQuest)
        {
            UIStateManger.Instance.PushState(UIStateType.CheckGuideState, LicenceTrigger);
        }
    }

    private void FinishGuideStep(object? payload)
    {
        if (!GuideRows.TryReadSignal(payload as string, out int type, out string parameter))
        {
            return;
        }

        if (CurrentGuide is { } guide && CurrentGuideStep is { } step && step.IsFinishedBy(type, parameter))
        {
            GuideStepFinish(guide);
        }

        FinishSoftGuides(type, parameter);
    }

    private void AddToFinished(DRGuide guide)
    {
        _finishGuideList.Add(guide.Id);
        List<int> saved = guide.IsPerStore() ? Saved.Store.finishGuider : Saved.User.FinishGuider;
        if (!saved.Contains(guide.Id))
        {
            saved.Add(guide.Id);
        }
    }

    /// <summary>Records a guide as finished and tells everyone who waits for that.</summary>
    private void FinishedGuide(DRGuide? guide)
    {
        if (guide is null)
        {
            return;
        }

        AddToFinished(guide);
        Send(EventMessageType.GuideFinish);
        UIStateManger.Instance.PushState(UIStateType.CheckGuideState, $"{GuideRows.ByGuideFinished}&{guide.Id}");
        if (guide.TriggerType == GuideRows.ByHook)
        {
            QuestChannel.Send(this, "Guide", "Finish", guide.TriggerParameter);
        }
        else if (guide.TriggerType == GuideRows.ByLevelUp)
        {
            LevelManager.Instance.Block(false);
        }

        if (CurrentGuideId == guide.Id)
        {
            CurrentGuideId = 0;

            // A step saved without a guide means the last step of a purchase guide, so no other may leave one behind.
            if (!GuideIds.IsPurchase(guide.Id))
            {
                CurrentStep = 0;
            }
        }

        BuildingManager.Instance.FinishForceGuide();
        SuperMarketDataManager.Instance.Save();
    }
}
