namespace Quorvel.Game.Characters.Player;

/// <summary>The main screen's joystick. It tells of presses and releases, and stays unseen until the player really walks.</summary>
public sealed class VariableEventJoystick : Joystick
{
    public Action? pointerDown;
    public Action? pointerUp;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        pointerDown?.Invoke();
        ShowBackground(false);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        pointerUp?.Invoke();
    }

    public void ShowBackground(bool active) => Background.SetActive(active);
}
