namespace Quorvel.Desktop.StandIns;

/// <summary>Puts a stand-in's own picture on the screen, outside the game's forms.</summary>
internal static class Overlay
{
    public static Node Show(string template)
    {
        var overlay = Catalogue.Named<Template>("StandIns/" + template).Spawn(GameEntry.UI.Root);
        foreach (var label in overlay.GetAllInChildren<Label>().Where(label => LanguageManager.Instance.ContainsKey(label.Text)))
        {
            label.SetLocalizationText(label.Text);
        }

        return overlay;
    }
}
