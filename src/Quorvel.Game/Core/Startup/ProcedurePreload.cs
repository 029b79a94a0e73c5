/*
 * Reads the user record, then requests the data tables and counts them in as their events arrive.
 * The last table triggers FinishPreloading, which sets the language, shop and notifications and
 * starts the network check. OnUpdate waits for the tables and the network, then asks for the
 * server's time, and moves on to the current store when that is settled. The table events are
 * subscribed only between OnEnter and OnLeave.
 */
namespace Quorvel.Game.Core.Startup;

/// <summary>Second step of start-up: loads the user record and the tables, and asks for the server's time.</summary>
public sealed class ProcedurePreload : StartupProcedure
{
    private const float TablesShare = 0.47f;
    private const float PreloadedProgress = 0.5f;

    /// <summary>
    /// Asset key to whether that table has arrived. It is cleared on each entry, since RequestTable
    /// adds the keys again.
    /// </summary>
    private readonly Dictionary<string, bool> _loadedFlag = [];
    private bool _firstEnterApp = true;
    private bool _requestServerTime;
    private bool _requestServerTimeFinished;

    protected override void OnEnter()
    {
        base.OnEnter();
        Log.Info("ProcedurePreload");
        GameEntry.Event.Subscribe<TableLoaded>(OnTableLoaded);
        GameEntry.Event.Subscribe<TableLoadFailed>(OnTableFailed);
        _loadedFlag.Clear();
        SdkManager.Instance.StartRoutine(SdkManager.Instance.WaitShowAppTrackingRequest());
        // If the user record is unreadable and the player starts over, the stores are set aside
        // too, and the read is repeated before Preload runs.
        StartupFailure.ReadSave(UserDataManager.Instance.Load, startOver: SuperMarketDataManager.SetAsideAllStores, then: Preload);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        // An empty dictionary contains no false, so until Preload has filled it only the network
        // condition holds this step back.
        if (_loadedFlag.ContainsValue(false) || !GameManager.Instance.IsNetworkFinished)
        {
            return;
        }

        // Never reset, so this object asks for the time once, even if the step is entered again.
        if (!_requestServerTime)
        {
            RequestServerTime();
        }

        if (_requestServerTimeFinished)
        {
            ChangeToStore(Saved.User.CurrentHotelID, withoutTransition: true);
        }
    }

    protected override void OnLeave()
    {
        base.OnLeave();
        GameEntry.Event.Unsubscribe<TableLoaded>(OnTableLoaded);
        GameEntry.Event.Unsubscribe<TableLoadFailed>(OnTableFailed);
    }

    private static void FinishPreloading()
    {
        LanguageManager.Instance.SetLanguage(LanguageManager.Instance.GetCurrentLanguage());
        ShopManager.Instance.RefreshConfig();
        GameEntry.Notifications.IsOpen = true;
        NotificationsManager.Instance.RegisterNotifications();
        GameManager.Instance.CheckNetwork();
    }

    private void Preload()
    {
        if (_firstEnterApp)
        {
            // Cleared before the request, so that a later entry reloads the tables without
            // fetching the cloud data again.
            _firstEnterApp = false;
            UserNetworkManager.Instance.GetCouldUserDataByAccountLoginEnum(true);
        }

        foreach (var name in PreloadConfig.GetAllTables())
        {
            RequestTable(name);
        }

        Log.Info("end table");
    }

    private void RequestTable(string name)
    {
        // The group can come from a downloaded record, so it only counts when it gives exactly a key of the catalogue.
        var asset = AssetUtility.GetDataTableAsset(name, true, Saved.User.configGroup);
        if (!ABTestManager.Instance.HasAsset(asset))
        {
            asset = AssetUtility.GetDataTableAsset(name, true, "");
        }

        // Entered before the load is requested, because OnTableLoaded sets the same key. Add
        // throws if two names lead to the same asset.
        _loadedFlag.Add(asset, false);
        // The table's name is the part after the last slash: "Config/Goods" gives "Goods". Without
        // a slash LastIndexOf gives -1, and the whole name is used. Passing this object lets the
        // handlers recognise their own requests.
        GameEntry.DataTable.LoadDataTable(name[(name.LastIndexOf('/') + 1)..], asset, this);
    }

    private void OnTableLoaded(TableLoaded table)
    {
        // The event is shared, and a foreign table would add a key and distort the count.
        if (table.UserData != this)
        {
            return;
        }

        Log.Info($"OnLoadDataTableSuccess, DataTableAssetName: {table.AssetName}");
        _loadedFlag[table.AssetName] = true;
        if (table.AssetName.Contains("Music", StringComparison.Ordinal))
        {
            SoundManager.Instance.PlayBGM();
        }

        var loaded = _loadedFlag.Values.Count(isLoaded => isLoaded);
        // The cast avoids integer division. With 10 of 20 tables loaded the bar shows 0.235; with
        // all of them it goes to 0.47 and then to 0.5.
        ReportProgress((float)loaded / _loadedFlag.Count * TablesShare);
        if (loaded == _loadedFlag.Count)
        {
            ReportProgress(PreloadedProgress);
            FinishPreloading();
        }
    }

    private void OnTableFailed(TableLoadFailed table)
    {
        if (table.UserData == this)
        {
            StartupFailure.MissingAsset(table.AssetName, table.Error);
        }
    }

    private void RequestServerTime()
    {
        // Set before the request goes out, so that the next frame does not send another.
        _requestServerTime = true;
        _requestServerTimeFinished = false;
        if (!Utils.CheckNetworkConnection())
        {
            // Without a connection the wait ends here, and OnUpdate can change to the store in the
            // same frame.
            _requestServerTimeFinished = true;
            TimerHelper.Instance.RequireServerTimeEnd = true;
            return;
        }

        // The callback ignores its argument, so start-up goes on whatever value it is given.
        TimerHelper.Instance.RequestServerTime(false, _ =>
        {
            _requestServerTimeFinished = true;
            UserDataManager.Instance.CheckLoginDayCount();
        });
    }
}
