/*
 * Labels a button from its id, which must be a SystemLanguage name or the parse throws: "German"
 * gives the key "#language_german", shown in German in both the plain and selected label.
 */
namespace Quorvel.Game.Screens.Features.Options;

/// <summary>A language, named in its own words and letters.</summary>
public sealed class LanguageSelectBtn : SelectBtn
{
    [FromContent] private Label _text = null!;
    [FromContent] private Label _selectText = null!;

    public override void Init(string id, Action<string>? callback)
    {
        base.Init(id, callback);
        var (key, language) = ($"#language_{id.ToLowerInvariant()}", Enum.Parse<SystemLanguage>(id));
        _text.SetLocalizationTextByLanguage(key, language);
        _selectText.SetLocalizationTextByLanguage(key, language);
    }
}
