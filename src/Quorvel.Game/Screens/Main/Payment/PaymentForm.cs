namespace Quorvel.Game.Screens.Main.Payment;

/// <summary>What the two checkout screens share: a guest's total, and the ways a payment is accepted, refused or left.</summary>
public abstract class PaymentForm : ScreenForm
{
    protected const int CentsPerDollar = 100;
    private const float ShakeSeconds = 0.5f;
    private const float ShakeStrength = 50f;

    private static readonly Color Green = Color.FromBytes(0, 176, 0);
    private static readonly Color Red = Color.FromBytes(226, 36, 18);

    [FromContent] private Node _aniNode = null!;
    [FromContent] private Label _totalText = null!;
    [FromContent] private Label _givingText = null!;
    [FromContent] private Node _gmBtn = null!;

    private Tween? _shake;

    protected abstract UIFormId Id { get; }

    protected Guest Guest { get; private set; } = null!;

    /// <summary>In cents.</summary>
    protected int TotalValue { get; private set; }

    /// <summary>The guest keeps their place at the counter.</summary>
    public override void OnClickCloseBtn() => Settle(paid: false);

    public void OnClickGM() => Settle(paid: true);

    protected static void Vibrate() => VibrationManager.Instance.ShortVibrate();

    protected abstract string FormatTotal(int cents);

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Guest = (Guest)userData!;
        TotalValue = Guest.GetGoodsPrice();
        _totalText.Text = FormatTotal(TotalValue);
        _gmBtn.SetActive(GMConfigManager.Instance.IsGmOpen);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        OnClosed();
        MessageSystemManager.Instance.SendMessage(EventMessageType.OnUICloseByIdEvent, Id);
    }

    /// <summary>Runs before the close is announced.</summary>
    protected virtual void OnClosed()
    {
    }

    protected void ShowGiving(string amount, bool isRight)
    {
        _givingText.Text = amount;
        _givingText.Color = isRight ? Green : Red;
    }

    protected void Confirm(bool isRight)
    {
        if (isRight)
        {
            Settle(paid: true);
            return;
        }

        // A shake begun in the middle of another would leave the panel off its place.
        _shake?.Complete();
        var panel = _aniNode.Rect;
        _shake = Tween.Shake(() => new Vector3(panel.Position, 0f), place => panel.Position = place.XY, ShakeSeconds, ShakeStrength).For(this);
        GameEntry.Sound.PlaySound(SoundId.InputError);
    }

    private void Settle(bool paid)
    {
        if (IsClosing)
        {
            return;
        }

        if (paid)
        {
            SuperMarketDataManager.Instance.AddDayIncome(TotalValue, changeExp: !Guest.IsGuide);
        }

        // The counter heeds this only while the screen is still open.
        MessageSystemManager.Instance.SendMessage(EventMessageType.SettleAccounts, paid);
        Close();
    }
}
