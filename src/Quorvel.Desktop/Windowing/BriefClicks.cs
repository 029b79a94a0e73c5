using Raylib_cs;

namespace Quorvel.Desktop.Windowing;

/// <summary>Notices clicks that begin and end between two frames, as touchpad taps do, which the library's button state misses.</summary>
/// <remarks>Its gesture detector does see every button event. So a gesture no mouse can make is planted there each frame, and a click wipes it.</remarks>
internal sealed class BriefClicks
{
    private const uint SetGestureEvent = 17;
    private const Gesture Marker = Gesture.PinchIn;

    private static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();

    private bool _isPlanted;

    /// <summary>Whether there was one since the last call; to be asked once a frame.</summary>
    public unsafe bool Take()
    {
        bool clicked = _isPlanted && Raylib.GetGestureDetected() != Marker
            && !Buttons.Any(button => Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button));

        var plant = new AutomationEvent { Type = SetGestureEvent };
        plant.Params[0] = (int)Marker;
        Raylib.PlayAutomationEvent(plant);
        _isPlanted = Raylib.GetGestureDetected() == Marker;
        return clicked;
    }
}
