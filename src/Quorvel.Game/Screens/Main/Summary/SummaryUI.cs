/*
 * Shows the day's guests, money and balance from the saved store, and starts the next day from the
 * start button. The sales statistics can be opened over it; the summary then stays open but
 * hidden, and returns when a message reports that the other screen has closed. The flag
 * _showingSalesFromSummary ties this together: it blocks a second opening and tells OnResume
 * whether to stay hidden or wait for the guide arrow. Music is muted on opening, and closing
 * restores the player's own setting.
 */
namespace Quorvel.Game.Screens.Main.Summary;

/// <summary>The day's guests, income and costs. Its one way out starts the next day.</summary>
public sealed class SummaryUI : ScreenForm
{
    private const int FirstDaySalesGuideId = 31;
    private const string ShowingState = "Base Layer.Dialog_Showing";
    private const int ArrowFrame = 38;

    private static readonly Color Green = new(0f, 0.62f, 0f);
    private static readonly Color Red = new(0.92f, 0.08f, 0.08f);

    [FromContent] private Label _dayText = null!;
    [FromContent] private Label _guestTotalText = null!;
    [FromContent] private Label _guestSatisfiedText = null!;
    [FromContent] private Label _guestDissatisfiedText = null!;
    [FromContent] private Label _incomeText = null!;
    [FromContent] private Label _supplyCostText = null!;
    [FromContent] private Label _staffCostText = null!;
    [FromContent] private Label _otherCostText = null!;
    [FromContent] private Label _profitText = null!;
    [FromContent] private Label _balanceText = null!;
    [FromContent] private Button _salesButton = null!;
    [FromContent] private Label _startNewDayLabel = null!;

    /// <summary>
    /// Set only in SetShowingSales, which keeps it in step with the canvas group and the close
    /// listener.
    /// </summary>
    private bool _showingSalesFromSummary;

    private static MessageSystemManager Bus => MessageSystemManager.Instance;

    private static bool SalesGuideIsActive => NewUserGuideManager.Instance.IsSoftGuide(FirstDaySalesGuideId);

    /// <summary>The start button.</summary>
    public override void OnClickCloseBtn()
    {
        // NewDay runs before Close, so without this check a second press during closing would
        // start another day.
        if (IsClosing)
        {
            return;
        }

        // NewDay runs first, so that nothing hearing DayStart acts on the state before it. Saving
        // comes last, after the other steps.
        SuperMarketManager.Instance.NewDay();
        Bus.SendMessage(EventMessageType.DayStart);
        MaskManager.Instance.ShowMask(fadeIn: true);
        Close();
        SuperMarketDataManager.Instance.Save();
    }

    public void OpenSalesFromSummary()
    {
        if (_showingSalesFromSummary)
        {
            return;
        }

        if (SalesGuideIsActive)
        {
            Bus.SendMessage(EventMessageType.FinishGuide, "1&FirstDaySummarySales");
        }

        // Ends a pending wait from WaitForSalesGuideArrow, which could otherwise bring up the
        // arrow while the summary is hidden.
        StopAllRoutines();
        // Listening starts before the other form opens, so its closing message cannot be missed.
        // FromSummary makes that form start on the statistics, with today as the single day.
        SetShowingSales(true);
        GameEntry.UI.OpenUIForm(UIFormId.GoodsUpgradeUI, GoodsUpgradeOpenContext.FromSummary);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        BgBtnGameObject?.SetActive(false);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var store = Saved.Store;
        // The lesson is triggered only on day 1 of the store with id 1, and no more once it is
        // finished.
        if (store is { day: 1, id: 1 } && !NewUserGuideManager.Instance.GuideIsFinish(FirstDaySalesGuideId))
        {
            Bus.SendMessage(EventMessageType.TriggerGuide, "6&FirstDaySummary");
        }

        _startNewDayLabel.SetLocalizationText("#summary_start_new_day", "\n");
        _dayText.SetLocalizationText("#day", SuperMarketManager.Instance.GetCurrentDay());
        ShowGuests(store);
        ShowMoney(store);
        GameEntry.Sound.Mute(Constant.SoundGroup.Music, true);
        GameEntry.Sound.PlaySound(SoundId.DayEnd);
    }

