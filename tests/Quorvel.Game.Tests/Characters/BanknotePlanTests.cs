/*
 * Checks the split of a sum into equal notes, rounded up: 46 takes 16 notes of 3, since 15 cover
 * only 45.
 */
using Quorvel.Game.Characters.Player;

namespace Quorvel.Game.Tests.Characters;

public sealed class BanknotePlanTests
{
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(7, 1, 7)]
    [InlineData(30, 2, 15)]
    [InlineData(46, 3, 16)]
    [InlineData(375, 6, 63)]
    [InlineData(5000, 63, 80)]
    public void A_sum_is_split_into_notes_that_cover_it(int dollars, int value, int count) =>
        Assert.Equal(new BanknotePlan(value, count), BanknotePlan.For(dollars));
}
