/*
 * Checks how money is typed, drawn and settled when a guest pays by card or in cash. The keypad
 * and the cash draw are tested on their own, while the sale tests open a payment screen for a
 * guest with a set bill and tap its keys. Those tests start listening for settlements before they
 * tap, so the recorded list shows each outcome in order. Amounts are whole cents throughout, and
 * the screens show them as dollars.
 */
namespace Quorvel.Game.Tests.Screens;

public sealed class PaymentTests
{
    private const int Apple = 10101;

    /// <summary>
    /// A second point and a third decimal are ignored, so "1..059" stays at 1.05, and a leading
    /// point gains a zero that is deleted together with it. In "1.25&lt;&lt;&lt;4" the third delete
    /// takes the point, so the 4 joins the 1 to make 14. The last row is 1230 cents above 2 to the
    /// 32nd, which a 32-bit sum would cut to 1230.
    /// </summary>
    [Theory]
    [InlineData("007", "7", 700)]
    [InlineData("12.3", "12.3", 1230)]
    [InlineData("1..059", "1.05", 105)]
    [InlineData(".5", "0.5", 50)]
    [InlineData(".<", "", 0)]
    [InlineData("1.25<<", "1.", 100)]
    [InlineData("1.25<<<4", "14", 1400)]
    [InlineData("1234567890123.4", "123456789012.", 12_345_678_901_200)]
    [InlineData("42949685.26", "42949685.26", (1L << 32) + 1230)]
    public void The_keypad_reads_what_is_typed(string keys, string text, long cents)
    {
        var entry = new KeypadEntry();
        foreach (var key in keys)
        {
            Action press = key switch { '.' => entry.AddPoint, '<' => entry.DeleteLast, _ => () => entry.AddDigit(key - '0') };
            press();
        }

        Assert.Equal((text, cents), (entry.Text, entry.Cents));
    }

    [Fact]
    public void Cash_is_exact_or_whole_dollars_and_never_exact_in_the_tutorial()
    {
        using var game = TestGame.WithoutStore();
        // Range takes a start and a count, so this is 13 to 62 dollars: the first whole dollar
        // above 12.34 and the 49 after it.
        int[] wholeDollars = [.. Enumerable.Range(13, 50).Select(dollars => dollars * 100)];
        // The draw is random, so 5000 tries are reduced to their sorted distinct sums. The
        // comparison fails on a sum that should not occur and also on one that never turned up.
        IEnumerable<int> Drawn(bool allowExact) => Enumerable.Range(0, 5000).Select(_ => CashTender.Draw(1234, allowExact)).Distinct().Order();

        Assert.Equal([1234, .. wholeDollars], Drawn(allowExact: true));
        Assert.Equal(wholeDollars, Drawn(allowExact: false));
    }

    [Fact]
    public void A_card_sale_shows_every_digit_refuses_a_wrong_sum_and_is_booked_once()
    {
        using var game = TestGame.Start();
        var settled = RecordSettlements();
        game.Open(UIFormId.CreditCardUI, GuestOwing(123_456));
        Assert.Equal("$1234.56", game.TextOf("Total/Value"));

        // One dollar is confirmed against a bill of 1234.56 and must settle nothing; Clear then
        // empties the entry before the right sum is typed.
        game.TapAll("Key1", "Confirm", "Clear").TypeAmount(123_456);
        Assert.Empty(settled);
        // The point is read while the button exists, so the second tap and Escape still reach a
        // screen that is already closing.
        var confirm = GameRun.ScreenPointOf(GameRun.Find("Confirm")!);
        game.Tap(confirm).Tap(confirm).Press(Key.Escape).UntilClosed(UIFormId.CreditCardUI);

        Assert.Equal([true], settled);
        Assert.Equal(123_456, Saved.Store.dayIncome);
    }

