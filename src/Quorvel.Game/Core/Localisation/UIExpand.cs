using System.Globalization;

namespace Quorvel.Game.Core.Localisation;

/// <summary>The ways screens write to their labels.</summary>
public static class UIExpand
{
    /// <summary>Shows the key's text, and keeps it in step with the language from now on.</summary>
    public static void SetLocalizationText(this Label label, string? key, params object?[] args) => BindingOf(label).SetText(label, key, args);

    /// <summary>The same for a text in the world.</summary>
    public static void SetLocalizationText(this TextView text, string key, params object?[] args) => text.Node.GetOrAdd<LocalizedWorldText>().SetText(key, args);

    /// <summary>The same, but always in one language's font, as on the list of languages.</summary>
    public static void SetLocalizationTextByLanguage(this Label label, string key, SystemLanguage language, params object?[] args) =>
        BindingOf(label).SetTextByLanguage(label, language, key, args);

    /// <summary>Writes a filled format. Without arguments it is a finished text, whose braces may come from a store's name.</summary>
    public static void SetValue(this Label label, string format, params object?[] args) =>
        label.Text = LanguageManager.Instance.ArabicFix(args.Length == 0 ? format : string.Format(CultureInfo.InvariantCulture, format, args));

    private static LocalizationText BindingOf(Label label) => label.Node.Get<LocalizationText>() ?? label.Node.Add<LocalizationText>(binding => binding.Auto = true);
}
