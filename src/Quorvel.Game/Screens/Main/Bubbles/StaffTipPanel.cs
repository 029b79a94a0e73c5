/*
 * Shows the dismiss and boost choices for the staff member given to SetValue, which has to run
 * first because the buttons work on the remembered _staff. Dismissing pays back the unworked part
 * of the wage. Boosting costs diamonds or a watched video, and both ways end in SpeedUp, which
 * announces the staff type by message and then sets the buttons again.
 */
namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>Offers to dismiss a staff member or speed them up.</summary>
public sealed class StaffTipPanel : TimedPanel
{
    private const string BoostSource = "staff_speed";
    private const float HideDelay = 3f;
    private const int CentsPerDollar = 100;

    [FromContent] private Label _diamondEffectText = null!;
    [FromContent] private Label _diamondText = null!;
    [FromContent] private Node _diamondSpeedBtnObject = null!;
    [FromContent] private Label _adEffectText = null!;
    [FromContent] private AdButton _speedAdButton = null!;

    private Staff? _staff;

    /// <summary>The dollars of a day's wage that have not been worked for yet.</summary>
    public static int RefundOf(StaffRestoreData hire, int dayRemainTime, int dayTime) =>
        hire.Cost - (int)MathF.Round((hire.BeginTime - dayRemainTime) / (float)dayTime * hire.Cost);

    public void SetValue(Staff staff)
    {
        _staff = staff;
        _diamondEffectText.Text = _adEffectText.Text = "x" + MainStaffUpgradeTipItem.SpeedRatioOf(staff.StaffType);
        _diamondText.SetValue("{0}", ConfigManager.Instance.StaffSpeedUpDiamond);
        RefreshBoostButtons();
        _speedAdButton.SetAdIcon(true);
    }

    public void DelayHide() => StartTimer(HideDelay, () => Dismiss(PanelType.StaffTip));

    public void OnClickDismiss()
    {
        if (_staff is not { } staff)
        {
            return;
        }

        // Cleared before the refund, so a second tap finds no one and pays nothing.
        _staff = null;
        GameEntry.Panel.HidePanel(PanelType.StaffTip, staff.Node);

        // The day's end may have sent them home while the bubble was up.
        if (staff.RestoreData is { } hire)
        {
            // The day clock counts down, so BeginTime minus the time left is the time worked: with
            // a cost of 100, a begin of 300, 200 left and a day of 400, a quarter is worked, worth
            // 25, and 75 comes back.
            int refund = RefundOf(hire, Saved.Store.dayRemainTime, SuperMarketManager.Instance.DayTime);
            UserDataManager.Instance.AddMoney(refund, refresh: true, allowMinus: false, changeExp: true);
            // The refund is in dollars but this cost is booked in cents, so 75 goes in as -7500.
            SuperMarketDataManager.Instance.AddDayStaffCost(-refund * CentsPerDollar);
            MessageSystemManager.Instance.SendMessage(EventMessageType.DismissStaff, new object[] { staff.StaffId, true });
        }
    }

    public void OnClickSpeedUp()
    {
        int price = ConfigManager.Instance.StaffSpeedUpDiamond;
        // The boost check comes first, so a boost already running neither costs diamonds nor
        // brings up the shop.
        if (BoostableStaff() is { } staff && UserDataManager.Instance.IsEnoughDiamond(price, showShopUI: true))
        {
            UserDataManager.Instance.AddDiamond(-price, BoostSource);
            SpeedUp(staff.StaffType);
        }
    }

    public void OnClickADButton()
    {
        if (BoostableStaff() is { } staff)
        {
            _speedAdButton.ShowRewardedVideo(OnVideoEnd, BoostSource, logEvent: false);
        }

        void OnVideoEnd(bool watched)
        {
            if (watched)
            {
                // Uses the staff member caught at the tap, since a dismissal may have cleared the
                // field while the video ran.
                SpeedUp(staff.StaffType);
            }
        }
    }

    // A boost may have begun elsewhere since the buttons were shown.
    private Staff? BoostableStaff()
    {
        RefreshBoostButtons();
        // The button's active flag, set just above, is the answer: it is off both without staff
        // and during a boost.
        return _diamondSpeedBtnObject.IsActiveSelf ? _staff : null;
    }

    private void SpeedUp(StaffType staffType)
    {
        MessageSystemManager.Instance.SendMessage(EventMessageType.StaffSppedUp, staffType);
        RefreshBoostButtons();
    }

    private void RefreshBoostButtons()
    {
        bool canBoost = _staff != null && !_staff.IsAdSpeedUp();
        _diamondSpeedBtnObject.SetActive(canBoost);
        _speedAdButton.Node.SetActive(canBoost);
    }
}
