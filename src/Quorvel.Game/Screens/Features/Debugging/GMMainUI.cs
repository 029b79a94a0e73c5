/*
 * Drives a debug panel whose switches and counters live in GMConfigManager: the button handlers
 * write them there, or pass the order to a manager or a message. OnCreate reads that state once
 * and then adds three listeners, which OnDestroy removes. Prices, box counters and reception are
 * rewritten when a message or the refresh button asks for it, whereas the guest counters, ad timer
 * and experience count are polled in OnUpdate.
 */
using System.Globalization;

namespace Quorvel.Game.Screens.Features.Debugging;

/// <summary>The debug panel on the HUD: the day's counters, restocking and the switches for filming.</summary>
public sealed class GMMainUI : Component
{
    private const int CentsPerDollar = 100;

    [FromContent] private Label _guestTotalText = null!;
    [FromContent] private Label _guestCarText = null!;
    [FromContent] private Label _guestNextText = null!;
    [FromContent] private Label _guestCanServeText = null!;
    [FromContent] private Label _guestLeaveText = null!;
    [FromContent] private Label _guestStandByLeaveText = null!;
    [FromContent] private TextEntry _replenishRemainMoneyInputField = null!;
    [FromContent] private Label _priceText = null!;
    [FromContent] private Label _boxText = null!;
    [FromContent] private Label _boxRewardsText = null!;
    [FromContent] private Label _profitText = null!;
    [FromContent] private Label _receptionText = null!;
    [FromContent] private Label _interstitialRemainTimeText = null!;
    [FromContent] private Label _extraExpAddTimesText = null!;
    [FromContent] private Node _cgCashMarkObject = null!;
    [FromContent] private Node _cgStockMarkObject = null!;
    [FromContent] private Node _cgFinshDayMarkObject = null!;
    [FromContent] private Node _cgMainMarkObject = null!;
    [FromContent] private Node _revenuePanel = null!;

    private static GMConfigManager Switches => GMConfigManager.Instance;

    /// <summary>
    /// Turns the typed whole dollars into cents, so "50" gives 5000; empty text or "12.5" does not
    /// parse and gives 0. The product is taken as a long and saturated, so 30000000 dollars ends at
    /// int.MaxValue instead of wrapping round to a negative sum.
    /// </summary>
    private int CentsToKeep =>
        int.TryParse(_replenishRemainMoneyInputField.Text, CultureInfo.InvariantCulture, out var dollars) ? int.CreateSaturating((long)dollars * CentsPerDollar) : 0;

    public void OnClickReplenish() => GoodsManager.Instance.Replenish(CentsToKeep, single: false, checkLabel: false);

    public void OnClickReplenishCheckLabel() => GoodsManager.Instance.Replenish(CentsToKeep, single: false, checkLabel: true);

    public void OnClickReplenishSingle() => GoodsManager.Instance.Replenish(CentsToKeep, single: true, checkLabel: false);

    public void OnClickStock() => GoodsManager.Instance.Stock(CentsToKeep);

    /// <summary>
    /// Writes the flag and leaves the node alone; RefreshGMState is what shows or hides the panel,
    /// when its message arrives.
    /// </summary>
    public void OnClickClose() => Switches.IsGmOpen = false;

    public void OnClickReview() => UIStateManger.Instance.PushState(UIStateType.CheckReviewState);

    /// <summary>
    /// Clears both box counters in the shared state. The labels are not written here but in
    /// RefreshNumericalValue.
    /// </summary>
    public void OnClickResetBox() => Switches.GiveUpBoxNum = Switches.GiveUpBoxReward = 0;

    public void OnClickRefreshNumericalValue() => RefreshNumericalValue(null);

    public void OnClickResetStockMan() => MessageSystemManager.Instance.SendMessage(EventMessageType.ResetStockMan);

    /// <summary>
    /// The assignment yields the flipped value, so the switch and its mark change together: false
    /// becomes true and the mark appears. The three handlers below work the same way.
    /// </summary>
    public void OnClickCGCash() => _cgCashMarkObject.SetActive(Switches.CGCash = !Switches.CGCash);

    public void OnClickCGStock() => _cgStockMarkObject.SetActive(Switches.CGStock = !Switches.CGStock);

    public void OnClickCGFinishDay() => _cgFinshDayMarkObject.SetActive(Switches.CGFinishDay = !Switches.CGFinishDay);

