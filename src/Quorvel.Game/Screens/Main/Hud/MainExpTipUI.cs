/*
 * A ShowExpTip message restarts the countdown, shows the node with its amount and plays the
 * animation; OnUpdate then counts down and hides the node.
 */
namespace Quorvel.Game.Screens.Main.Hud;

/// <summary>The number that floats off the experience bar when a guest gives up waiting.</summary>
public sealed class MainExpTipUI : HudWidget
{
    [FromContent] private Label _subExpText = null!;
    [FromContent] private Animator _animator = null!;
    [FromContent] private float _aniTime = 1.5f;

    private float _remianTime;

    public void StarCountdown() => _remianTime = _aniTime;

    protected override void OnCreate()
    {
        Listen(EventMessageType.ShowExpTip, Show);
        Node.SetActive(false);
    }

    protected override void OnUpdate()
    {
        _remianTime -= Time.Delta;
        if (_remianTime <= 0f)
        {
            Node.SetActive(false);
        }
    }

    private void Show(object? amount)
    {
        // Without a fresh countdown, the one already spent would hide the node again at the next
        // update.
        StarCountdown();
        Node.SetActive(true);
        _subExpText.SetValue("{0}", amount);
        _animator.Play("Float");
    }
}
