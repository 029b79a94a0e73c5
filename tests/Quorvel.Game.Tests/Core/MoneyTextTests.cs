/*
 * Fixes the exact text and rounding of money amounts, prices and reward strings. Whole and
 * fractional amounts go through separate MoneyFormat overloads with different rounding, and
 * DataFieldUtil turns table strings into numbers and back. Expected values sit on the edges where
 * a change of rounding, sign or culture would show.
 */
using System.Globalization;

namespace Quorvel.Game.Tests.Core;

public sealed class MoneyTextTests
{
    /// <summary>
    /// 999,999 gives 999.99K where rounding would give 1000.00K, but 99,999,999 is expected as
    /// 100.00M. The minus sign goes before the dollar sign. int.MinValue has no positive
    /// counterpart in an int, so its sign cannot be dropped by plain negation.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "$0")]
    [InlineData(999, "999", "$999")]
    [InlineData(-1000, "-1.00K", "-$1.00K")]
    [InlineData(999_999, "999.99K", "$999.99K")]
    [InlineData(9_999_999, "9.99M", "$9.99M")]
    [InlineData(99_999_999, "100.00M", "$100.00M")]
    [InlineData(int.MinValue, "-2.14B", "-$2.14B")]
    public void Whole_amounts_are_cut_not_rounded(int amount, string diamonds, string cash)
    {
        Assert.Equal(diamonds, DataFormatUtil.MoneyFormat(amount, GameItemType.Diamond));
        Assert.Equal(cash, DataFormatUtil.MoneyFormat(amount));
    }

    /// <summary>
    /// Diamonds become whole before the unit is chosen, so 999.99 turns into 1000 and then 1.00K.
    /// Cash stays below the K form even when its cents round up to $1000.00, and a tiny negative
    /// keeps its sign.
    /// </summary>
    [Theory]
    [InlineData(12.345f, "12", "$12.35")]
    [InlineData(999.99f, "1.00K", "$999.99")]
    [InlineData(999.999f, "1.00K", "$1000.00")]
    [InlineData(-0.004f, "0", "-$0.00")]
    [InlineData(-2.5f, "-2", "-$2.50")]
    public void Only_cash_keeps_its_cents(float amount, string diamonds, string cash)
    {
        Assert.Equal(diamonds, DataFormatUtil.MoneyFormat(amount, GameItemType.Diamond));
        Assert.Equal(cash, DataFormatUtil.MoneyFormat(amount));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    public void Prices_are_read_and_shown_alike_in_every_culture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            // Half cents go to the even cent: 100.5 gives 100, 101.5 gives 102, 267.5 gives 268
            // and 12.5 gives 12. German uses the dot for grouping, so parsing by the current
            // culture would misread these.
            Assert.Equal([1999, 100, 102, 268, 12, -12], "19.99 1.005 1.015 2.675 0.125 -0.125".Split(' ').Select(DataFieldUtil.GetPriceInt));
            Assert.Equal("-$12.30", DataFieldUtil.GetPriceStr(-1230));
            Assert.Equal("x1.50K", DataFieldUtil.GetRewardStrByGameItemType(GameItemType.Diamond, 1500));
            Assert.Equal(1.5f, DataFieldUtil.SafeFloatParse("1.5"));
        }
        finally
        {
            // The culture outlives the method on this thread, so it is put back even when an
            // assertion fails.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Looking_past_the_end_of_a_list_is_logged_and_falls_back()
    {
        using var log = new ErrorWatch();
        // Levels count from 1 and indexes from 0: level 2 is "4;5;6" and index 1 in it is 5.
        Assert.Equal(5, DataFieldUtil.GetCostByLevelAndIndex("1;2;3|4;5;6", level: 2, index: 1));
        Assert.Empty(log.Errors);

        // An index past the end falls back to the first value, 5, while level 0 gives 0. The two
        // calls log three errors between them.
        Assert.Equal(5, DataFieldUtil.GetIntValueByIndex("5;10;20", 3));
        Assert.Equal(0, DataFieldUtil.GetCostByLevelAndIndex("1;2;3|4;5;6", level: 0, index: 1));
        Assert.Equal(3, log.Errors.Count);
    }

    [Fact]
    public void Rewards_give_cash_in_cents_or_as_its_factor()
    {
        // Cash of 50 becomes 5000 cents and the other item keeps its 5. With cashRatio the third
        // field, 3, is taken instead of the amount.
        Assert.Equal([5000, 5], DataFieldUtil.ConvertShopContentToDict("10003_50;10001_5", cashMagnification: true).Values);
        Assert.Equal([3], DataFieldUtil.ConvertShopContentToDict("10003_0_3", cashRatio: true).Values);
    }
}
