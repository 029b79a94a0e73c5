/*
 * Carries the HUD through its life. OnInit binds the buttons, finishes start-up, queues offers and
 * guides and closes the launch screen. OnOpen fills the display, attaches the handlers in
 * Listeners and starts the layout and the ads; from then on messages drive most refreshes, and
 * OnUpdate handles what has to be polled. OnResume brings in the joystick, and OnClose detaches
 * what OnOpen attached.
 */
namespace Quorvel.Game.Screens.Main.Hud;

/// <summary>The HUD, open for as long as the player is in the store. Its creation ends start-up.</summary>
public sealed partial class MainForm : ScreenForm, GenericPopupFormInterface
{
    private const float JoystickDelay = 0.2f;
    private const int JoystickOrder = -10;

    [FromContent] private StandardButton _gmStandardButton = null!;
    [FromContent] private MainGuideTipUI _mainGuideTipUI = null!;
    [FromContent] private MainCloudSaveTip _nMainCloudSaveTip = null!;
    [FromContent] private Node _settingTip = null!;
    [FromContent] private Node _passButton = null!;
    [FromContent] private Node _passTipObject = null!;

    private VariableEventJoystick? _joystick;

    private static MessageSystemManager Bus => MessageSystemManager.Instance;

    /// <summary>
    /// The array is built anew at each read, but delegates for the same method and object compare
    /// equal, so OnClose names the same handlers that OnOpen added. A new pair here is therefore
    /// both attached and detached.
    /// </summary>
    private (EventMessageType Message, Action<object?> Handler)[] Listeners =>
    [
        (EventMessageType.UserMoneyChanged, OnUserMoneyChanged),
        (EventMessageType.UserDiamondChanged, OnUserDiamondChanged),
        (EventMessageType.ExpChanged, OnExpChanged),
        (EventMessageType.ShowGuideTip, OnShowTip),
        (EventMessageType.HideGuideTip, OnHideTip),
        (EventMessageType.RefreshShopAdItem, RefreshShopAdItem),
        (EventMessageType.RefreshDayState, RefreshDayBtnState),
        (EventMessageType.UnlockSystem, RefreshUnlockSystem),
        (EventMessageType.RefreshMainGoods, RefreshGoodsButton),
        (EventMessageType.RefreshOfficeQuickEntries, RefreshOfficeQuickEntries),
        (EventMessageType.RefreshNewSpecialLicenceState, RefreshGoodsButton),
        (EventMessageType.RefreshTakeGoodsBtnState, RefreshTakeBtnState),
        (EventMessageType.RefreshPassState, RefreshPass),
        (EventMessageType.RefreshGMState, RefreshGMState),
        (EventMessageType.RefreshGMCGState, RefreshGMCGState),
        (EventMessageType.GuideDown, OnGuideDown),
        (EventMessageType.RefreshMoreGameState, RefreshSettingTip),
    ];

    /// <summary>Null until a moment after the HUD has opened.</summary>
    public VariableEventJoystick? GetJoystick() => _joystick;

    /// <summary>Shows a line of advice, which runs the action when tapped; an empty key hides it.</summary>
    public void ShowTip(string? key, Action? onClick = null, params object?[] args)
    {
        _mainGuideTipUI.ShowTip(key, args);
        // Handed over even when null, so that one tip's action is not left behind for the next.
        _mainGuideTipUI.SetOnClickAction(onClick);
    }

    public void OnClickAvatar()
    {
        // The tap does nothing until the player is named or the upgrades are unlocked.
        if (Saved.User.named || UnlockSystemManager.Instance.IsUnlock(Feature.PlayerUpgrades))
        {
            GameEntry.UI.OpenUIForm(UIFormId.PlayerUI);
        }
    }

    public string GenericPopupFormShowPopupContent() => LanguageManager.Instance.GetString("#quit_game");

    public void GenericPopupFormOnOKCallbackInter()
    {
        GameEntry.Notifications.RegisterNotifications();
        OfflineManager.Instance.Offline();

        // The guests are kept in the store's record, so they go in before it is written.
        GuestManager.Instance.Save();
        SuperMarketDataManager.Instance.Save(force: true);
        // Quitting comes last, as the reminders, the offline record and the save have to be done
        // before the game goes.
        GameManager.Instance.QuitGame();
    }

