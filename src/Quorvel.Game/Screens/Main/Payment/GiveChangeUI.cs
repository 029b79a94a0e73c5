/*
 * Lets the player build a guest's change from note and coin keys, and compares the sum with what
 * is owed. InitNumBtn clones one key per denomination; OnOpen empties the drawer, settles how much
 * cash the guest holds out and works out the change. Each key press pushes its cents and a visible
 * item on one stack, and the sum is taken from that stack, so undo and reset only have to pop it.
 * Confirm hands the comparison to PaymentForm, which settles the payment or shakes the panel.
 * Amounts are whole cents.
 */
namespace Quorvel.Game.Screens.Main.Payment;

/// <summary>The till: the player counts a guest's change out of the drawer.</summary>
public sealed class GiveChangeUI : PaymentForm
{
    private const int SmallCoinIcon = 1;
    private const int MiddleCoinIcon = 2;
    private const int LargeCoinIcon = 3;
    /// <summary>
    /// Notes take consecutive icon numbers from here in the order of NoteDollars, so $1 uses icon 4
    /// and $50 icon 8.
    /// </summary>
    private const int FirstNoteIcon = 4;

    private static readonly int[] NoteDollars = [1, 5, 10, 20, 50];
    /// <summary>
    /// The order matters: InitNumBtn gives the first entry the small icon, the last the large one
    /// and those between the middle one.
    /// </summary>
    private static readonly int[] CoinCents = [1, 5, 10, 25, 50];

    private readonly Stack<(int Cents, GiveChangeItem Item)> _given = [];
    private readonly Queue<GiveChangeItem> _giveChangeItemPool = [];

    [FromContent] private Label _receivedText = null!;
    [FromContent] private Label _changeText = null!;
    [FromContent] private Node _integerBtnObject = null!;
    [FromContent] private Node _decimalBtnObject = null!;
    [FromContent] private GiveChangeItem _giveChangeItem = null!;
    [FromContent] private Node _giveChangeIntegerTransform = null!;
    [FromContent] private Node _giveChangeDecimalTransform = null!;

    private int _changeValue;

    protected override UIFormId Id => UIFormId.GiveChangeUI;

    private int CurrentValue => _given.Sum(piece => piece.Cents);

    public void OnClickRevertBtn()
    {
        RevertChange(animated: true);
        RefreshGivingText();
        Vibrate();
    }

    public void OnClickResetValue()
    {
        ReleaseChange(animated: true);
        RefreshGivingText();
        Vibrate();
    }

    public void OnClickConfirm()
    {
        Vibrate();
        // Only an exact match is accepted; too much is refused just like too little. With no
        // change due, an empty stack sums to 0 and passes.
        Confirm(CurrentValue == _changeValue);
    }

    protected override string FormatTotal(int cents) => DataFieldUtil.GetPriceStr(cents);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        SetActive(_giveChangeItem, false);
        InitNumBtn();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ReleaseChange(animated: false);

        // A guest whose payment was interrupted holds out the same cash again. The tutorial's guests always need change.
        if (Guest.PayedCash < Math.Max(1, TotalValue))
        {
            // The floor of 1 in the test makes a total of 0 draw cash too while PayedCash is still
            // 0. The result stays on the guest: with a total of 350 and 500 already held, nothing
            // is drawn and 150 is due.
            Guest.PayedCash = CashTender.Draw(TotalValue, allowExact: !Guest.IsGuide);
        }

        _changeValue = Guest.PayedCash - TotalValue;
        _receivedText.Text = DataFieldUtil.GetPriceStr(Guest.PayedCash);
        _changeText.Text = DataFieldUtil.GetPriceStr(_changeValue);
        RefreshGivingText();
        MessageSystemManager.Instance.SendMessage(EventMessageType.HideBanner);
    }

    protected override void OnClosed() => MessageSystemManager.Instance.SendMessage(EventMessageType.ShowBanner);

    private static Sprite? GetCashIcon(int index) =>
        AddressableManager.LoadSys<Sprite>($"Assets/Quorvel/Arts/UI/GiveChange/Sprites/Sprite_Cash_Icon_{index}.png");

    private void InitNumBtn()
    {
        // The templates only serve as sources for clones, so they are hidden here and AddKey
        // switches each clone on.
        _integerBtnObject.SetActive(false);
        _decimalBtnObject.SetActive(false);
        foreach (var (index, dollars) in NoteDollars.Index())
        {
            // Dollars turn into cents here: the $5 key has index 1, hence icon 5 and a value of
            // 500.
            AddKey(_integerBtnObject, $"Note{dollars}", $"${dollars}", FirstNoteIcon + index, dollars * CentsPerDollar);
        }

        foreach (var cents in CoinCents)
        {
            var iconIndex = cents == CoinCents[0] ? SmallCoinIcon : cents == CoinCents[^1] ? LargeCoinIcon : MiddleCoinIcon;
            var icon = AddKey(_decimalBtnObject, $"Coin{cents}", $"{cents}c", iconIndex, cents);
            SetText(icon.Node.Find("Num")!, cents);
        }
    }

    private Image AddKey(Node template, string name, string caption, int iconIndex, int cents)
    {
        var key = template.Clone(template.Parent);
        key.Name = name;
        key.SetActive(true);
        SetText(key.Find("Text")!, caption);

        var icon = key.Find("Icon")!.Require<Image>();
        icon.Sprite = GetCashIcon(iconIndex);
        icon.SetNativeSize();
        key.Require<Button>().Clicked += () => OnClickNumBtn(icon, cents);
        return icon;
    }

    private void OnClickNumBtn(Image icon, int cents)
    {
        // Anything under 100 cents is a coin, which decides both the tray and the sound.
        var isCoin = cents < CentsPerDollar;
        var item = GetGiveChangeItem();
        item.Refresh(icon, isCoin ? _giveChangeDecimalTransform : _giveChangeIntegerTransform);
        _given.Push((cents, item));
        RefreshGivingText();
        Vibrate();
        GameEntry.Sound.PlaySound(isCoin ? SoundId.GiveChangeCoin : SoundId.GiveChangeCash);
    }

    /// <summary>
    /// Items reach the pool through the callback given to Revert, so one that has not called back
    /// yet is not handed out, and a new clone is made instead.
    /// </summary>
    private GiveChangeItem GetGiveChangeItem() =>
        _giveChangeItemPool.TryDequeue(out var item) ? item : _giveChangeItem.Node.Clone(_giveChangeItem.Node.Parent).Require<GiveChangeItem>();

    private void RevertChange(bool animated)
    {
        if (_given.TryPop(out var last))
        {
            // The entry is already popped, so the sum drops at once, whatever the item still has
            // to do on its way back. On an empty stack nothing happens.
            last.Item.Node.SetParent(_giveChangeItem.Node.Parent);
            last.Item.Revert(animated, _giveChangeItemPool.Enqueue);
        }
    }

    private void ReleaseChange(bool animated)
    {
        while (_given.Count > 0)
        {
            RevertChange(animated);
        }
    }

    private void RefreshGivingText() => ShowGiving(DataFieldUtil.GetPriceStr(CurrentValue), CurrentValue == _changeValue);
}