    /// <summary>Also follows every opening.</summary>
    protected override void OnResume()
    {
        base.OnResume();
        // A resume that comes while the statistics are shown must not reveal the summary or start
        // the arrow.
        if (_showingSalesFromSummary)
        {
            StopAllRoutines();
            CanvasGroup.Alpha = 0f;
        }
        else
        {
            WaitForSalesGuideArrow();
        }
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        // Leaving the summary ends the lesson even if the sales button was not pressed. On
        // shutdown no guide messages are sent.
        if (!isShutdown && SalesGuideIsActive)
        {
            Bus.SendMessage(EventMessageType.SoftGuideFinish, FirstDaySalesGuideId);
            Bus.SendMessage(EventMessageType.CancelGuide, FirstDaySalesGuideId);
        }

        // Drops the listener and restores alpha and input, so a later opening does not start
        // hidden.
        SetShowingSales(false);
        base.OnClose(isShutdown, userData);
        // Reads the stored setting instead of simply unmuting, so music the player had turned off
        // stays off.
        GameEntry.Sound.Mute(Constant.SoundGroup.Music, GameEntry.Setting.GetBool(Constant.Setting.MusicMuted));
        Bus.SendMessage(EventMessageType.OnUICloseByIdEvent, UIFormId.SummaryUI);
    }

    /// <summary>
    /// Dividing by a decimal keeps the cents: 1234 becomes 12.34, where integer division would give
    /// 12.
    /// </summary>
    private static string Dollars(int cents) => DataFormatUtil.MoneyFormat(cents / 100m);

    private void ShowGuests(SuperMarketData store)
    {
        SetText(_guestTotalText, store.dayGusetSatisfied + store.dayGusetDissatisfied);
        SetText(_guestSatisfiedText, store.dayGusetSatisfied);
        SetText(_guestDissatisfiedText, store.dayGusetDissatisfied);
    }

    private void ShowMoney(SuperMarketData store)
    {
        // Building and upgrading are investments, so they do not count against the day's profit.
        var profit = store.dayIncome - store.daySupplyCost - store.dayStaffCost;
        // Costs are stored as positive numbers and negated only for display. With income 10000,
        // supplies 4000 and staff 2500 the profit is 3500 cents, whatever dayOtherCost holds; a
        // profit of exactly 0 is shown in green.
        _incomeText.Text = Dollars(store.dayIncome);
        _supplyCostText.Text = Dollars(-store.daySupplyCost);
        _staffCostText.Text = Dollars(-store.dayStaffCost);
        _otherCostText.Text = Dollars(-store.dayOtherCost);
        _profitText.Text = Dollars(profit);
        _profitText.Color = profit < 0 ? Red : Green;
        _balanceText.Text = SuperMarketDataManager.Instance.GetMoneyStr();
    }

    private void WaitForSalesGuideArrow()
    {
        // A button that already carries an arrow gets no second one when the form resumes again.
        if (SalesGuideIsActive && _salesButton.Node.GetInChildren<UIGuideArrow>() == null)
        {
            StartRoutine(Animator!.WaitForAnimationComplete(ShowingState, () => NewUserGuideManager.Instance.ShowActiveSoftGuideArrow(FirstDaySalesGuideId), ArrowFrame));
        }
    }

    /// <summary>The summary stays open behind the statistics, unseen and untouchable.</summary>
    private void SetShowingSales(bool showing)
    {
        _showingSalesFromSummary = showing;
        CanvasGroup.Alpha = showing ? 0f : 1f;
        CanvasGroup.Interactable = !showing;
        CanvasGroup.BlocksInput = !showing;
        // Removing before adding keeps a single registration even if this is called twice with
        // true.
        Bus.RemoveListener(EventMessageType.OnUICloseByIdEvent, OnSalesUIClosed);
        if (showing)
        {
            Bus.AddListener(EventMessageType.OnUICloseByIdEvent, OnSalesUIClosed);
        }
    }

    private void OnSalesUIClosed(object? form)
    {
        // Other screens send this message too, each with its own id, so the id has to be checked.
        if (form is UIFormId.GoodsUpgradeUI)
        {
            SetShowingSales(false);
        }
    }
}
