namespace Quorvel.Game.Core.Entry;

/// <summary>Holds the start-up flags that everyone waits for, turns taps on the store into tips, and reloads the store.</summary>
public sealed class GameManager : SceneSingleton<GameManager>
{
    private const int NarrowestScreenWithShadows = 1000;
    private const float CameraMoveLimitX = 0.8f;
    private const float CameraMoveLimitY = 0.5f;
    private const int MoreGameLevel = 8;
    private const long SecondsPerDay = 86_400;
    private const string RenameConversation = "Tutorial_Rename";

    private readonly TapPicker _taps = new();
    private readonly NetworkProbe _network = new();

    /// <summary>Start-up is over: the HUD has initialised. Saving, the checkout and conversations wait for this.</summary>
    public bool InitEnd { get; private set; }

    /// <summary>The store is being, or has been, built from its record.</summary>
    public bool IsReady { get; set; }

    /// <summary>A scene change is under way.</summary>
    public bool IsLoading { get; set; } = true;

    public bool IsNetworkFinished => _network.IsFinished;

    public float UIAdaptScale { get; } = Math.Min(1f, UIAdapt.FactorFor(Screen.Size));

    /// <summary>Whether staff boosts and one-key stocking are offered.</summary>
    public bool ShowNewAd => true;

    /// <summary>The store's cut in percent, once the remote configuration has named one.</summary>
    public int StoreCut { get; private set; }

    /// <summary>Takes the remote value of an experiment that changes nothing in this game.</summary>
    public void InitNewAdsConfig(string? value)
    {
    }

    public void InitStoreCutConfig(string? value)
    {
        if (value != "0" && int.TryParse(value, System.Globalization.CultureInfo.InvariantCulture, out var percent))
        {
            StoreCut = percent;
            ABTestManager.Instance.SetABTestGroup(ABTestType.StoreCut, percent);
        }
    }

    public void InitLowEndDevice() => Scenery.Current.Shadows = Screen.Width >= NarrowestScreenWithShadows;

    public void Reload()
    {
        InitEnd = false;
        IsReady = false;
        IsLoading = true;
    }

    public void InitFinish()
    {
        InitEnd = true;
        MessageSystemManager.Instance.SendMessage(EventMessageType.GameInitEnd);
    }

    public void CheckNetwork() => _network.IsFinished = true;

    public void StartCheckNetwork(Action<bool> callback) => _network.Start(callback);

    /// <summary>Shows the waiting screen and probes again; a failure offers to retry or quit.</summary>
    public void RetryNetwork() => _network.Retry();

    /// <summary>Whether the target lies outside the central part of the view.</summary>
    public bool CheckCameraPos(Node target)
    {
        var point = Camera.Main!.WorldToViewport(target.Position);
        return Math.Abs(point.X - 0.5f) > CameraMoveLimitX * 0.5f || Math.Abs(point.Y - 0.5f) > CameraMoveLimitY * 0.5f;
    }

    public void OnPlayerMoving() => _taps.Cancel();

    /// <summary>Switches the more-games button on, once, for a player who has come far enough and stayed a day.</summary>
    public void CheckMoreGame()
    {
        var user = Saved.User;
        if (user.moreGameState > 0 || Saved.Store.level < MoreGameLevel)
        {
            return;
        }

        if (TimeUtils.GetTimeNow() - user.firstLoginTime >= SecondsPerDay)
        {
            user.moreGameState = 1;
            MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshMoreGameState);
        }
    }

    /// <summary>Asks for the store's name on the first morning; any later, that step of the story counts as done.</summary>
    public void Rename()
    {
        if (!InitEnd)
        {
            return;
        }

        var store = Saved.Store;
        if (!store.needRename || store.day > 1 || SuperMarketManager.Instance.IsStarted)
        {
            store.needRename = false;
            QuestChannel.Send(this, "Dialogue", "Complete", RenameConversation);
            return;
        }

        UIStateManger.Instance.PushState(UIStateType.RenameUIState, false);
        UIStateManger.Instance.PushState(UIStateType.ConversationState, RenameConversation);
    }

    /// <summary>Takes the store down and builds it anew from its record.</summary>
    public void ReloadGame()
    {
        // First of all, so that nothing which closes below saves the old store's quest into the record that replaces it.
        Reload();
        GameEntry.UI.CloseAllLoadedUIForms();
        GameEntry.UI.CloseAllLoadingUIForms();
        MaskManager.Instance.FinishFade();
        GameEntry.Panel.HideAll();
        GuestManager.Instance.StopSpawnGuestRoutine();
        GuestManager.Instance.ReleaseAllGuest();
        StaffManager.Instance.Reload();
        BuildingManager.Instance.Reload();
        CarPool.Instance.ReleaseAllCar();
        BoxManager.Instance.ReleaseAllBox();
        GameAdManager.Instance.DestroyBanner();
        GameAdManager.Instance.StopInterstitialInLoop();
        ((ProcedureEnterMainScene)GameEntry.Procedure.CurrentProcedure!).SwitchMap();
    }

    public void QuitGame() => Host.Quit();

    protected override void Init()
    {
        InitLowEndDevice();
        Node.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        _network.Update();
        _taps.Update();
    }
}
