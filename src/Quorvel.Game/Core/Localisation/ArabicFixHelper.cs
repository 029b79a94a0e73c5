/*
 * Reorders the listed labels among their siblings on creation and again whenever LanguageManager
 * raises OnLocalize, which happens after CurrentLanguage has changed.
 */
namespace Quorvel.Game.Core.Localisation;

/// <summary>Mirrors a row of labels, order and alignment, while the language is Arabic.</summary>
public sealed class ArabicFixHelper : Component
{
    [FromContent] private List<Label> _textList = [];
    private List<TextAlign> _textAnchorList = [];

    protected override void OnCreate()
    {
        // Read before the first Arrange, which overwrites the alignments it needs later.
        _textAnchorList = _textList.ConvertAll(label => label.Align);
        Arrange();
        LanguageManager.Instance.OnLocalize += Arrange;
    }

    protected override void OnDestroy() => LanguageManager.Instance.OnLocalize -= Arrange;

    private void Arrange()
    {
        var mirrored = LanguageManager.Instance.CurrentLanguage == SystemLanguage.Arabic;
        foreach (var (index, label) in _textList.Index())
        {
            if (mirrored)
            {
                // Moving each label to the front in turn reverses the row: A, B, C becomes C, B,
                // A. A then takes the alignment C had.
                label.Node.SetAsFirstSibling();
                label.Align = _textAnchorList[^(index + 1)];
            }
            else
            {
                label.Node.SetAsLastSibling();
                label.Align = _textAnchorList[index];
            }
        }
    }
}
