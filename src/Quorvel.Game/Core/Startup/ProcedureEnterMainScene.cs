/*
 * Rebuilds the store once no cloud copy of the user data is pending, then waits for the saved
 * guests and opens the main form. InitWorld either starts the cloud check and returns, or restores
 * everything and sets _loading. OnUpdate drives the rest through flags: it calls InitWorld again
 * when the cloud question is settled, moves the bar until the guests are ready, and leaves for a
 * reload after SwitchMap.
 */
namespace Quorvel.Game.Core.Startup;

/// <summary>Last step of start-up, current for as long as the player plays: rebuilds the store from its record and opens the HUD.</summary>
public sealed class ProcedureEnterMainScene : StartupProcedure
{
    private const float SceneLoadedProgress = 0.9f;
    private const float ProgressPerSecond = 0.05f;
    private const float MainFormDelay = 0.6f;
    private const int StrayBuildingId = -2;

    private bool _changeScene;
    private int _hotelID;
    private float _progress;
    private bool _loading;
    private bool _checkCloudData;

    /// <summary>
    /// While this holds InitWorld restores nothing, and OnUpdate tests it again on each frame.
    /// </summary>
    private static bool IsCloudCopyPending => UserNetworkManager.Instance.WaitChoose || UserNetworkManager.Instance.CloudUserData is not null;

    /// <summary>Reloads the store on the next frame, through the transition scene.</summary>
    public void SwitchMap()
    {
        GameManager.Instance.Reload();
        GameEntry.Panel.HideAll();
        VehicleManager.Instance.SetCurrentVehicle(VehicleManager.OnFoot);
        MessageSystemManager.Instance.SendMessage(EventMessageType.SoftGuideFinish);
        // Only a request: OnUpdate makes the change, so the caller's frame can finish in the old
        // scene.
        _changeScene = true;

        // The old scene lives a few frames more. What its queues opened meanwhile would stay up over the new store.
        UIStateManger.Instance.Enabled = false;
        DialogManager.Instance.Enabled = false;
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        Log.Info("ProcedureMain");
        _changeScene = false;
        _hotelID = Variables.Get<int>(HotelIdVariable);
        GameManager.Instance.IsLoading = false;
        InitWorld();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (_changeScene)
        {
            // OnEnter does not reset these two flags. Left set, they could run InitWorld twice on
            // the next entry, or open the main form before the store is restored.
            _checkCloudData = false;
            _loading = false;
            // The id is the one read in OnEnter, so this reloads the current store.
            ChangeToStore(_hotelID, withoutTransition: false);
            return;
        }

        if (_loading)
        {
            WaitForSavedGuests(elapseSeconds);
        }

        if (_checkCloudData && !IsCloudCopyPending)
        {
            // Cleared before the call, since InitWorld sets it again if a cloud copy is still
            // pending.
            _checkCloudData = false;
            InitWorld();
        }
    }

    private static void RestoreSuitcases()
    {
        var store = SuperMarketDataManager.Instance;
        var cashEnabled = store.GetMoneySuitcaseEnabled(MoneySuitcaseType.Cash);
        MoneySuitcaseManager.Instance.EnableMoneySuitcase(MoneySuitcaseType.Cash, cashEnabled);
        MoneySuitcaseManager.Instance.EnableMoneySuitcase(MoneySuitcaseType.Diamond, store.GetMoneySuitcaseEnabled(MoneySuitcaseType.Diamond));
        // The vehicle prop has no saved flag of its own here; it follows the cash suitcase.
        VehiclePropManager.Instance.EnableVehicle(cashEnabled);
    }

    private void InitWorld()
    {
        if (IsCloudCopyPending)
        {
            _checkCloudData = true;
            UserNetworkManager.Instance.CheckCloudData(AccountEnum.None, false);
            return;
        }

        GameManager.Instance.IsReady = true;
        RestoreData();
        MoneySuitcaseManager.Instance.InitConfig();
        GameAdManager.Instance.InitConfig();

        // Without it, doubling the earnings of a time away would cost no diamonds at all.
        OfflineManager.Instance.InitConfig();
        GameQuestGiver.Instance.OfferQuestWithNoDialogue(PlayerController.Instance.Node.GetOrAdd<QuestJournal>());
        SuperMarketManager.Instance.Recover();
        UnlockSystemManager.Instance.InitData();
        _progress = 0f;
        // Set after the restoring calls, so OnUpdate starts to wait for guests only when the
        // managers have their data.
        _loading = true;
        PlayerController.Instance.InitPos(() => { });
    }

    private void RestoreData()
    {
        StorySaves.LoadFromSlot(_hotelID);
        // Has to come after the slot is loaded and before BuildingManager restores, so that this
        // entry is gone by then.
        Saved.Store.RemoveBuildingRestoreData(StrayBuildingId);
        BuildingManager.Instance.InitRoomPriority();
        BuildingManager.Instance.Restore();
        StaffManager.Instance.Restore();
        SpendMoneyManager.Instance.Restore();
        GoodsManager.Instance.Restore();
        BoxManager.Instance.Restore();
        RestoreSuitcases();
    }

    private void WaitForSavedGuests(float elapseSeconds)
    {
        _progress += elapseSeconds;
        if (!GuestManager.Instance.GuestInitEnd)
        {
            // Creeps from 0.9 by 0.05 a second: 0.95 after one second, and no further than the
            // added 0.1 after two.
            ReportProgress(SceneLoadedProgress + Math.Min(ProgressPerSecond * _progress, 0.1f));
            return;
        }

        // Cleared first, so that the main form is scheduled once and not on each later frame.
        _loading = false;
        _progress = 0f;
        ReportProgress(1f);
        Timer.Instance.DoTask(OpenMainUI, MainFormDelay);
    }

    private void OpenMainUI()
    {
        GameAdManager.Instance.ShowAppOpenAd(true);
        OfflineManager.Instance.CheckOfflineReward();
        GameEntry.UI.OpenUIForm(UIFormId.MainForm, _hotelID);
    }
}
