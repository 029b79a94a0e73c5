/*
 * Runs the countdown of one staff boost, from Show until the time is used up or nobody of that
 * kind is hired. Init has to come first, since it supplies the offer, the callback and the key for
 * the saved seconds. While the boost runs, Refresh copies the time to the bar, the label and the
 * store, from where Show can resume it. Hide ends it: the work speed goes back to 1, the callback
 * hears of it and the saved entry is dropped.
 */
namespace Quorvel.Game.Screens.Main.Hud;

/// <summary>Counts down the running boost of one kind of staff, and keeps its seconds in the store's record.</summary>
public sealed class MainStaffUpgradeItem : HudWidget
{
    private const float SlideSeconds = 0.2f;

    [FromContent] public Label countDownText = null!;

    [FromContent] private Image _sliderImage = null!;
    [FromContent] private Node _aniNode = null!;
    [FromContent] private Label _effectText = null!;

    private MainStaffUpgradeTipItem _tipItem = null!;
    private Action<MainStaffUpgradeTipItem, bool> _hideCallback = null!;
    private int _totalTime;
    private float _remainTime;
    private string _staffType = "";

    public void Init(MainStaffUpgradeTipItem offer, Action<MainStaffUpgradeTipItem, bool> hideCallback)
    {
        _tipItem = offer;
        _hideCallback = hideCallback;
        _totalTime = ConfigManager.Instance.StaffSpeedUpTime;
        _staffType = offer.staffType.ToString();
        Node.SetActive(false);
        _effectText.Text = "x" + offer.SpeedRatioConfig;
        Listen(EventMessageType.RefreshMainStaffUpgradeUI, EndIfNobodyIsHired);
    }

    public void Show()
    {
        var saved = Saved.Store.adUpgradeRemainTime.GetValueOrDefault(_staffType);
        // A missing entry reads as 0 and starts a full boost, while a saved 42 resumes at 42.
        _remainTime = saved > 0 ? saved : _totalTime;
        Node.SetActive(true);
        SlideIn(_aniNode, _aniNode.Rect.Width, SlideSeconds);
        Refresh();
    }

    public void Hide()
    {
        // Zero stops OnUpdate and keeps EndIfNobodyIsHired from ending the same boost twice.
        _remainTime = 0f;
        StaffManager.Instance.RefreshAdWorkSpeed(_tipItem.staffType, 1f, false);
        Node.SetActive(false);
        _hideCallback(_tipItem, false);
        Saved.Store.adUpgradeRemainTime.Remove(_staffType);
    }

    protected override void OnUpdate()
    {
        if (_remainTime <= 0f)
        {
            return;
        }

        _remainTime -= Time.Delta;
        if (_remainTime <= 0f)
        {
            Hide();
        }
        else
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        // The fraction is cut off, so 12.9 seconds left are shown and saved as 12.
        var seconds = (int)_remainTime;
        _sliderImage.FillAmount = ShareLeft(_remainTime, _totalTime);
        countDownText.Text = TimeUtils.TimeSecondsFormatMS(seconds, simple: true);
        Saved.Store.adUpgradeRemainTime[_staffType] = seconds;
    }

    private void EndIfNobodyIsHired()
    {
        if (_remainTime > 0f && !StaffManager.Instance.IsStaffHire(_tipItem.staffType))
        {
            Hide();
        }
    }
}