    /// <summary>
    /// Asking to quit has changed nothing, so there is nothing to undo.
    /// </summary>
    public void GenericPopupFormOnCancelCallback()
    {
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // The layout started in OnOpen compares the buttons and tips gathered here.
        CacheRightHudItems();
        BindOfficeQuickEntries();
        InitWithAd();
        FinishStartUp();
        QueueWaitingOffersAndGuides();
        GameAdManager.Instance.LoadAds();
        GameEntry.UI.CloseUIForm(UIFormId.LaunchUI);
        UserDataManager.Instance.RefreshLoginTime();
        GameManager.Instance.CheckMoreGame();
        // The tip hides itself on creation and otherwise waits for messages, so a cloud copy that
        // came earlier would go unnoticed without this call.
        _nMainCloudSaveTip.OnRefreshCloudSaveState();
        _gmStandardButton.OnLongPress += OpenGM;
        QuestChannel.Send(this, "Init", "End");
        PreloadGoodsScreen();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        GameEntry.UI.CloseUIForm(UIFormId.LaunchUI);
        GameDialogueManager.Instance.CheckConversation();
        InitData();
        GameManager.Instance.InitFinish();
        // Messages sent before this loop do not reach these handlers, which is why the calls below
        // read the current state for themselves.
        foreach (var (message, handler) in Listeners)
        {
            Bus.AddListener(message, handler);
        }

        OnHideTip();
        RefreshShopAdItem();
        StartLayout();
        RefreshDayBtnState();
        RefreshGoodsButton();
        // Has to come before the next call, which compares this level with the one the staff entry
        // needs. RefreshDayBtnState has already refreshed the entries above, but without the
        // stored level.
        _displayedLevel = Saved.Store.level;
        RefreshOfficeQuickEntries();
        RefreshTakeBtnState();
        RefreshPass();
        RefreshSettingTip();
        StartAds();
        // Comes after the listeners are attached, so that tips or arrows announced while a guide
        // is restored can reach the HUD.
        NewUserGuideManager.Instance.Restore();
        BuildingManager.Instance.UnlockBusinessman();
    }

    protected override void OnResume()
    {
        base.OnResume();
        StartRoutine(BindJoystick());
        // The finish-day arrow depends on guests and guides, which may have changed while the HUD
        // was paused.
        RefreshFinishDayArrow(CanFinishDay());
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // Otherwise the tip could still be open when the HUD comes back.
        HideHrLockedTip();
        // The layout event belongs to UISystem and would go on calling this form after it has
        // closed.
        StopLayout();
        foreach (var (message, handler) in Listeners)
        {
            Bus.RemoveListener(message, handler);
        }
    }

    protected override void OnUpdate()
    {
        // These three have no message to wait for: a press, the passing of the day and the stock
        // are looked at on each update.
        DismissHrLockedTipOnPress();
        CheckUpdateCountdownText();
        CheckInventoryBar();
    }

    private static void FinishStartUp()
    {
        AdvancedGiftManager.Instance.Initshow();
        LevelManager.Instance.FixQuest();

        // Naming the store does nothing until start-up counts as finished.
        GameManager.Instance.InitFinish();
        ShopManager.Instance.CheckNoAdSale();
        ShopManager.Instance.RefreshAdItems();
        GameManager.Instance.Rename();
    }

    private static void QueueWaitingOffersAndGuides()
    {
        var states = UIStateManger.Instance;
        states.PushState(UIStateType.BoxGiftUIState);
        states.PushState(UIStateType.AdvancedGiftUIState, true);
        states.PushState(UIStateType.NoADSaleUIState, -1f);
        BalloonSaleManager.Instance.Trigger();
        UnlockSystemManager.Instance.RestoreGuide();
        Bus.SendMessage(EventMessageType.TriggerUnlockSystem, $"1_{Saved.Store.level}");
        states.PushState(UIStateType.CheckGuideState, $"5&{Saved.Store.level}");
    }

    /// <summary>Given false, the goods screen builds itself and closes again, so that its first real opening is quick.</summary>
    private static void PreloadGoodsScreen()
    {
        if (!NewUserGuideManager.Instance.RestoringPurchaseDetails)
        {
            GameEntry.UI.OpenUIForm(UIFormId.GoodsUI, false);
        }
    }

    private static void StartAds()
    {
        var ads = GameAdManager.Instance;
        // When ads may not be shown, neither the interstitial loop nor the banner is started.
        if (ads.CanShowAD())
        {
            ads.RestartInterstitialInLoop();
            ads.ShowInterstitialInLoop();
            ads.LoadBanner();
        }
    }

    /// <summary>
    /// Hides the joystick for 0.2 s after each resume, then shows it and hands it over. Until the
    /// first run gets past its wait, GetJoystick returns null.
    /// </summary>
    private IEnumerator<Wait> BindJoystick()
    {
        var joystick = Node.GetInChildren<VariableEventJoystick>(includeInactive: true)!;
        joystick.Node.SetActive(false);
        yield return Wait.Seconds(JoystickDelay);
        joystick.Node.SetActive(true);
        // The negative order places the joystick beneath canvases of order 0, so that it does not
        // cover their controls.
        joystick.Node.GetOrAdd<Canvas>().Order = JoystickOrder;
        // Set before SetJoystick, which is given no joystick and can get it from GetJoystick.
        _joystick = joystick;
        PlayerController.Instance.SetJoystick();
    }

    private void OnShowTip(object? data)
    {
        // The message may carry an arrow or a plain key. An arrow without data, or a text that
        // does not start with the key mark, is ignored and leaves the present tip standing.
        var key = data is GuideArrow arrow ? arrow.GuideArrowData?.TipKey : data as string;
        if (key is not null && key.StartsWith(LanguageManager.KeyMark))
        {
            ShowTip(key);
        }
    }

    /// <summary>
    /// The empty key hides the tip, and the missing action replaces the one from the last tip.
    /// </summary>
    private void OnHideTip(object? unused = null) => ShowTip("");

    private void RefreshPass(object? unused = null)
    {
        _passButton.SetActive(PassManager.Instance.IsUnlock());
        _passTipObject.SetActive(PassManager.Instance.HasCanReceiveReward());
    }

    private void RefreshSettingTip(object? unused = null) => _settingTip.SetActive(Saved.User.moreGameState == 1);
}
