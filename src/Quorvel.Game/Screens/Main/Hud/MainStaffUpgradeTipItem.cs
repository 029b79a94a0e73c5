/*
 * Runs a timed offer that the player can turn into a staff boost through the choice screen.
 * Refresh puts the offer up, OnUpdate drains it, and WatchAD opens the screen and keeps its serial
 * id, with which that screen later calls IsChoosing and EndChoice. ApplyChoice starts the boost
 * through upgradeItem and then hides the offer. A StaffSppedUp message for the same kind leads to
 * ApplyChoice without the screen.
 */
namespace Quorvel.Game.Screens.Main.Hud;

/// <summary>The offer to speed up one kind of staff for a while.</summary>
public sealed class MainStaffUpgradeTipItem : HudWidget
{
    private const int OfferSecondsConfigId = 10114;
    private const int ReceptionistRatioConfigId = 10115;
    private const int StockManRatioConfigId = 10116;
    private const float SlideSeconds = 0.2f;

    [FromContent] public StaffType staffType;
    [FromContent] public MainStaffUpgradeItem upgradeItem = null!;

    [FromContent] private Image _sliderImage = null!;
    [FromContent] private Label _effectText = null!;
    [FromContent] private AdButton _adButton = null!;
    [FromContent] private Node _aniNode = null!;

    private int _totalTime;
    private float _remainTime;
    /// <summary>
    /// Null while no choice is open, which makes it the guard against opening a second screen as
    /// well.
    /// </summary>
    private int? _choiceSerialId;
    private Action<MainStaffUpgradeTipItem, bool> _hideCallback = null!;

    /// <summary>The speed factor as the table writes it.</summary>
    public string SpeedRatioConfig { get; private set; } = "1";

    /// <summary>
    /// The ratio stays text so that labels can show it as configured; it is parsed only when the
    /// boost starts. Kinds without a row here get "1", which leaves the speed as it is.
    /// </summary>
    public static string SpeedRatioOf(StaffType type) => type switch
    {
        StaffType.Receptionist => ConfigManager.Instance.GetValueById(ReceptionistRatioConfigId),
        StaffType.StockMan => ConfigManager.Instance.GetValueById(StockManRatioConfigId),
        _ => "1",
    };

    public void Init(Action<MainStaffUpgradeTipItem, bool> hideCallback)
    {
        var config = ConfigManager.Instance;
        // This must come before upgradeItem.Init, which reads SpeedRatioConfig for its own label.
        SpeedRatioConfig = SpeedRatioOf(staffType);
        _totalTime = config.GetIntValueById(OfferSecondsConfigId);
        _hideCallback = hideCallback;
        upgradeItem.Init(this, hideCallback);
        _effectText.Text = "x" + SpeedRatioConfig;
        Node.SetActive(false);
        Listen(EventMessageType.RefreshMainStaffUpgradeUI, HideIfNobodyIsHired);
        Listen(EventMessageType.StaffSppedUp, OnStaffSpeedUp);
    }

    /// <summary>Makes the offer now.</summary>
    public void Refresh()
    {
        Node.SetActive(true);
        SlideIn(_aniNode, _aniNode.Rect.Width * _aniNode.LocalScale.X, SlideSeconds);
        _adButton.SetAdIcon(true);
        _remainTime = _totalTime;
        _sliderImage.FillAmount = 1f;
    }

    public void WatchAD()
    {
        // StockUI and the choice screen exclude each other: this check covers one direction, and
        // MainStockUI makes the opposite one.
        if (_remainTime > 0f && _choiceSerialId is null && !GameEntry.UI.IsOpenOrLoading(UIFormId.StockUI))
        {
            _choiceSerialId = GameEntry.UI.OpenUIForm(UIFormId.StaffSpeedUpChoiceUI, this);
        }
    }

    /// <summary>
    /// The id ties the answer to one opening of the screen, and the time check fails as soon as the
    /// offer has run out or been hidden.
    /// </summary>
    public bool IsChoosing(int serialId) => _choiceSerialId == serialId && _remainTime > 0f && IsLive;

    public void EndChoice(int serialId)
    {
        // The comparison keeps an earlier screen that closes late from releasing the choice of a
        // newer one.
        if (_choiceSerialId == serialId)
        {
            _choiceSerialId = null;
        }
    }

    /// <summary>Starts the boost, or carries on with a saved one.</summary>
    public void ShowUpgradeItem(bool showEffect)
    {
        StaffManager.Instance.RefreshAdWorkSpeed(staffType, DataFieldUtil.ParseFloat(SpeedRatioConfig), showEffect);
        upgradeItem.Show();
        StaffManager.Instance.ShowAdWorkSpeedUpPanel(staffType);
    }

    public void ApplyChoice()
    {
        ShowUpgradeItem(showEffect: true);
        Hide(working: true);
    }

    /// <summary>
    /// With working false the owner may queue the offer again. With true it stays out of the queue
    /// until the boost ends and upgradeItem.Hide reports false.
    /// </summary>
    public void Hide(bool working)
    {
        _choiceSerialId = null;
        _remainTime = 0f;
        // The node goes off before the callback, because the owner starts a new pause only if it
        // finds no active offer.
        Node.SetActive(false);
        _hideCallback(this, working);
    }

    protected override void OnUpdate()
    {
        // The offer does not run out while the player is making up their mind.
        if (_choiceSerialId is not null && GameEntry.UI.IsOpenOrLoading(UIFormId.StaffSpeedUpChoiceUI))
        {
            return;
        }

        // No choice screen is open at this point, so an id left over is dropped and the offer can
        // be tapped again.
        _choiceSerialId = null;
        if (_remainTime <= 0f)
        {
            return;
        }

        _remainTime -= Time.Delta;
        _sliderImage.FillAmount = ShareLeft(_remainTime, _totalTime);
        if (_remainTime <= 0f)
        {
            Hide(working: false);
        }
    }

    private void HideIfNobodyIsHired()
    {
        if (Node.IsActiveSelf && !StaffManager.Instance.IsStaffHire(staffType))
        {
            Hide(working: false);
        }
    }

    private void OnStaffSpeedUp(object? kind)
    {
        // Equals on an enum is false for null and for a value of another type, so such a message
        // is ignored without a cast that could throw.
        if (staffType.Equals(kind))
        {
            ApplyChoice();
        }
    }
}
