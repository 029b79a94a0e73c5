/*
 * Shows one localized line when ShowTip gets a key, hides it when the key is null or empty, and
 * keeps it pulsing in between. What a tap does is set separately through SetOnClickAction.
 */
namespace Quorvel.Game.Screens.Main.Hud;

/// <summary>The pulsing line of advice under the clock.</summary>
public sealed class MainGuideTipUI : Component
{
    private const float PulseScale = 1.1f;
    private const float HalfPulseSeconds = 0.5f;

    [FromContent] private Label _guideTipText = null!;

    private Tween? _guideTipSequence;
    private Action? _onClickAction;
    private bool _isShow;

    public void ShowTip(string? key, params object?[] args)
    {
        var wasShown = _isShow;
        _isShow = !string.IsNullOrEmpty(key);
        _guideTipText.Node.SetActive(_isShow);
        if (!_isShow)
        {
            _guideTipSequence?.Kill();
            return;
        }

        _guideTipText.SetLocalizationText(key, args);
        // Only the step from hidden to shown starts the pulse, so a new text on a visible line
        // does not stack a second endless tween on the first.
        if (!wasShown)
        {
            StartPulse();
        }
    }

    public void SetOnClickAction(Action? action)
    {
        _onClickAction = action;

        // A line that does nothing when tapped must not keep the finger from the joystick.
        _guideTipText.BlocksInput = action is not null;
    }

    public void OnClick() => _onClickAction?.Invoke();

    private void StartPulse()
    {
        var line = _guideTipText.Node;
        // Each pulse starts from scale 1, whatever scale the last one was stopped at.
        line.LocalScale = Vector3.One;
        _guideTipSequence = line.TweenScale(PulseScale, HalfPulseSeconds).WithLoops(Tween.Forever, LoopStyle.BackAndForth);
    }
}
