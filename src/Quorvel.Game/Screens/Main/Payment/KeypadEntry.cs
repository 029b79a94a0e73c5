namespace Quorvel.Game.Screens.Main.Payment;

/// <summary>An amount of money being typed, key by key.</summary>
public sealed class KeypadEntry
{
    private const int InputLimit = 12;
    private const int Decimals = 2;

    /// <summary>Never has a leading zero, except before the point.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Twelve digits do not fit into 32 bits, and would wrap round to a small amount.</summary>
    public long Cents
    {
        get
        {
            var cents = Text.Where(char.IsAsciiDigit).Aggregate(0L, (sum, digit) => (sum * 10) + (digit - '0'));
            for (var place = TypedDecimals; place < Decimals; place++)
            {
                cents *= 10;
            }

            return cents;
        }
    }

    public bool IsFull => Text.Length - (HasPoint ? 1 : 0) >= InputLimit;

    private bool HasPoint => Text.Contains('.');

    private int TypedDecimals => HasPoint ? Text.Length - Text.IndexOf('.') - 1 : 0;

    public void AddDigit(int digit)
    {
        if (!IsFull && TypedDecimals < Decimals && (digit != 0 || Text.Length > 0))
        {
            Text += (char)('0' + digit);
        }
    }

    public void AddPoint()
    {
        if (!HasPoint)
        {
            Text += Text.Length == 0 ? "0." : ".";
        }
    }

    public void DeleteLast() => Text = Text is "" or "0." ? "" : Text[..^1];

    public void Clear() => Text = "";
}
