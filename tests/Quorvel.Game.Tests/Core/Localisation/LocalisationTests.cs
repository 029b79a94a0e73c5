/*
 * Exercises the text tables, the bound labels and the language-dependent rows against a small
 * content set laid over the shipped one. A game without a store starts on a French device for a
 * test, and xUnit builds a new instance of the class per test, so a language chosen in one does
 * not reach the next. Tests change the language through LanguageManager and then read the labels
 * back. Labels are built bare with NewLabel, or spawned from the TestParts template when a row's
 * layout matters.
 */
namespace Quorvel.Game.Tests.Core.Localisation;

public sealed class LocalisationTests : IDisposable
{
    /// <summary>
    /// The doubled backslash puts a literal backslash and n into the table, which labels show as a
    /// line break. There is no Korean or Arabic column; the tests that switch to those languages
    /// only look at layout.
    /// </summary>
    private const string Texts = "key\tEN\tFR\tJP\n#t_milk\tMilk\tLait\t牛乳\n#t_buy\tBuy\\n{0}\tAcheter\\n{0}\t{0}を買う\n";

    private const string Layouts = """
        TestParts:
          rect: {size: [10, 40]}
          RowLayout: {fitLabels: true}
          SizeFitter: {width: true}
          TextBestFit: {limitWidth: 200}
          ArabicFixHelper: {textList: [First, Second]}
          children:
            - {use: InkText, name: First, with: {align: Left}, LocalizationFontSize: {label: ., baseFontSize: 25}}
            - {use: InkText, name: Second, with: {align: Right}}
        """;

    private static readonly ContentSet Content = ContentSet.Shipped.With(("texts/test.tsv", Texts), ("templates/test.yaml", Layouts));

    private readonly TestGame _game = TestGame.WithoutStore(Content, new DeviceLanguage(SystemLanguage.French));

    /// <summary>
    /// Looked up on use, not kept, because the manager belongs to the running game and a new game
    /// has another.
    /// </summary>
    private static LanguageManager Languages => LanguageManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_device_decides_the_language_until_the_player_does_and_an_unknown_one_is_English()
    {
        Assert.Equal("Lait", Languages.GetString("#t_milk"));

        // No supported language has this name, so the lookup has to fall back to English rather
        // than to the device's French.
        GameEntry.Setting.SetString(Constant.Setting.Language, "Dutch");
        Languages.SetLanguage(Languages.GetCurrentLanguage());

        Assert.Equal(("Milk", "Insanibu"), (Languages.GetString("#t_milk"), Languages.CurrentFont?.Name));
        Assert.Equal("#t_missing", Languages.GetString("#t_missing"));
    }

    [Fact]
    public void Bound_labels_follow_the_language_even_when_bound_while_hidden()
    {
        var (shown, hidden, fixedFont) = (NewLabel(), NewLabel(), NewLabel());
        var inWorld = new Node("Sign").Add<TextView>();
        // The argument is itself a key, so it is translated too: "#t_milk" becomes "Lait" inside
        // "Acheter\n{0}".
        inWorld.SetLocalizationText("#t_buy", "#t_milk");
        hidden.Node.SetActive(false);
        // A font set before binding is the label's own and has to survive the switch to Japanese,
        // while the label without one takes the language's font.
        fixedFont.Font = Catalogue.Named<Font>("Helvetica-Bold");
        shown.SetLocalizationText("#t_buy", "#t_milk");
        hidden.SetLocalizationText("#t_milk");
        fixedFont.SetLocalizationText("#t_milk");
        Assert.Equal(("Acheter\nLait", "Acheter\nLait"), (shown.Text, inWorld.Text));

        Languages.ChangeLanguage(SystemLanguage.Japanese);
        // The hidden label missed the change while inactive, so its text is read only after it is
        // shown and a frame has passed.
        hidden.Node.SetActive(true);
        _game.Step();

        Assert.Equal(("牛乳を買う", "NotoSansJP-ExtraBold"), (shown.Text, shown.Font?.Name));
        Assert.Equal("牛乳を買う", inWorld.Text);
        Assert.Equal("牛乳", hidden.Text);
        Assert.Equal(("牛乳", "Helvetica-Bold"), (fixedFont.Text, fixedFont.Font?.Name));
    }

    [Fact]
    public void Braces_in_an_argument_are_shown_and_an_empty_key_shows_nothing()
    {
        var label = NewLabel();

        // The argument would be a malformed format string. Running the finished text through
        // formatting again would throw or lose the braces.
        label.SetLocalizationText("#t_buy", "{My} Mart {0");
        Assert.Equal("Acheter\n{My} Mart {0", label.Text);

        label.SetLocalizationText("");
        Assert.Equal("", label.Text);
    }

    [Fact]
    public void A_row_of_parts_is_joined_or_split_by_language_and_keeps_to_its_limit()
    {
        var row = Catalogue.Named<Template>("TestParts").Spawn<TextBestFit>();
        IEnumerable<string> Shown() => row.Node.GetAllInChildren<Label>().Select(label => label.Text);

        // French joins the three parts into one label, and the long text stops at the template's
        // limitWidth of 200.
        row.SetText(true, "a very long first part, ", "and ", "more");
        Assert.Equal(["a very long first part, and more"], Shown());
        Assert.Equal(200f, row.Node.Rect.Width);

        Languages.ChangeLanguage(SystemLanguage.Korean);
        // Korean keeps the parts apart. The template has two labels, so "c" has nowhere to go, and
        // the row has to shrink back from 200.
        row.SetText(true, "a", "b", "c");
        Assert.Equal(["a", "b"], Shown());
        Assert.InRange(row.Node.Rect.Width, 10f, 100f);
    }

    [Fact]
    public void Arabic_mirrors_a_row_and_sets_it_smaller_until_the_language_changes_back()
    {
        var row = Catalogue.Named<Template>("TestParts").Spawn();
        var first = row.Children[0].Require<Label>();

        Languages.ChangeLanguage(SystemLanguage.Arabic);
        // The first label moves from index 0 to 1, turns from left to right and drops from its
        // base size of 25 to 18. English must then undo all three.
        Assert.Equal((1, TextAlign.Right, 18f), (first.Node.SiblingIndex, first.Align, first.FontSize));

        Languages.ChangeLanguage(SystemLanguage.English);
        Assert.Equal((0, TextAlign.Left, 25f), (first.Node.SiblingIndex, first.Align, first.FontSize));
    }

    private static Label NewLabel() => new Node("Label").Add<Label>();
}
