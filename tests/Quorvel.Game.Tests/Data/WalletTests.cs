/*
 * Checks the limits of the player's money and diamonds: AddMoney takes dollars as a float and
 * keeps whole cents in an int, and diamonds never drop below zero here.
 */
namespace Quorvel.Game.Tests.Data;

public sealed class WalletTests
{
    /// <summary>
    /// Half a cent goes to the even neighbour: 12.5 gives 12, 100.5 gives 100 and 267.5 gives 268.
    /// Taking 500 from 300 stops at 0 unless minus is allowed, but a till already at -100 sinks on
    /// to -200. Sums too large for an int stop at its maximum.
    /// </summary>
    [Theory]
    [InlineData(0, 0.125f, false, 12)]
    [InlineData(0, 1.005f, false, 100)]
    [InlineData(0, 2.675f, false, 268)]
    [InlineData(300, -5f, false, 0)]
    [InlineData(300, -5f, true, -200)]
    [InlineData(-100, -1f, false, -200)]
    [InlineData(int.MaxValue - 5, 1f, false, int.MaxValue)]
    [InlineData(100, 3e20f, false, int.MaxValue)]
    public void Dollars_become_cents_within_the_limits_of_the_till(int cents, float add, bool allowMinus, int expected)
    {
        using var game = BareStore.Start();
        Saved.Store.money = cents;

        UserDataManager.Instance.AddMoney(add, allowMinus: allowMinus);

        Assert.Equal(expected, Saved.Store.money);
    }

    [Fact]
    public void Spending_more_diamonds_than_there_are_leaves_none()
    {
        using var game = BareStore.Start();
        var wallet = UserDataManager.Instance;
        Assert.True(wallet.IsEnoughResource(25.4f, GameItemType.Diamond));
        Assert.False(wallet.IsEnoughResource(26, GameItemType.Diamond));

        // The purse holds 25, so taking 30 must end at 0 and not at -5.
        wallet.AddReward(GameItemType.Diamond, -30);

        Assert.Equal(0, Saved.User.Diamond);
    }
}
