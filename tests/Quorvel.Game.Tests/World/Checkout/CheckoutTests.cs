/*
 * Checks the experience earned for a price, then takes one guest through the till. The sale moves
 * on only with the player at the counter and no screen open, and the tests watch the counter's
 * ItemList to see whether scanning goes on.
 */
namespace Quorvel.Game.Tests.World.Checkout;

/// <summary>The player behind the counter.</summary>
public sealed class CheckoutTests
{
    /// <summary>
    /// The rows fit 5 * price / market: 5.5 gives 6, 6.5 gives 6 and 7.5 gives 8. A market price of
    /// 0 gives 0.
    /// </summary>
    [Theory]
    [InlineData(1250, 1000, 6)]
    [InlineData(1100, 1000, 6)]
    [InlineData(1300, 1000, 6)]
    [InlineData(1500, 1000, 8)]
    [InlineData(0, 0, 0)]
    public void Experience_follows_the_price_and_rounds_ties_to_even(int price, int market, int exp) =>
        Assert.Equal(exp, Reception.ExperienceFor(price, market));

    [Fact]
    public void Scanning_stops_with_the_player_away_and_ends_in_one_sale()
    {
        using var game = TestGame.Start();
        game.SetUpStore(3, staffed: false).OpenStore();
        var counter = (Reception)BuildingManager.Instance.GetBuildingById(1000011)!;
        var till = counter.ServePoint!.Node.Position;
        var aside = till + new Vector3(0f, 0f, 1.6f);
        game.WalkTo(aside).Until(() => counter.ItemList.Count > 0, 120f);
        var guest = (Guest)counter.GetFirstNpc()!;
        var basket = guest.BuyGoodsList.Count;
        // Without cash the guest pays by card, which the wait for CreditCardUI relies on.
        guest.PayedCash = 0;
        game.Run(2f);
        Assert.Equal(basket, counter.ItemList.Count);

        game.WalkTo(till);
        GameEntry.UI.OpenUIForm(UIFormId.GoodsUI);
        game.UntilOpen(UIFormId.GoodsUI).Run(3f);
        Assert.NotEmpty(counter.ItemList);
        GameEntry.UI.CloseUIForm(UIFormId.GoodsUI);

        game.UntilOpen(UIFormId.CreditCardUI);
        Assert.Empty(counter.ItemList);
        MessageSystemManager.Instance.SendMessage(EventMessageType.SettleAccounts, true);
        // Sent twice on purpose, as the sale must be booked only once.
        MessageSystemManager.Instance.SendMessage(EventMessageType.SettleAccounts, true);

        Assert.Equal(1, Saved.Store.totalGuest);
        Assert.Equal(basket, Saved.Store.todaySalesStatistics.Values.Sum(figures => figures.quantity));
        Assert.DoesNotContain(guest, counter.NpcQueue);
    }
}
