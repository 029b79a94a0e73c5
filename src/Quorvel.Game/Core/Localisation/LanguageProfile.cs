namespace Quorvel.Game.Core.Localisation;

/// <summary>How one language is served: its column of the text table, its font and how large that font is set.</summary>
public sealed record LanguageProfile(Func<DRLanguage, string> Column, string FontFile, float SizeFactor = 1f, bool IsJoinedScript = false)
{
    public const string LatinFontName = "Insanibu";

    private const string LatinFont = LatinFontName + ".ttf";

    public static LanguageProfile Of(SystemLanguage language) => language switch
    {
        SystemLanguage.Arabic => new(row => row.LANG_AR, "NotoSansArabic_ExtraCondensed-ExtraBold.ttf", 0.7f),
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => new(row => row.LANG_ZH, "NotoSansSC-ExtraBold.ttf", 0.72f, true),
        SystemLanguage.ChineseTraditional => new(row => row.LANG_ZH_TW, "NotoSansTC-ExtraBold.ttf", 0.72f, true),
        SystemLanguage.Japanese => new(row => row.LANG_JP, "NotoSansJP-ExtraBold.ttf", 0.74f, true),
        SystemLanguage.Korean => new(row => row.LANG_KR, "NotoSansKR-ExtraBold.ttf", 0.72f, true),
        SystemLanguage.Russian => new(row => row.LANG_RU, "NotoSans_ExtraCondensed-ExtraBold.ttf", 0.94f),
        SystemLanguage.French => new(row => row.LANG_FR, LatinFont),
        SystemLanguage.German => new(row => row.LANG_DE, LatinFont),
        SystemLanguage.Indonesian => new(row => row.LANG_ID, LatinFont),
        SystemLanguage.Italian => new(row => row.LANG_IT, LatinFont),
        SystemLanguage.Portuguese => new(row => row.LANG_PT, LatinFont),
        SystemLanguage.Spanish => new(row => row.LANG_ES, LatinFont),
        SystemLanguage.Turkish => new(row => row.LANG_TR, LatinFont),
        _ => new(row => row.LANG_EN, LatinFont),
    };
}
