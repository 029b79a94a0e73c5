/*
 * Turns typed values, buttons and drop-downs into direct changes of the player's data and of the
 * switches in GMConfigManager. OnInit wires up the inputs and OnOpen fills in what may have
 * changed since. The cloud texts are redrawn on three messages, heard only while the form is open,
 * and on each update while a download has failed. A save can also be fetched by id and put to use
 * as a test.
 */
using System.Globalization;

namespace Quorvel.Game.Screens.Features.Debugging;

/// <summary>The debug screen for setting values outright and for watching the cloud copy.</summary>
public sealed class GMForm : ScreenForm
{
    /// <summary>
    /// The drop-down's index points into this array, both for its options and in OnLanguageChosen.
    /// Chinese takes the place of the first language of the choice screen.
    /// </summary>
    private static readonly SystemLanguage[] SupportLanguages = [SystemLanguage.Chinese, .. LanguageChooseUI.SupportLanguages.Skip(1)];

    /// <summary>
    /// One list for adding and removing the listeners, so that the two cannot drift apart.
    /// </summary>
    private static readonly EventMessageType[] CloudMessages =
    [
        EventMessageType.RefreshUploadCloudSaveState,
        EventMessageType.RefreshDownloadCloudSaveState,
        EventMessageType.RefreshAllowUploadCloudSaveState,
    ];

    [FromContent] private Label _uidText = null!;
    [FromContent] private TextEntry _moneyInput = null!;
    [FromContent] private TextEntry _diamondInput = null!;
    [FromContent] private TextEntry _expInput = null!;
    [FromContent] private TextEntry _speedInput = null!;
    [FromContent] private TextEntry _levelInput = null!;
    [FromContent] private DropDown _languageDropdown = null!;
    [FromContent] private Button _vibrationOneBtn = null!;
    [FromContent] private Button _vibrationTwoBtn = null!;
    [FromContent] private Node _localTimeMarkObject = null!;
    [FromContent] private Node _vehicleMarkObject = null!;
    [FromContent] private Label _groupText = null!;
    [FromContent] private Label _speedText = null!;
    [FromContent] private Node _boxMarkObject = null!;
    [FromContent] private Node _autoStockMarkObject = null!;
    [FromContent] private Label _uploadState = null!;
    [FromContent] private Label _downloadState = null!;
    [FromContent] private Label _loginState = null!;
    [FromContent] private TextEntry _downloadSaveInput = null!;
    [FromContent] private DropDown _downloadSaveDropdown = null!;

    private static GMConfigManager Switches => GMConfigManager.Instance;

    /// <summary>
    /// The assignment yields the new state, which is then what gets stored.
    /// </summary>
    public void OnClickLocalTime() => Remember(GMConfigManager.LocalTimeKey, Switches.UseLocalTime = !Switches.UseLocalTime);

    public void OnClickVehicle()
    {
        // The switch is flipped first, so that code run by the next two calls finds its new value
        // if it reads it.
        Remember(GMConfigManager.VehicleKey, Switches.UseVehicle = !Switches.UseVehicle);
        VehicleManager.Instance.SetCurrentVehicle(-1, showEff: true);
        PlayerController.Instance!.SetVehicle(playEff: true);
    }

    public void OnClickBox() => Remember(GMConfigManager.BoxDropKey, Switches.BoxDropShow = !Switches.BoxDropShow);

    /// <summary>
    /// Not written to Preferences, so unlike the other three switches it does not outlast the
    /// session.
    /// </summary>
    public void OnClickAutoStock() => _autoStockMarkObject.SetActive(Switches.AutoStock = !Switches.AutoStock);

    public void OnClickDownloadSave()
    {
        if (_downloadSaveInput.Text.Length == 0)
        {
            return;
        }

        // The id becomes part of a query, where a character such as & would split it: a&b turns
        // into a%26b.
        var id = Uri.EscapeDataString(_downloadSaveInput.Text);
        // The chosen index is cast straight to AccountEnum, so the options set in OnInit must keep
        // the order of its values. Any other choice sends the bare id.
        var key = (AccountEnum)_downloadSaveDropdown.Value switch
        {
            AccountEnum.Google => $"gp_id={id}",
            AccountEnum.Apple => $"ios_id={id}",
            _ => id,
        };
        UserNetworkManager.Instance.DownloadUserData(key, (data, _, _) =>
        {
            // Without data the current save stays in use.
            if (data is not null)
            {
                UserNetworkManager.Instance.UseCloudSaveData(data, isTest: true);
            }
        });
    }