    public void OnClickCGMain() => _cgMainMarkObject.SetActive(Switches.CGMain = !Switches.CGMain);

    /// <summary>
    /// Flips the node's own active state; unlike the filming switches, this leaves no flag in
    /// GMConfigManager.
    /// </summary>
    public void OnClickRevenue() => _revenuePanel.SetActive(!_revenuePanel.IsActiveSelf);

    protected override void OnCreate()
    {
        // Called by hand for the first state, because the listeners are added only further down.
        RefreshGMState(null);
        _cgCashMarkObject.SetActive(Switches.CGCash);
        _cgStockMarkObject.SetActive(Switches.CGStock);
        _cgFinshDayMarkObject.SetActive(Switches.CGFinishDay);
        _cgMainMarkObject.SetActive(Switches.CGMain);
        // Bound to creation and not to enabling: RefreshGMState switches this very node off, and
        // the panel must still hear the message that brings it back.
        MessageSystemManager.Instance.AddListener(EventMessageType.RefreshGMState, RefreshGMState);
        MessageSystemManager.Instance.AddListener(EventMessageType.RefreshGMNumericalValue, RefreshNumericalValue);
        MessageSystemManager.Instance.AddListener(EventMessageType.RefreshGoodsPrice, RefreshNumericalValue);
    }

    protected override void OnDestroy()
    {
        // Must mirror the pairs added in OnCreate, or a message would still reach a destroyed
        // panel.
        MessageSystemManager.Instance.RemoveListener(EventMessageType.RefreshGMState, RefreshGMState);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.RefreshGMNumericalValue, RefreshNumericalValue);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.RefreshGoodsPrice, RefreshNumericalValue);
    }

    protected override void OnUpdate()
    {
        // With no supermarket the comparison is null == true, which is false, so outside a running
        // day the guest labels keep their last values.
        if (SuperMarketManager.Existing?.DayIsGoing() == true)
        {
            RefreshGuestState();
        }

        Show(_interstitialRemainTimeText, GameAdManager.Instance.GetInterstitialRemainTime());
        Show(_extraExpAddTimesText, Saved.Store.extraExpAddTimes);
    }

    /// <summary>
    /// Integers widen to float here, which is exact up to 16777216. The invariant culture keeps the
    /// decimal point the same in every player language.
    /// </summary>
    private static void Show(Label label, float number, string format = "0") => label.Text = number.ToString(format, CultureInfo.InvariantCulture);

    private void RefreshGMState(object? unused)
    {
        Node.SetActive(Switches.IsGmOpen);
        RefreshNumericalValue(null);
    }

    private void RefreshNumericalValue(object? unused)
    {
        // A closed panel skips the price queries; RefreshGMState calls in again on opening, so the
        // labels catch up then.
        if (!Switches.IsGmOpen)
        {
            return;
        }

        var goods = GoodsManager.Instance;
        Show(_receptionText, Switches.ReceptionNum);
        Show(_boxText, Switches.GiveUpBoxNum);
        _boxRewardsText.Text = DataFieldUtil.GetPriceStr(Switches.GiveUpBoxReward, "");
        Show(_priceText, goods.GetMarketPrice() > 0f ? goods.GetPrice() / goods.GetMarketPrice() : 0f, "0.00'%'");
        // The difference is in cents and shown in dollars: a price 300 above cost reads "3.00",
        // and a loss reads negative.
        Show(_profitText, (goods.GetPrice() - goods.GetCost()) / CentsPerDollar, "0.00");
    }

    private void RefreshGuestState()
    {
        var guests = GuestManager.Instance;
        Show(_guestTotalText, Saved.Store.dayGusetTotal);
        Show(_guestCarText, Saved.Store.dayGusetCar);
        // Shows 0 while a guest can already be served, otherwise the seconds left: an interval of
        // 10 with 3.2 elapsed gives 6.8, shown as 7.
        Show(_guestNextText, guests.CanServeCount > 0 ? 0 : Mathx.RoundToInt(guests.CurrentServeCountInterval - guests.ServeCountTime));
        Show(_guestLeaveText, guests.LeaveGuestCount);
        Show(_guestStandByLeaveText, guests.StandByLeaveGuestCount);
        Show(_guestCanServeText, guests.CanServeCount);
    }
}
