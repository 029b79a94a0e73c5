/*
 * Plays one animation for each opening: ShowTips resets the text group, waits for _showTime, then
 * raises the group while it fades to half opacity over _aniTime, and closes the screen at the end.
 */
namespace Quorvel.Game.Screens.Features.Popups;

/// <summary>A one-line message that rises, pales and closes itself. It is opened with the text's key.</summary>
public sealed class TipsUI : ScreenForm
{
    private const float Rise = 100f;
    private const float FinalOpacity = 0.5f;

    [FromContent] private Label _tipText = null!;
    [FromContent] private OpacityGroup _tipCanvasGroup = null!;
    [FromContent] private float _aniTime = 1.5f;
    [FromContent] private float _showTime;
    private Tween? _sequence;

    public void ShowTips()
    {
        // An earlier run has to stop first, or it would go on moving the same group and close the
        // screen too soon.
        _sequence?.Kill();
        _tipCanvasGroup.Node.LocalPosition = Vector3.Zero;
        _tipCanvasGroup.Alpha = 1f;
        _sequence = Tween.Sequence()
            .ThenWait(_showTime)
            .Then(Tween.Value(1f, FinalOpacity, _aniTime, alpha => _tipCanvasGroup.Alpha = alpha))
            .With(_tipCanvasGroup.Node.TweenLocalY(Rise, _aniTime))
            .OnComplete(Close);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // The screen has to be opened with a string; an object of another type fails at this cast.
        _tipText.SetLocalizationText((string)userData!);
        ShowTips();
    }
}
