/*
 * Passes each press, drag and release on to the current PlayerController, and drops it while there
 * is none, so the joystick's state is not kept here.
 */
namespace Quorvel.Game.Core.Widgets;

/// <summary>A touch area that drives the player's joystick.</summary>
public sealed class VariableEventJoyEvent : Component, IPressHandler, IDragHandler
{
    public void OnPointerDown(PointerEvent pointer) => PlayerController.Instance?.OnVariableEventJoyDown(pointer);

    public void OnDrag(PointerEvent pointer) => PlayerController.Instance?.OnVariableEventJoyDrag(pointer);

    public void OnPointerUp(PointerEvent pointer) => PlayerController.Instance?.OnVariableEventJoyUp(pointer);
}
