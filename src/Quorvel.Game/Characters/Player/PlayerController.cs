namespace Quorvel.Game.Characters.Player;

/// <summary>The player's character.</summary>
public sealed class PlayerController : PlayerBase
{
    public static PlayerController Instance => Stage.FindFirst<PlayerController>()!; // TODO

    public void InitPos(Action? callback) => callback?.Invoke(); // TODO

    public void OnVariableEventJoyDown(PointerEvent pointer)
    {
        // TODO
    }

    public void OnVariableEventJoyDrag(PointerEvent pointer)
    {
        // TODO
    }

    public void OnVariableEventJoyUp(PointerEvent pointer)
    {
        // TODO
    }
}
