namespace Quorvel.Game.Screens.Features.Popups;

/// <summary>The face of the input mask: a clear cover that swallows taps, or an opaque one that fades away.</summary>
public sealed class MaskUI : ScreenForm
{
    [FromContent] private Image _image = null!;
    [FromContent] private float _maskTime = 1f;
    [FromContent] private float _fadeTime = 1f;
    private Tween? _fadeSequence;

    public void RefreshShow(bool fadeIn)
    {
        _fadeSequence?.Kill();
        SetOpacity(fadeIn ? 1f : 0f);
        if (fadeIn)
        {
            _fadeSequence = Tween.Sequence()
                .ThenWait(_maskTime)
                .Then(Tween.Value(1f, 0f, _fadeTime, SetOpacity))
                .OnComplete(MaskManager.Instance.FinishFade);
        }
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (!MaskManager.Instance.IsMaskShow)
        {
            // The last hold was returned while this screen loaded.
            MaskManager.Instance.SetMaskShow(fadeIn: false);
            return;
        }

        // A fade may also have been asked for while it loaded.
        RefreshShow(userData is true || MaskManager.Instance.IsFading);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        _fadeSequence?.Kill();

        // A reload closes every screen, whether its fade is over or not.
        if (MaskManager.Instance.IsFading)
        {
            MaskManager.Instance.FinishFade();
        }
    }

    private void SetOpacity(float alpha) => _image.Color = _image.Color.WithAlpha(alpha);
}
