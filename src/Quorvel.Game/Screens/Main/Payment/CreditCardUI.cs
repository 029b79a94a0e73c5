/*
 * Feeds an on-screen keypad into a KeypadEntry and compares its cents with TotalValue. Accepted
 * keys end in AnswerKey, which gives the feedback and redraws the amount, and the confirm key
 * passes the result of the comparison to Confirm. The digit keys are built in OnInit, while OnOpen
 * empties the entry.
 */
namespace Quorvel.Game.Screens.Main.Payment;

/// <summary>The card terminal: the player types the guest's exact total.</summary>
public sealed class CreditCardUI : PaymentForm
{
    private readonly KeypadEntry _entry = new();

    [FromContent] private Node _numBtnObject = null!;

    protected override UIFormId Id => UIFormId.CreditCardUI;

    public void OnClickNumBtn(int digit)
    {
        // A full entry swallows the digit without sound or vibration.
        if (!_entry.IsFull)
        {
            _entry.AddDigit(digit);
            AnswerKey();
        }
    }

    public void OnClickDotBtn()
    {
        _entry.AddPoint();
        AnswerKey();
    }

    public void OnClickDeleteBtn()
    {
        _entry.DeleteLast();
        AnswerKey();
    }

    public void OnClickResetValue()
    {
        _entry.Clear();
        AnswerKey();
    }

    public void OnClickConfirm()
    {
        AnswerKey();
        Confirm(_entry.Cents == TotalValue);
    }

    /// <summary>Every digit, never "$1.23K": the total has to be typed exactly.</summary>
    protected override string FormatTotal(int cents) => FormattableString.Invariant($"${(decimal)cents / CentsPerDollar:0.00}");

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        InitNumBtn();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _entry.Clear();
        RefreshGivingText();

        // No cash means a card, so an interrupted payment comes back to this screen.
        Guest.PayedCash = 0;
    }

    private void InitNumBtn()
    {
        _numBtnObject.SetActive(false);
        // AddKey runs before the count is read, so the count includes the new key and the index is
        // the last place but one. With three children before, there are four now and the 0 goes to
        // index 2.
        AddKey(0).SiblingIndex = _numBtnObject.Parent!.Children.Count - 2;
        // Each key goes in front of the one before, so counting down leaves them in the order 1 to
        // 9.
        for (var digit = 9; digit >= 1; digit--)
        {
            AddKey(digit).SetAsFirstSibling();
        }
    }

    private Node AddKey(int digit)
    {
        var key = _numBtnObject.Clone(_numBtnObject.Parent);
        key.Name = $"Key{digit}";
        key.SetActive(true);
        SetText(key.Find("Text")!, digit);
        // The handler captures this call's own parameter. A lambda over the loop variable in
        // InitNumBtn would leave the keys sharing one number.
        key.Require<Button>().Clicked += () => OnClickNumBtn(digit);
        return key;
    }

    private void AnswerKey()
    {
        Vibrate();
        GameEntry.Sound.PlaySound(SoundId.CreditCard);
        RefreshGivingText();
    }

    private void RefreshGivingText() => ShowGiving("$" + (_entry.Text.Length == 0 ? "0" : _entry.Text), _entry.Cents == TotalValue);
}
