namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>The income that floats up over a checkout or a garbage can.</summary>
public sealed class ReceptionTipPanel : TimedPanel
{
    [FromContent] private Animator _animator = null!;
    [FromContent] private Label _tipText = null!;

    /// <summary>The size the income is drawn at, in canvas units, for a tip beside it to match.</summary>
    public float UsedFontSize => _tipText.UsedFontSize;

    public void ShowTip(string tip, bool longTime)
    {
        _tipText.SetValue(tip);
        _animator.Speed = 1f / FloatSeconds(longTime);
        _animator.Play("Float");
        StartTimer(FloatSeconds(longTime), () => Dismiss(PanelType.ReceptionTipPanel));
    }
}
