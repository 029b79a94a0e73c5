using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quorvel.Tools.Checking;

/// <summary>
/// A text that is empty, drops a {0} or a colour tag, shows English in a script that is not Latin, or holds a letter that no
/// installed font can draw, looks broken to the player in that language and nowhere else, so nobody would notice.
/// </summary>
public sealed partial class TextRules : IContentRule
{
    // Languages written in another script never share a word of English: equal text there is text nobody translated.
    private static readonly string[] OwnScripts = [nameof(DRLanguage.LANG_ZH), nameof(DRLanguage.LANG_ZH_TW), nameof(DRLanguage.LANG_JP), nameof(DRLanguage.LANG_KR), nameof(DRLanguage.LANG_RU), nameof(DRLanguage.LANG_AR)];

    private static readonly PropertyInfo[] Languages =
        [.. typeof(DRLanguage).GetProperties().Where(column => column.Name.StartsWith("LANG_", StringComparison.Ordinal))];

    private readonly Dictionary<Rune, bool> _drawable = [];

    public void Check()
    {
        new Node("Tables").Add<TableStore>().ReadAllNow();
        foreach (var row in Table.All<DRLanguage>())
        {
            foreach (var language in Languages)
            {
                Log.Guard(() => CheckText(row, language.Name, (string)language.GetValue(row)!));
            }
        }
    }

    [GeneratedRegex(@"\{\d+[^}]*\}|<[^>]+>")]
    private static partial Regex Fillers();

    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex LatinWord();

    // The list of languages names each one in its own words, whichever language the player reads.
    private static bool IsLanguageName(string key) =>
        Enum.GetNames<SystemLanguage>().Any(language => key == "#language_" + language.ToLowerInvariant());

    private static string Sorted(string text) => string.Join(" ", Fillers().Matches(text).Select(filler => filler.Value).Order(StringComparer.Ordinal));

    private void CheckText(DRLanguage row, string language, string text)
    {
        var where = $"content/texts: {row.Key} in {language[5..]}";
        if (string.IsNullOrWhiteSpace(text))
        {
            Log.Error($"{where} is empty");
            return;
        }

        if (Sorted(text) != Sorted(row.LANG_EN))
        {
            Log.Error($"{where} has '{Sorted(text)}' where English has '{Sorted(row.LANG_EN)}'");
        }

        if (OwnScripts.Contains(language) && text == row.LANG_EN && !IsLanguageName(row.Key) && LatinWord().IsMatch(Fillers().Replace(text, "")))
        {
            Log.Error($"{where} is still English");
        }

        foreach (var letter in text.EnumerateRunes().Where(letter => !Rune.IsWhiteSpace(letter) && !Rune.IsControl(letter)).Distinct())
        {
            if (!Drawable(letter))
            {
                Log.Error($"{where} has '{letter}' (U+{letter.Value:X4}), which no installed font draws");
            }
        }
    }

    private bool Drawable(Rune letter)
    {
        if (!_drawable.TryGetValue(letter, out var drawable))
        {
            using var typeface = SKFontManager.Default.MatchCharacter(letter.Value);
            drawable = typeface != null;
            _drawable[letter] = drawable;
        }

        return drawable;
    }
}
