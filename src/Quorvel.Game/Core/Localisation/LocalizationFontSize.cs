/*
 * Multiplies a base size by the current language's SizeFactor when the component starts and on
 * each OnLocalize. The base itself is not overwritten, so repeated language changes do not
 * compound.
 */
namespace Quorvel.Game.Core.Localisation;

/// <summary>Sizes a label for the current language's font.</summary>
public sealed class LocalizationFontSize : Component
{
    [FromContent] private Label? _label;
    [FromContent] private int _baseFontSize = 30;

    protected override void OnCreate() => LanguageManager.Instance.OnLocalize += ApplyFontSize;

    protected override void OnStart() => ApplyFontSize();

    protected override void OnDestroy() => LanguageManager.Instance.OnLocalize -= ApplyFontSize;

    private void ApplyFontSize()
    {
        if (_label != null)
        {
            var factor = LanguageProfile.Of(LanguageManager.Instance.CurrentLanguage).SizeFactor;
            // An exact half goes to the even number: 30 * 0.75 = 22.5 gives 22.
            _label.FontSize = (int)MathF.Round(_baseFontSize * factor, MidpointRounding.ToEven);
        }
    }
}
