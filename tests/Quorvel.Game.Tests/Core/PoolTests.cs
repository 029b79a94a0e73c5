/*
 * Covers two pools: guests dealt out by look, and the currency icons that fly across the screen.
 * Both tests run without a store, the first with bare guest templates so that only the choice of
 * look matters.
 */
namespace Quorvel.Game.Tests.Core;

public sealed class PoolTests
{
    [Fact]
    public void Every_look_is_dealt_once_a_round_and_retired_looks_are_replaced()
    {
        var looks = string.Concat(Enumerable.Range(1, 13).Select(type => $"Guest_{type}: {{active: false, Guest: {{}}}}\n"));
        using var game = TestGame.WithoutStore(ContentSet.Shipped.With(("templates/Characters/plain.yaml", looks)));
        var pool = GuestPool.Instance;
        pool.Init(storeId: 1);

        // Ten guests make one full round. Looks 9, 10 and 12 have templates but must not be dealt;
        // the order is free, so the result is sorted first.
        var dealt = Enumerable.Range(0, 10).Select(_ => pool.GetObjectFromPool(null).Require<Guest>().GuestType);

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 11, 13], dealt.Order());
        // Saved guests may still carry a look that is no longer dealt: 9 becomes 8, 10 becomes 11
        // and 12 becomes 5. Numbers outside 1 to 13 become 1.
        Assert.Equal([8, 11, 5, 1, 1], new[] { 9, 10, 12, 0, 14 }.Select(pool.ResolveRestoreGuestType));
    }

    /// <summary>
    /// Halves go to the even number, so 2.5 gives 2 icons and 3.5 gives 4, and 10 gives only 6.
    /// With no icons both reports must still come, or a caller waiting for the last arrival would
    /// hang.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(10f, 6)]
    public void Flying_icons_report_the_first_and_last_arrival_and_return_to_their_pool(float count, int icons)
    {
        using var game = TestGame.WithoutStore();
        var reports = new List<bool>();

        GameEntry.UtilityTools.PlayCollectingAnimation(CollectingType.Money, count, Vector3.Zero, new Vector3(0f, 500f, 0f), reports.Add);

        Assert.Equal(icons, Stage.FindAll<CurrencyBase>().Count);
        game.Until(() => reports.Contains(true));
        Assert.Equal([false, true], reports);
        Assert.Empty(Stage.FindAll<CurrencyBase>());
    }
}
