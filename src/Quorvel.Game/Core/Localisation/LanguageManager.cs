using System.Globalization;

namespace Quorvel.Game.Core.Localisation;

/// <summary>Serves every visible text by its key, in the current language.</summary>
public sealed class LanguageManager : Singleton<LanguageManager>
{
    /// <summary>What every text key begins with.</summary>
    public const char KeyMark = '#';

    /// <summary>Raised after the player has changed the language.</summary>
    public event Action? OnLocalize;

    public Dictionary<string, string> LanguageTable { get; } = [];

    public SystemLanguage CurrentLanguage { get; private set; }

    public Font? CurrentFont { get; private set; }

    /// <summary>True for the languages whose sentences are set in several labels instead of one.</summary>
    public bool FixFontLanguage => LanguageProfile.Of(CurrentLanguage).IsJoinedScript;

    /// <summary>The language the player chose, or the device's until they do.</summary>
    public SystemLanguage GetCurrentLanguage()
    {
        var name = GameEntry.Setting.GetString(Constant.Setting.Language, DeviceLanguage.Current.ToString());
        return Enum.GetValues<SystemLanguage>().FirstOrDefault(language => language.ToString() == name);
    }

    public void SetLanguage(SystemLanguage language)
    {
        LanguageTable.Clear();
        Log.Info($"SetLanguage Language: {language}");
        CurrentLanguage = language;
        var column = LanguageProfile.Of(language).Column;
        foreach (var row in Table.All<DRLanguage>())
        {
            LanguageTable[row.Key] = column(row);
        }

        CurrentFont = GetFontBuyLanguage(language);
        MessageSystemManager.Instance.SendMessage(EventMessageType.ChangeLanguage);
    }

    /// <summary>Sets the language and rewrites every label that is bound to a key.</summary>
    public void ChangeLanguage(SystemLanguage language)
    {
        SetLanguage(language);
        OnLocalize?.Invoke();
    }

    public bool ContainsKey(string key) => LanguageTable.ContainsKey(key);

    /// <summary>The key's text, or the key itself when the table lacks it.</summary>
    public string GetString(string key) => LanguageTable.TryGetValue(key, out var text) ? text.Replace("\\n", "\n") : key;

    public string GetString(string key, params object?[] args) => string.Format(CultureInfo.InvariantCulture, GetString(key), args);

    /// <summary>
    /// The text a label bound to the key shows. A sole argument that is itself a key is looked up first, as in
    /// "#unlock_at" filled with "#cereal"; without arguments the text stays as written, braces and all.
    /// </summary>
    public string Localise(string key, object?[] args) => args switch
    {
        [] => GetString(key),
        [string inner] when inner.StartsWith(KeyMark) => GetString(key, GetString(inner)),
        _ => GetString(key, args),
    };

    /// <summary>
    /// Readies a text for right-to-left display. Labels and the desktop's notifications join and order Arabic themselves
    /// as they draw it, and doing so here as well would turn it round again, so the text stays as it was typed.
    /// </summary>
    public string ArabicFix(string text) => text;

    public Font? GetFontBuyLanguage(SystemLanguage language) =>
        AddressableManager.LoadSys<Font>(AssetUtility.GetFontAsset(LanguageProfile.Of(language).FontName));
}
