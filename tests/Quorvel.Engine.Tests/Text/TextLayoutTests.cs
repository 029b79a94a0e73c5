/*
 * Checks how text is broken into lines, ordered for reading, sized, coloured and cached. The tests
 * go through TextLayout, whose Arrange gives a block with its lines, font size and raster, while
 * Measure supplies widths to compare with. Expected widths are taken from Measure rather than
 * written as numbers, so the tests do not hang on one font's metrics.
 */
namespace Quorvel.Engine.Tests.Text;

public sealed class TextLayoutTests
{
    private static readonly TextStyle Plain = new() { Size = 30f };
    private static readonly Vector2 Boundless = new(float.PositiveInfinity);

    /// <summary>
    /// The Japanese rows show two rules: a full stop may not open a line, so it pulls 並 down with
    /// it, and the katakana word moves as a whole. The zeros offer no break, so they are cut where
    /// the width ends.
    /// </summary>
    [Theory]
    [InlineData("Fresh milk today", "Fresh milk", "Fresh milk|today")]
    [InlineData("a self-service till", "a self-serv", "a self-|service till")]
    [InlineData("商品を並べる", "商品を並", "商品を並|べる")]
    [InlineData("商品を並。次", "商品を並", "商品を|並。次")]
    [InlineData("新アイテム", "新アイテ", "新|アイテム")]
    [InlineData("one\n\ntwo", "one two three", "one||two")]
    [InlineData("00000000", "00000", "00000|000")]
    public void Lines_break_where_the_script_allows(string text, string widest, string lines)
    {
        // The box is as wide as the widest expected line plus 2 units of slack for rounding.
        var block = TextLayout.Arrange(text, Plain, Boundless with { X = TextLayout.Measure(widest, Plain).X + 2f });

        Assert.Equal(lines, string.Join('|', block.LinesAsSeen));
    }

    /// <summary>
    /// Expected strings are spelled left to right as seen on screen, so Arabic letters appear
    /// reversed while signs, digits and Latin words keep their own order. Even a text that opens in
    /// Latin puts its Arabic on the left.
    /// </summary>
    [Theory]
    [InlineData("سعر $12.50", "$12.50 رعس")]
    [InlineData("ربح -$5 و 20%", "20% و -$5 حبر")]
    [InlineData("يوم 3 14:20", "14:20 3 موي")]
    [InlineData("Big Mart 2 متجر", "رجتم Big Mart 2")]
    [InlineData("المستوى: 8", "8 :ىوتسملا")]
    public void Arabic_runs_from_the_right_and_numbers_and_names_keep_their_order(string text, string seen) =>
        Assert.Equal(seen, TextLayout.Arrange(text, Plain, Boundless).LinesAsSeen.Single());

    [Fact]
    public void Arabic_letters_join_even_across_a_tag()
    {
        var joined = TextLayout.Measure("سسس", Plain).X;

        // Joined forms are narrower than three letters standing alone, and the 0.9 leaves a margin
        // for the font.
        Assert.True(joined < 0.9f * 3f * TextLayout.Measure("س", Plain).X);
        Assert.Equal(joined, TextLayout.Measure("س<color=red>س</color>س", Plain).X, 0.5f);
    }

    [Fact]
    public void Best_fit_takes_the_largest_size_that_cuts_no_word()
    {
        const string Text = "Neue Lagerverwaltung";
        var box = new Vector2(180f, 200f);

        var block = TextLayout.Arrange(Text, Plain with { BestFit = true }, box);

        Assert.Equal(["Neue", "Lagerverwaltung"], block.LinesAsSeen);
        Assert.True(block.Size.X <= box.X);
        // One unit larger must fail without best fit, which shows the chosen size is the largest
        // to within a unit.
        Assert.False(TextLayout.Arrange(Text, Plain with { Size = block.FontSize + 1f }, box).Fits);
        // Nothing fits a box of 1 by 1, so the search stops at MinSize.
        Assert.Equal(12f, TextLayout.Arrange(Text, Plain with { BestFit = true, MinSize = 12f }, Vector2.One).FontSize);
    }

    [Fact]
    public void Tags_size_and_colour_their_part_and_other_brackets_stay()
    {
        var painted = TextLayout.Arrange("H<color=#FF0000>H</color>", Plain, Boundless).Paint(2f)!.Raster;
        // Byte 3 is alpha. Keeping only opaque pixels drops the blended glyph edges, which would
        // add other colours.
        var solid = painted.Pixels.Chunk(Raster.BytesPerPixel).Where(pixel => pixel[3] == 255).Select(Convert.ToHexString);

        Assert.Equal(["FF0000FF", "FFFFFFFF"], solid.Distinct().Order());
        Assert.Equal(TextLayout.Measure("00", Plain).X / 2f, TextLayout.Measure("<size=15>00</size>", Plain).X, 0.01f);
        // An unknown colour name leaves the tag standing as plain text.
        Assert.Equal("1<2 <color=what>", TextLayout.Arrange("1<2 <color=what>", Plain, Boundless).LinesAsSeen.Single());
        Assert.Equal("<size=9>", TextLayout.Arrange("<size=9>", Plain with { RichText = false }, Boundless).LinesAsSeen.Single());
    }

    // Prices change every day, so a store that stays open for weeks keeps setting texts it has never set before.
    [Fact]
    public void Texts_no_longer_shown_are_let_go_and_those_in_use_are_kept()
    {
        var shown = TextLayout.Arrange("Till 1", Plain, Boundless);
        var once = TextLayout.Arrange("Market price $0.00", Plain, Boundless);
        for (var cents = 1; cents <= 10_000; cents++)
        {
            TextLayout.Arrange(FormattableString.Invariant($"Market price ${cents / 100}.{cents % 100:00}"), Plain, Boundless);
            // Asking again returns the same object and counts as use, which keeps this entry
            // through 10,000 other texts. The loop starts at one cent, so $0.00 is not asked for
            // again until the end.
            Assert.Same(shown, TextLayout.Arrange("Till 1", Plain, Boundless));
        }

        Assert.NotSame(once, TextLayout.Arrange("Market price $0.00", Plain, Boundless));
    }

    /// <summary>
    /// A missing glyph would draw the same box for both letters and so give equal pixels.
    /// </summary>
    [Theory]
    [InlineData("ğ", "ş")]
    [InlineData("Ж", "Я")]
    [InlineData("货", "东")]
    [InlineData("상", "점")]
    [InlineData("ع", "ش")]
    public void Every_script_finds_a_family_instead_of_showing_the_same_empty_box(string one, string other) =>
        Assert.NotEqual(TextLayout.Arrange(one, Plain, Boundless).Paint(1f)!.Raster.Pixels, TextLayout.Arrange(other, Plain, Boundless).Paint(1f)!.Raster.Pixels);
}
