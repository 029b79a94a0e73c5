/*
 * Remembers a key with its arguments and writes the localised text to the node's TextView, both on
 * SetText and on each language change while enabled.
 */
namespace Quorvel.Game.Core.Localisation;

/// <summary>Keeps a text in the world in step with the language.</summary>
public sealed class LocalizedWorldText : Component
{
    private string _key = "";
    private object?[] _args = [];

    public void SetText(string key, object?[] args)
    {
        (_key, _args) = (key, args);
        Refresh();
    }

    protected override void OnEnable()
    {
        LanguageManager.Instance.OnLocalize += Refresh;
        // Catches up with a language change that came while this was disabled and not listening.
        Refresh();
    }

    protected override void OnDisable() => LanguageManager.Instance.OnLocalize -= Refresh;

    private void Refresh()
    {
        // An empty key leaves the TextView's present text alone.
        if (_key.Length > 0)
        {
            LanguageManager language = LanguageManager.Instance;
            Node.Require<TextView>().Text = language.ArabicFix(language.Localise(_key, _args));
        }
    }
}
