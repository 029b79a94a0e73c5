/*
 * Takes the money for a scanned basket and closes the sale. With a receptionist, TakePayment books
 * the income and finishes at once. With the player, it requests a payment screen, tracked by
 * _paymentRequest, and the SettleAccounts message later brings control to OnSettleAccounts. Both
 * ways end in the private ProcessFinish, which records the sale, resets the counter for the next
 * guest and grants experience.
 */
namespace Quorvel.Game.World.Checkout;

// Taking the money, booking the sale and showing what it earned.
public sealed partial class Reception
{
    private const int ExtraExpRatio = 3;
    private const float ExpTipDelaySeconds = 0.2f;
    private const float MoneyEffectSeconds = 3f;

    private static readonly Vector2 ExpTipOffset = new(-7.1f, -23f);
    private static readonly Color ExpTipColor = Color.FromBytes(48, 134, 255);

    [FromContent] private Node _moneyEffGameObject = null!;
    private Routine? _moneyEffHideCoroutine;
    private DialogManager.PendingDialog? _paymentRequest;

    /// <summary>The experience for a basket: the more it sold for against the market, the more it gives.</summary>
    public static int ExperienceFor(int price, int marketPrice) =>
        marketPrice > 0 ? Mathx.RoundToInt((float)(ConfigManager.SettlementExp * (long)price) / marketPrice) : 0;

    /// <summary>
    /// Empties the basket whatever the result, so anything that reads its goods must run earlier,
    /// as RecordSale does.
    /// </summary>
    public override void ProcessFinish(NPC npc, ProcessResult result)
    {
        (npc as Guest)?.BuyGoodsList.Clear();
        base.ProcessFinish(npc, result);
        Saved.Store.totalGuest++;
    }

    private static bool IsOnScreen(int serialId) => GameEntry.UI.IsLoadingUIForm(serialId) || GameEntry.UI.HasUIForm(serialId);

    // Once a payment screen has opened for a guest, the guest keeps that way of paying.
    private static bool PaysCash(Guest guest)
    {
        ConfigManager config = ConfigManager.Instance;
        // A negative PayedCash means undecided, zero means card and more than zero means cash. An
        // undecided guest is drawn by weight: with weights 3 for cash and 1 for card, a draw below
        // 3 pays cash.
        return guest.PayedCash >= 0 ? guest.PayedCash > 0 : Rng.Range(0, config.CashPaymentWeight + config.CreditCardWeight) < config.CashPaymentWeight;
    }

    private static void RecordSale(Guest guest)
    {
        GoodsManager goods = GoodsManager.Instance;
        foreach (GoodsInfo entry in guest.BuyGoodsList)
        {
            SuperMarketDataManager.Instance.RecordGoodsSale(entry.goodsId, goods.GetPrice(entry.goodsId), goods.GetData(entry.goodsId)?.Cost ?? 0);
        }

        if (!guest.IsDissatisfied)
        {
            (GameEntry.Panel.CreatePanel(PanelType.GuestTimeout, guest.Node) as GuestTimeoutPanel)?.ShowHappy();
        }
    }

    private static int ClaimExperience(NPC npc)
    {
        // Guide guests and characters that are not guests give the fixed amount and use up none of
        // the extra experience.
        if (npc is not Guest { IsGuide: false } guest)
        {
            return ConfigManager.SettlementExp;
        }

        int exp = ExperienceFor(guest.GetGoodsPrice(), guest.GetGoodsMarketPrice());
        if (Saved.Store.extraExpAddTimes < 1)
        {
            return exp;
        }

        // A tripled sale counts as one normal share plus two extra ones, so it costs two: with 4
        // left and 10 experience, it returns 30 and leaves 2.
        Saved.Store.extraExpAddTimes -= ExtraExpRatio - 1;
        return ExtraExpRatio * exp;
    }

    private void TakePayment(Guest guest)
    {
        if (!PlayerWorks)
        {
            int price = guest.GetGoodsPrice();
            SuperMarketDataManager.Instance.AddDayIncome(price, changeExp: true);
            ShowSettlementIncomeTip(price);
            ShowMoneyEffect();
            ProcessFinish(guest);
        }
        else if (guest != _restockGuest || CanServe(guest))
        {
            ShowPaymentUI(guest);
        }
    }

