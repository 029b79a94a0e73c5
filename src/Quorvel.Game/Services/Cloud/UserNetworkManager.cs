namespace Quorvel.Game.Services.Cloud;

/// <summary>Keeps a copy of the save in the cloud. This part decides which copy wins; the transfers are in the other.</summary>
public sealed partial class UserNetworkManager : SceneSingleton<UserNetworkManager>, GenericPopupFormInterface
{
    private bool _allowUploadData;

    /// <summary>A signed-in player's save may go up only once the account's copy is known to be absent, taken or dropped.</summary>
    public bool AllowUploadData
    {
        get => _allowUploadData;
        set
        {
            _allowUploadData = value;
            Send(EventMessageType.RefreshAllowUploadCloudSaveState);
        }
    }

    /// <summary>The downloaded copy, until it is taken or dropped.</summary>
    public NetworkCloudUserData? CloudUserData { get; private set; }

    /// <summary>The copy was written by a newer version of the game, so play cannot go on.</summary>
    public bool WaitChoose { get; private set; }

    public void OnCloudDataLoginComplete(NetworkCloudUserData? data, AccountEnum account, bool success)
    {
        SignInScreens.CloseProgress();
        if (!success)
        {
            // Nothing is known about the account's copy, so uploads stay forbidden until a retry finds out.
            FailSignIn(account);
        }
        else if (data != null)
        {
            CloudUserData = data;
            CheckCloudData(account, auto: true);
        }
        else
        {
            SettleCopy();
            ConfirmSignIn(account);
            UploadUserData();
        }
    }

    /// <summary>Compares the held copy with the local save, by version and then by store level.</summary>
    public void CheckCloudData(AccountEnum account = AccountEnum.None, bool auto = false)
    {
        if (SuperMarketDataManager.Instance.IsNull || CloudUserData is not { } copy || GameManager.Instance.IsLoading)
        {
            return;
        }

        if (Utils.CompareVersion(Saved.User.NowVersion, copy.userData.NowVersion))
        {
            WaitChoose = true;
            UserDataManager.Instance.ResetAccountAuth();
            GameEntry.UI.OpenUIForm(UIFormId.UpdateUI);
            Send(EventMessageType.RefreshCloudSaveState);
        }
        else if (copy.superMarketData.level > Saved.Store.level)
        {
            OfferHigherCopy(account, auto);
        }
        else if (copy.superMarketData.level < Saved.Store.level)
        {
            SettleCopy();
            UploadUserData();
            ConfirmSignIn(account);
            Send(EventMessageType.RefreshCloudSaveState);
        }
        else
        {
            SettleCopy();
            ConfirmSignIn(account);
        }
    }

    /// <summary>Replaces both local records with a bundle, or with the held copy.</summary>
    public void UseCloudSaveData(NetworkCloudUserData? data = null, bool isTest = false)
    {
        WaitChoose = false;
        if ((data ?? CloudUserData) is not { } taken)
        {
            return;
        }

        UserDataManager.Instance.UseCloudSaveData(taken, isTest);
        SuperMarketDataManager.Instance.UseCloudSaveData(taken);
        SettleCopy();
        if (GameManager.Instance.IsReady)
        {
            DownloadRetryCountDown = NoRetry;
            GameManager.Instance.ReloadGame();
        }

        GameEntry.UI.CloseUIForm(UIFormId.AccountChooseUI);
    }

    /// <summary>Keeps the local save and writes it over the cloud's; with <paramref name="checkLevel"/>, warns first if that is further on.</summary>
    public void UseLocalSaveData(bool checkLevel = true)
    {
        if (checkLevel && CloudUserData?.superMarketData.level > Saved.Store.level)
        {
            GameEntry.UI.OpenUIForm(UIFormId.AccountTipUI);
            return;
        }

        WaitChoose = false;
        if (CloudUserData != null)
        {
            SettleCopy();
        }

        UploadUserData();
        GameEntry.UI.CloseUIForm(UIFormId.AccountChooseUI);
        Send(EventMessageType.RefreshCloudSaveState);
    }

    public string GenericPopupFormShowPopupContent() => LanguageManager.Instance.GetString(CloudUserData != null ? "use_cloud_data" : "#quit_game");

    public bool ShowCancel() => CloudUserData != null;

    public void GenericPopupFormOnOKCallbackInter()
    {
        if (CloudUserData != null)
        {
            UseCloudSaveData();
        }
        else
        {
            Utils.GoToMoreGame(MoreGameType.Quorvel);
            Host.Quit();
        }
    }

    public void GenericPopupFormOnCancelCallback()
    {
        if (CloudUserData != null)
        {
            UseLocalSaveData(checkLevel: true);
        }
    }

    protected override void Init()
    {
        base.Init();
        Node.KeepAcrossScenes();
    }

    private static void Send(EventMessageType message) => MessageSystemManager.Instance.SendMessage(message);

    private static void ConfirmSignIn(AccountEnum account)
    {
        if (account != AccountEnum.None)
        {
            GameEntry.UI.OpenUIForm(UIFormId.LogInSuccessUI, account);
        }
    }

    private static void FailSignIn(AccountEnum account)
    {
        if (account != AccountEnum.None)
        {
            UserDataManager.Instance.ResetAccountAuth();
            GameEntry.UI.OpenUIForm(UIFormId.LogInFailUI, account);
        }
    }

    private void SettleCopy()
    {
        CloudUserData = null;
        AllowUploadData = true;
    }

    private void OfferHigherCopy(AccountEnum account, bool auto)
    {
        if (account != AccountEnum.None)
        {
            // Closing that screen takes the copy.
            ConfirmSignIn(account);
            return;
        }

        if (!GameManager.Instance.IsReady)
        {
            UseCloudSaveData();
            return;
        }

        if (!auto)
        {
            GameEntry.UI.OpenUIForm(UIFormId.AccountChooseUI);
        }

        Send(EventMessageType.RefreshCloudSaveState);
    }
}
