/*
 * Keeps the day's number, clock, closed badge and finish button in step with SuperMarketManager.
 * RefreshDayBtnState is the centre: it runs when the HUD opens and on RefreshDayState, and picks
 * the tip, the arrow, the guide state and the automatic day. Between those calls
 * CheckUpdateCountdownText moves the clock. FinishDay, reached by a tap or by WaitDayEnd, ends the
 * day once the store is empty.
 */
using System.Globalization;

namespace Quorvel.Game.Screens.Main.Hud;

// The day's number and clock, the closed sign and finishing the day.
public sealed partial class MainForm
{
    private const int FinishDayGuideId = 9;
    private const int ClockStepMinutes = 10;
    private const int NoonMinute = 12 * 60;
    private const float ShowGuestSeconds = 2f;
    private const float AutoDayPause = 2f;

    [FromContent] private Label _dayText = null!;
    [FromContent] private Label _countdownText = null!;
    [FromContent] private Node _closedBadge = null!;
    [FromContent] private Node _finishDayButton = null!;
    [FromContent] private UIGuideArrow _finishDayArrow = null!;

    /// <summary>
    /// No clock time equals -1, so the first update writes the label.
    /// </summary>
    private int _lastDisplayedClockMinute = -1;

    private static SuperMarketManager Day => SuperMarketManager.Instance;

    public static bool CanFinishDay() => Day.IsStarted && Day.IsStop && GuestManager.Instance.GetGuestInSuperMarket() == null;

    public void FinishDay()
    {
        // The button appears as soon as time is up, when guests may still be inside, so the tap
        // has to check for them.
        if (CheckRemainGuestTip())
        {
            return;
        }

        Bus.SendMessage(EventMessageType.FinishGuide, $"1&{_finishDayButton.Name}");
        Day.DayEnd();
        UserNetworkManager.Instance.UploadUserData();
    }

    /// <summary>Points out a guest who is still in the store, if there is one.</summary>
    private static bool CheckRemainGuestTip()
    {
        var guest = GuestManager.Instance.GetGuestInSuperMarket();
        if (guest == null)
        {
            return false;
        }

        guest.Follow(ShowGuestSeconds, showArrow: true);
        return true;
    }

    /// <summary>
    /// A missing guide row or a step that is not a whole number gives null, and the arrow then gets
    /// no step.
    /// </summary>
    private static DRGuideStep? FinishDayStep() =>
        int.TryParse(Table.Get<DRGuide>(FinishDayGuideId)?.GuideStep, CultureInfo.InvariantCulture, out var id) ? Table.Get<DRGuideStep>(id) : null;

    private void RefreshDayBtnState(object? unused = null)
    {
        // Before the first day is opened the badge stays off; from day 2 it marks a store not yet
        // opened, and on any day one that has stopped.
        _closedBadge.SetActive((Day.GetCurrentDay() > 1 && !Day.IsStarted) || Day.IsStop);
        RefreshOfficeQuickEntries();
        _dayText.SetLocalizationText("#day_x", Day.GetCurrentDay());
        UpdateCountdownText(Day.GetDayTime());

        var timeIsUp = Day.IsStarted && Day.IsStop;
        var canFinish = CanFinishDay();
        // Time being up is enough to show the button. While guests remain a tip explains the wait,
        // and once they have left the guide state is pushed and the tip goes.
        _finishDayButton.SetActive(timeIsUp);
        if (canFinish)
        {
            UIStateManger.Instance.PushState(UIStateType.CheckGuideState, $"4&{_finishDayButton.Name}");
            if (GMConfigManager.Instance.AutoStock)
            {
                StartRoutine(WaitDayEnd());
            }

            OnHideTip();
        }
        else if (timeIsUp)
        {
            ShowTip("#end_day_tip");
        }

        RefreshFinishDayArrow(canFinish);
    }

    /// <summary>The tutorial points at the button on the first evening; this arrow does so on all later ones.</summary>
    private void RefreshFinishDayArrow(bool canFinish) =>
        _finishDayArrow.ShowForStep(canFinish && NewUserGuideManager.Instance.GuideIsFinish(FinishDayGuideId) ? FinishDayStep() : null);

    private void CheckUpdateCountdownText()
    {
        if (Day.DayIsGoing())
        {
            UpdateCountdownText(Day.GetDayTime());
        }
    }

    private void UpdateCountdownText(int seconds)
    {
        // Whole-number division rounds down to ten minutes: 34,500 s is 575 minutes, which becomes
        // 570 and reads 09:30 AM. The label is thus rewritten once per step and not on every
        // frame.
        var minute = seconds / 60 / ClockStepMinutes * ClockStepMinutes;
        if (minute != _lastDisplayedClockMinute)
        {
            _lastDisplayedClockMinute = minute;
            _countdownText.SetValue("{0:00}:{1:00} {2}", minute / 60, minute % 60, minute < NoonMinute ? "AM" : "PM");
        }
    }

    /// <summary>The debug panel's automatic days: closes up and reopens without any screen.</summary>
    private IEnumerator<Wait> WaitDayEnd()
    {
        yield return Wait.While(() => StaffManager.Instance.HasWorkingStaff(StaffType.StockMan));
        // Read again after the wait, during which the switch may have been turned off or the day
        // finished by hand.
        if (GMConfigManager.Instance.AutoStock && _finishDayButton.IsActiveSelf)
        {
            FinishDay();
            Day.NewDay();
            Bus.SendMessage(EventMessageType.DayStart);
            Timer.Instance.DoTask(() => Day.StartServePoint?.DayStart(), AutoDayPause);
        }
    }
}
