/*
 * Walks the subtree once, on creation, and hands each Label or TextView that holds a known key to
 * SetLocalizationText, which keeps it up to date from then on. Nodes added below later are not
 * picked up here.
 */
namespace Quorvel.Game.Core.Localisation;

/// <summary>Binds every label below it whose placed text is a key, hidden ones included.</summary>
public class LocalizationItem : Component
{
    protected override void OnCreate()
    {
        foreach (var label in Node.GetAllInChildren<Label>(includeInactive: true))
        {
            // Text that starts with the mark but is no known key stays as placed.
            if (label.Text.StartsWith(LanguageManager.KeyMark) && LanguageManager.Instance.ContainsKey(label.Text))
            {
                label.SetLocalizationText(label.Text);
            }
        }

        foreach (var text in Node.GetAllInChildren<TextView>(includeInactive: true))
        {
            if (text.Text.StartsWith(LanguageManager.KeyMark) && LanguageManager.Instance.ContainsKey(text.Text))
            {
                text.SetLocalizationText(text.Text);
            }
        }
    }
}
