/*
 * Spins the circle with one endless tween, started when the screen opens and killed when it
 * closes.
 */
namespace Quorvel.Game.Core.Widgets;

/// <summary>A waiting screen with a spinning circle, which only its owner can close.</summary>
public class ProgressUI : ScreenForm
{
    private const float TurnSeconds = 2f;

    [FromContent] public Node circle = null!;

    private Tween? _tweenerCore;

    /// <summary>
    /// Left empty so that a close click never reaches the base form.
    /// </summary>
    public override void OnClickCloseBtn()
    {
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // A tween left from an earlier opening would turn the same circle alongside the new one.
        _tweenerCore?.Kill();
        circle.LocalRotation = Quaternion.Identity;
        _tweenerCore = circle.TweenSpin(new Vector3(0f, 0f, -360f), TurnSeconds).WithEase(Ease.Linear).WithLoops(Tween.Forever);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        _tweenerCore?.Kill();
        _tweenerCore = null;
        base.OnClose(isShutdown, userData);
    }
}
