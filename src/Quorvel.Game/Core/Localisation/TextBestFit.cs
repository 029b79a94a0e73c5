namespace Quorvel.Game.Core.Localisation;

/// <summary>A row of labels, one for each part of a text, that is as wide as its content up to a limit.</summary>
public sealed class TextBestFit : Component
{
    [FromContent] private float _limitWidth;
    private List<Label>? _texts;

    // Found on first use, because a bubble may be given its text before it is first shown.
    private List<Label> Texts => _texts ??= [.. Node.Children.Select(child => child.Get<Label>()).OfType<Label>()];

    /// <param name="checkLanguage">Keeps the parts apart only in the languages that need it; elsewhere they are joined in the first label.</param>
    public void SetText(bool checkLanguage, params string[] parts)
    {
        if (checkLanguage && !LanguageManager.Instance.FixFontLanguage)
        {
            parts = [string.Concat(parts)];
        }

        foreach (var (index, label) in Texts.Index())
        {
            label.Node.SetActive(index < parts.Length);
            if (index < parts.Length)
            {
                label.SetValue(parts[index]);
            }
        }

        Refresh();
    }

    public void SetColor(Color color) => Texts.ForEach(label => label.Color = color);

    public void Refresh()
    {
        var fitter = Node.Require<SizeFitter>();
        fitter.Enabled = true;
        UILayout.Rebuild(Node);
        if (Node.Rect.Size.X >= _limitWidth)
        {
            fitter.Enabled = false;
            Node.Rect.Size = Node.Rect.Size with { X = _limitWidth };
        }
    }
}
