/*
 * Shows the store's saved name, or a translated default while there is none, and refreshes it when
 * the name or the language changes. OnDestroy removes both listeners that OnCreate adds.
 */
namespace Quorvel.Game.World.Fixtures;

/// <summary>The store's name over the entrance.</summary>
public sealed class GateName : Component
{
    [FromContent] private TextView _nameText = null!;

    protected override void OnCreate()
    {
        // Fills the text at once, since the messages only report later changes.
        RefreshName(null);
        MessageSystemManager.Instance.AddListener(EventMessageType.NameChange, RefreshName);
        MessageSystemManager.Instance.AddListener(EventMessageType.ChangeLanguage, RefreshName);
    }

    protected override void OnDestroy()
    {
        MessageSystemManager.Instance.RemoveListener(EventMessageType.NameChange, RefreshName);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.ChangeLanguage, RefreshName);
    }

    private void RefreshName(object? unused)
    {
        LanguageManager language = LanguageManager.Instance;
        // A null or empty name falls back to the default.
        _nameText.Text = Saved.Store.name is { Length: > 0 } name ? name : language.ArabicFix(language.GetString("#default_name"));
    }
}
