namespace Quorvel.Game.Progression.Tutorial;

/// <summary>Shows how to walk, until the player first does.</summary>
public sealed class ControllerGuideUI : ScreenForm
{
    // Only a layout that shows the gesture as a model has a camera of its own.
    [FromContent] private Camera? _camera;
    private PlayerController? _player;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _camera?.Size = (int)Screen.Width / 2;
        _player = PlayerController.Instance;
        _player.OnJoystickPointerUpdate += OnClickCloseBtn;
    }

    public override void OnClickCloseBtn()
    {
        StopWatchingPlayer();
        base.OnClickCloseBtn();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        StopWatchingPlayer();
        base.OnClose(isShutdown, userData);
    }

    private void StopWatchingPlayer()
    {
        _player?.OnJoystickPointerUpdate -= OnClickCloseBtn;
        _player = null;
    }
}