    protected override void OnInit(object? userData)
    {
        // The handlers below are added and not removed, so they belong here rather than in OnOpen,
        // where reopening the form would add them again and apply one entry several times.
        base.OnInit(userData);
        WhenEntered<float>(_moneyInput, dollars => UserDataManager.Instance.SetMoney(dollars));
        WhenEntered<int>(_diamondInput, diamonds => UserDataManager.Instance.SetDiamond(diamonds));
        WhenEntered<int>(_expInput, exp => SuperMarketDataManager.Instance.AddExp(exp, needAni: false, needEffect: true));
        // Negative input is raised to 0, so -3 gives a scale of 0.
        WhenEntered<int>(_speedInput, scale => Time.Scale = Math.Max(scale, 0));
        WhenEntered<int>(_levelInput, OnLevelEditEnd);
        _languageDropdown.SetOptions(SupportLanguages.Select(language => language.ToString()));
        _languageDropdown.Changed += OnLanguageChosen;
        _vibrationOneBtn.Clicked += () => VibrationManager.Instance.ShortVibrate(1);
        _vibrationTwoBtn.Clicked += () => VibrationManager.Instance.ShortVibrate(2);
        _uidText.Text = "ID:" + DeviceInfo.UniqueIdentifier;
        SetText(_groupText, Saved.User.Group);
        _downloadSaveDropdown.SetOptions(["uid", "Google", "Apple"]);
        RefreshMarks();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _speedText.Text = PlayerController.Instance!.GetCurrentSpeed().ToString(CultureInfo.InvariantCulture);
        RefreshCloudState(null);
        Array.ForEach(CloudMessages, message => MessageSystemManager.Instance.AddListener(message, RefreshCloudState));
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        Array.ForEach(CloudMessages, message => MessageSystemManager.Instance.RemoveListener(message, RefreshCloudState));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The failure text contains a countdown that changes without a message, so it has to be
        // polled.
        if (UserNetworkManager.Instance.DownloadState == CloudSaveState.Fail)
        {
            RefreshCloudState(null);
        }
    }

    /// <summary>
    /// Applies a submitted text only if it parses, and ignores it otherwise. The invariant culture
    /// makes 1.5 a valid amount of money whatever the device's language; as a whole number it is
    /// rejected.
    /// </summary>
    private static void WhenEntered<T>(TextEntry entry, Action<T> apply)
        where T : IParsable<T> => entry.Submitted += text =>
        {
            if (T.TryParse(text, CultureInfo.InvariantCulture, out var value))
            {
                apply(value);
            }
        };

    private static void OnLanguageChosen(int index)
    {
        // Conversations keep their language by name, apart from LanguageManager, so both have to
        // be set.
        ConversationPlayer.Language = SupportLanguages[index].ToString();
        LanguageManager.Instance.ChangeLanguage(SupportLanguages[index]);
    }

    private void OnLevelEditEnd(int level)
    {
        var current = Saved.Store.level;
        // Reports each level passed on the way up, and at least the target. From 5 to 8 it sends
        // 6, 7 and 8; from 5 down to 3 the start is min(6, 3) = 3, so it sends just 3.
        for (var reached = Math.Min(current + 1, level); reached <= level; reached++)
        {
            QuestChannel.Send(this, "Finish", $"Level_{reached}");
        }

        // Only a rise asks for the guide check; staying level or going down does not.
        if (level > current)
        {
            UIStateManger.Instance.PushState(UIStateType.CheckGuideState, $"8&{level}");
        }

        // Stored before the calls below, so that those which read the saved level work with the
        // new one.
        Saved.Store.level = level;
        PassManager.Instance.RefreshLevel(level);
        MessageSystemManager.Instance.SendMessage(EventMessageType.ExpChanged, 0);
        UIStateManger.Instance.PushState(UIStateType.LevelUpUIState, null, 0);
        LevelManager.Instance.LevelUp();
        SuperMarketUnlockManager.Instance.CheckUnlockHospital();
    }

    private void Remember(string key, bool isOn)
    {
        Preferences.SetInt(key, isOn ? 1 : 0);
        RefreshMarks();
    }

    /// <summary>
    /// Reads the marks back from the switches instead of flipping them, so they show the real state
    /// however it was set.
    /// </summary>
    private void RefreshMarks()
    {
        _localTimeMarkObject.SetActive(Switches.UseLocalTime);
        _vehicleMarkObject.SetActive(Switches.UseVehicle);
        _boxMarkObject.SetActive(Switches.BoxDropShow);
        _autoStockMarkObject.SetActive(Switches.AutoStock);
    }

    private void RefreshCloudState(object? unused)
    {
        var network = UserNetworkManager.Instance;
        // The texts mean success, failure and, for any remaining state, uploading with the number
        // of retries.
        _uploadState.Text = network.UploadState switch
        {
            CloudSaveState.None => "--",
            CloudSaveState.Success => "成功",
            CloudSaveState.Fail => "失败",
            _ => $"上传中({network.RetryCount})",
        };
        // Here the texts mean success, no save, failure with the rounded seconds to the next try,
        // and fetching.
        _downloadState.Text = network.DownloadState switch
        {
            CloudSaveState.None => "--",
            CloudSaveState.Success => "成功",
            CloudSaveState.Empty => "无存档",
            CloudSaveState.Fail => $"失败({Mathx.RoundToInt(network.DownloadRetryCountDown)})",
            _ => "获取中",
        };
        // Reads as uploading the save being allowed; the prefix negates it.
        _loginState.Text = (network.AllowUploadData ? "" : "不") + "允许上传存档";
    }
}
