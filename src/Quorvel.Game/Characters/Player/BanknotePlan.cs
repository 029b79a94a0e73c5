namespace Quorvel.Game.Characters.Player;

/// <summary>How a payment is split into flying banknotes: enough for a small sum to be seen, few enough for a large one to be quick.</summary>
public readonly record struct BanknotePlan(int Value, int Count)
{
    public const float SecondsApart = 0.02f;

    private const int UsualValue = 3;
    private const int FewestNotes = 15;
    private const int LargeSum = 1000;
    private const float SmallSumSeconds = 1f;
    private const float LargeSumSeconds = 1.6f;

    public static BanknotePlan For(int dollars)
    {
        int value = dollars / UsualValue >= FewestNotes ? UsualValue : Math.Max(dollars / FewestNotes, 1);
        int notesThatFit = Mathx.RoundToInt((dollars < LargeSum ? SmallSumSeconds : LargeSumSeconds) / SecondsApart);
        value *= Math.Max(Mathx.RoundToInt(NotesOf(dollars, value) / (float)notesThatFit), 1);
        return new BanknotePlan(value, NotesOf(dollars, value));
    }

    private static int NotesOf(int dollars, int value) => (dollars / value) + (dollars % value > 0 ? 1 : 0);
}