    private void ShowPaymentUI(Guest guest)
    {
        // A request is still alive if it has no screen id yet or its screen is loading or open.
        // The routine can reach this point again after a restart, and this keeps it from opening a
        // second screen.
        if (_paymentRequest is { Cancelled: false } pending && (pending.SerialId is not { } serialId || IsOnScreen(serialId)))
        {
            return;
        }

        CancelPendingPayment();
        UIStateType screen = PaysCash(guest) ? UIStateType.GiveChangeUIState : UIStateType.CreditCardUIState;
        // From here _paymentRequest stands for this guest's payment, so it no longer counts as put
        // off.
        _restockGuest = null;
        _paymentRequest = new DialogManager.PendingDialog(guest);
        UIStateManger.Instance.PushState(screen, _paymentRequest);
    }

    /// <returns>False when it is too late, because the screen is open.</returns>
    private bool CancelPendingPayment()
    {
        // With no request at all the comparison is false, so the method goes on and reports
        // success.
        if (_paymentRequest?.TryCancel() == false)
        {
            return false;
        }

        _paymentRequest = null;
        return true;
    }

    // The payment screen has booked the income itself.
    private void OnSettleAccounts(object? settled)
    {
        // Each checkout listens to this message, so only the one whose own payment screen is open
        // may react.
        if (_paymentRequest?.SerialId is not { } serialId || !GameEntry.UI.HasUIForm(serialId))
        {
            return;
        }

        _paymentRequest = null;
        if (settled is true && GetFirstNpc() is Guest guest)
        {
            // The income tip comes before ProcessFinish because ShowSettlementExpTip looks it up
            // for its font size and layering.
            ShowSettlementIncomeTip(guest.GetGoodsPrice());
            ProcessFinish(guest);
            GameEntry.Sound.PlaySound(SoundId.CashCollected);
            ShowMoneyEffect();
        }
    }

    private void ProcessFinish(NPC npc)
    {
        if (npc is Guest guest)
        {
            RecordSale(guest);
            GMConfigManager.Instance.AddRevenue(guest.GetGoodsPrice(), this);
        }

        _restockGuest = null;
        // Cleared before the queue moves on, so that the next guest's goods get laid out.
        _initItem = false;
        int exp = ClaimExperience(npc);
        RemoveFromQueue(npc);
        ProcessFinish(npc, ProcessResult.Success);

        // Read before the experience is added, so a sale that reaches the top level still shows
        // its tip.
        bool couldRise = Saved.Store.level < SuperMarketDataManager.Instance.MaxLevel;
        SuperMarketDataManager.Instance.AddExp(exp, needAni: true);
        if (exp > 0 && couldRise && !GMConfigManager.Instance.AutoStock)
        {
            ShowSettlementExpTip(exp);
        }

        MessageSystemManager.Instance.SendMessage(EventMessageType.ProcessFinish, BuildingType);
        GMConfigManager.Instance.ReceptionNum++;
    }

    private void ShowSettlementIncomeTip(int price)
    {
        if (GameEntry.Panel.CreatePanel(PanelType.ReceptionTipPanel, WorkPoint.Node) is ReceptionTipPanel tip)
        {
            tip.ShowTip("+" + DataFieldUtil.GetPriceStr(price), false);
            (GameEntry.Panel.GetPanel(PanelType.SimpleTip, WorkPoint.Node) as SimpleTipPanel)?.PlaceBehindUntilHidden(tip);
        }
    }

    private void ShowSettlementExpTip(int exp)
    {
        // The income tip is looked up now, not after the delay, so the experience tip stays tied
        // to this sale's tip.
        Panel? income = GameEntry.Panel.GetPanel(PanelType.ReceptionTipPanel, WorkPoint.Node);
        float fontSize = (income as ReceptionTipPanel)?.UsedFontSize ?? 0f;
        Timer.Instance.DoTask(Show, ExpTipDelaySeconds);

        void Show()
        {
            if (GameEntry.Panel.CreatePanel(PanelType.SimpleTip, WorkPoint.Node) is not SimpleTipPanel tip)
            {
                return;
            }

            tip.ShowTip($"+{exp} XP", ExpTipColor, false, true, ExpTipOffset, fontSize);
            if (income != null)
            {
                tip.PlaceBehindUntilHidden(income);
            }
        }
    }

    private void ShowMoneyEffect()
    {
        // The earlier timer would cut a new burst short: after sales at 0 and 2 seconds, it would
        // hide the effect at 3 instead of 5.
        StopRoutine(ref _moneyEffHideCoroutine);

        // Off first, so that a quick second sale gets its own burst.
        _moneyEffGameObject.SetActive(false);
        _moneyEffGameObject.SetActive(true);
        _moneyEffHideCoroutine = StartRoutine(After(MoneyEffectSeconds, () => _moneyEffGameObject.SetActive(false)));
    }
}
