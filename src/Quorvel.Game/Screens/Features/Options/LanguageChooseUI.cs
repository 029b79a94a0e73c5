/*
 * Builds one button per supported language and applies a choice while the screen stays open. The
 * enum name ties it all together: it names the button, comes back in the click callback, is parsed
 * there and is what gets saved. Closing leads back to the settings.
 */
namespace Quorvel.Game.Screens.Features.Options;

/// <summary>The list of languages; a choice takes effect at once.</summary>
public sealed class LanguageChooseUI : ScreenForm
{
    [FromContent] private Node _selectBtnItemObject = null!;
    [FromContent] private SelectBtnGroup _selectBtnGroup = null!;

    /// <summary>
    /// The order here is the order of the buttons, and the click handler accepts only what is
    /// listed.
    /// </summary>
    public static IReadOnlyList<SystemLanguage> SupportLanguages { get; } =
    [
        SystemLanguage.ChineseSimplified, SystemLanguage.English, SystemLanguage.German, SystemLanguage.French,
        SystemLanguage.Russian, SystemLanguage.Spanish, SystemLanguage.Portuguese, SystemLanguage.Italian,
        SystemLanguage.Arabic, SystemLanguage.Korean, SystemLanguage.Japanese, SystemLanguage.ChineseTraditional,
        SystemLanguage.Turkish, SystemLanguage.Indonesian,
    ];

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        foreach (var language in SupportLanguages)
        {
            var button = _selectBtnItemObject.Clone(_selectBtnGroup.Node);
            button.Name = language.ToString();
            _selectBtnGroup.AddBtn(button, button.Name, OnClickLanguageItem);
        }

        // Hidden after the loop, so the copies are made before the template is switched off.
        _selectBtnItemObject.SetActive(false);
        // Marks the saved language, or the current one if none has been saved yet.
        _selectBtnGroup.RefreshBtnList(GameEntry.Setting.GetString(Constant.Setting.Language, LanguageManager.Instance.CurrentLanguage.ToString()));
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // On shutdown no further form may be opened.
        if (!isShutdown)
        {
            GameEntry.UI.OpenUIForm(UIFormId.SettingUI);
        }
    }

    private void OnClickLanguageItem(string name)
    {
        // Enum.TryParse also accepts numbers and languages outside the list, hence the second
        // test.
        if (!Enum.TryParse<SystemLanguage>(name, out var language) || !SupportLanguages.Contains(language))
        {
            return;
        }

        _selectBtnGroup.RefreshBtnList(name);

        // Lines written out per language in a conversation follow the choice as well, not only its text keys.
        ConversationPlayer.Language = name;
        LanguageManager.Instance.ChangeLanguage(language);
        // Stored under the same enum name that OnInit reads back to mark the button.
        GameEntry.Setting.SetString(Constant.Setting.Language, name);
        GameEntry.Setting.Save();
    }
}