    [Fact]
    public void An_interrupted_cash_sale_keeps_the_cash_but_not_the_change()
    {
        using var game = TestGame.Start();
        var settled = RecordSettlements();
        var guest = GuestOwing(334);
        guest.PayedCash = 500;

        // The screen is closed with a dollar laid out and opened again for the same guest: 5.00
        // received less 3.34 leaves 1.66 to give, and the tray starts empty.
        game.Open(UIFormId.GiveChangeUI, guest).TapAll("Note1", "Close").UntilClosed(UIFormId.GiveChangeUI).Open(UIFormId.GiveChangeUI, guest);
        Assert.Equal(("$5.00", "$1.66", "$0.00"), (game.TextOf("Received/Value"), game.TextOf("Change/Value"), game.TextOf("Giving/Value")));
        Assert.Null(GameRun.Find("NoteTray/Piece"));

        // After the clear, 1 + 0.25 + 0.25 + 0.10 + 0.05 + 0.01 + 0.01 makes 1.67, one cent too
        // much. Undo takes back the last cent, and 1.66 settles.
        game.TapAll("Note20", "Clear", "Note1", "Coin25", "Coin25", "Coin10", "Coin5", "Coin1", "Coin1", "Confirm");
        // Wrong change is reported as false, unlike a wrong card sum, which reports nothing.
        Assert.Equal([false], settled);
        game.TapAll("Undo", "Confirm").UntilClosed(UIFormId.GiveChangeUI);

        Assert.Equal([false, true], settled);
        Assert.Equal(334, Saved.Store.dayIncome);
    }

    [Fact]
    public void Change_flies_into_its_tray_and_the_last_piece_back_to_the_drawer()
    {
        using var game = TestGame.Start();
        var guest = GuestOwing(334);
        guest.PayedCash = 500;
        game.Open(UIFormId.GiveChangeUI, guest).TapAll("Note1", "Coin25", "Coin10").Run(0.5f);
        Node Tray(string name) => GameRun.Find($"GiveChangeUI//{name}")!;
        // Inactive children are left out, so only pieces that are showing count as lying in the
        // tray.
        List<Node> Lying(string tray) => [.. Tray(tray).Children.Where(piece => piece.IsActive)];

        var note = Assert.Single(Lying("NoteTray"));
        Assert.Equal((0.8f, 0f), (note.LocalScale.X, note.LocalPosition.Length()));
        Assert.InRange(MathF.Abs(note.LocalEulerAngles.Z), 0f, 45f);
        Assert.Equal(2, Lying("CoinTray").Count);
        // Coins may land up to 30 units from the middle; the extra hundredth allows for float
        // rounding.
        Assert.All(Lying("CoinTray"), coin => Assert.InRange(coin.LocalPosition.Length(), 0f, 30f + 0.01f));
        Assert.Equal(["25", "10"], Lying("CoinTray").Select(coin => coin.GetInChildren<Label>()!.Text));

        // The last coin leaves the tray at once and is seen flying until it reaches the drawer.
        var lastCoin = Lying("CoinTray")[^1];
        game.Tap("Undo").Run(0.1f);
        Assert.True(lastCoin.IsActive);
        // The coin is already out of the tray while still visible, so it cannot be counted as
        // change during its flight.
        Assert.NotSame(Tray("CoinTray"), lastCoin.Parent);
        game.Run(0.3f);
        Assert.False(lastCoin.IsActive);
        Assert.Equal(["25"], Lying("CoinTray").Select(coin => coin.GetInChildren<Label>()!.Text));
        Assert.Equal("$1.25", game.TextOf("Giving/Value"));
    }

    /// <summary>
    /// Puts the whole bill on one apple by setting the price of that item, so the guest owes
    /// exactly the given cents. It uses the managers of the running game and must come after the
    /// game has started.
    /// </summary>
    private static Guest GuestOwing(int cents)
    {
        GoodsManager.Instance.GetData(Apple)!.ResetPrice(cents);
        var guest = GuestManager.Instance.SpawnGuest(PlayerController.Instance.Node);
        guest.BuyGoodsList.Add(new GoodsInfo(Apple, 1, GoodsInfo.NoSkin));
        return guest;
    }

    /// <summary>
    /// Returns a live list that grows with each settlement sent after this call; true stands for a
    /// paid sale and false for a refused one.
    /// </summary>
    private static List<bool> RecordSettlements()
    {
        List<bool> settled = [];
        MessageSystemManager.Instance.AddListener(EventMessageType.SettleAccounts, paid => settled.Add((bool)paid!));
        return settled;
    }
}
