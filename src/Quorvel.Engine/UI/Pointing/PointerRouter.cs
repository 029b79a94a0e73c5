/*
 * Each frame compares the pointer with the frame before and turns the difference into handler
 * calls. A press hits the interface once and remembers the nearest press and click nodes; movement
 * past the threshold looks for a drag node upward from that same hit; the release empties this
 * state, then sends up, click and end of drag. What is remembered is nodes, not handlers, so each
 * send looks the handlers up again and passes over inactive nodes and disabled components.
 */
namespace Quorvel.Engine.UI.Pointing;

/// <summary>Turns the pointer's state into presses, clicks, drags and wheel turns for the nodes under it.</summary>
public sealed class PointerRouter : EngineSystem
{
    /// <summary>A press that wanders less than this many pixels is still a click.</summary>
    private const float DragThreshold = 18f;

    /// <summary>
    /// Starts outside the screen, so a pointer resting at (0, 0) still counts as moved in the first
    /// frame and gets its hover.
    /// </summary>
    private Vector2 _position = new(-1f);
    private Vector2 _pressPosition;
    private bool _isDown;
    private Node? _pressedOver;
    private Node? _pressed;
    private Node? _clickable;
    private Node? _dragged;
    private Control? _hovered;

    public override FramePhase Phase => FramePhase.Input;

    public override void Update()
    {
        var position = Pointer.Position;
        var delta = position - _position;
        _position = position;

        if (Pointer.WasPressed)
        {
            // Ends a press that is still open, so its handlers hear the up before the next down.
            Release();
            Press();
        }
        else if (_isDown && delta != Vector2.Zero)
        {
            Drag(new PointerEvent(position, _pressPosition, delta));
        }

        // Runs after the press on purpose: a tap that begins and ends within one frame is opened
        // above and closed here, and still clicks.
        if (!Pointer.IsHeld)
        {
            Release();
        }

        if (delta != Vector2.Zero)
        {
            Hover();
        }

        if (Pointer.Wheel != 0f)
        {
            TurnWheel(Pointer.Wheel);
        }
    }

    private static Node? Nearest<T>(Node? start, Func<T, bool>? accepts = null)
    {
        var node = start;
        while (node != null && !Handlers<T>(node).Any(handler => accepts?.Invoke(handler) ?? true))
        {
            node = node.Parent;
        }

        return node;
    }

    private static IEnumerable<T> Handlers<T>(Node? node) =>
        node != null && node.IsActive ? node.Components.Where(component => component.Enabled).OfType<T>() : [];

    private static void Send<T>(Node? node, Action<T> call)
    {
        // The copy settles who is called before the first call, so a handler may change the node's
        // components. One that throws is logged and the rest still hear.
        foreach (var handler in Handlers<T>(node).ToArray())
        {
            try
            {
                call(handler);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }

    private void Press()
    {
        _isDown = true;
        _pressPosition = _position;
        _pressedOver = UISystem.Current.Hit(_position);
        _pressed = Nearest<IPressHandler>(_pressedOver);
        _clickable = Nearest<IClickHandler>(_pressedOver);
        // A press that finds no press handler, or one without a usable control on its node, clears
        // the selection.
        UISystem.Current.Selected = _pressed?.Get<Control>() is { IsUsable: true } ? _pressed : null;
        Send<ScrollView>(Nearest<ScrollView>(_pressedOver), view => view.StopMoving());
        Send<IPressHandler>(_pressed, handler => handler.OnPointerDown(new PointerEvent(_position, _pressPosition)));
    }

    private void Drag(PointerEvent pointer)
    {
        // The distance is taken from the press, not per frame: two moves of 10 pixels the same way
        // make 20 and pass 18. While no node accepts, each further move asks again with the new
        // direction.
        if (_dragged is null && Vector2.Distance(_position, _pressPosition) >= DragThreshold)
        {
            // A finger that wandered off is no longer tapping, even where nothing beneath it can be dragged.
            _clickable = null;
            BeginDrag(pointer);
        }

        Send<IDragHandler>(_dragged, handler => handler.OnDrag(pointer));
    }

    private void BeginDrag(PointerEvent pointer)
    {
        var direction = _position - _pressPosition;
        _dragged = Nearest<IDragHandler>(_pressedOver, handler => handler.WantsDrag(direction));
        if (_dragged is null)
        {
            return;
        }

        // A button in a list hears its up as soon as the list starts to scroll. A node that
        // handles both keeps its press until the release.
        if (_pressed != _dragged)
        {
            EndPress(pointer);
        }

        Send<IDragHandler>(_dragged, handler => handler.OnBeginDrag(pointer));
    }

    // Apart from the check, so that the many frames without a press build no callbacks.
    private void Release()
    {
        if (_isDown)
        {
            EndPressAndClick();
        }
    }

    private void EndPressAndClick()
    {
        var pointer = new PointerEvent(_position, _pressPosition);
        // Clicks only if the release finds the same node as the press did; after a drag _clickable
        // is null, so nothing is clicked.
        var clicked = Nearest<IClickHandler>(UISystem.Current.Hit(_position)) == _clickable ? _clickable : null;
        var dragged = _dragged;
        _isDown = false;
        _dragged = _clickable = _pressedOver = null;

        // Sends nothing if a drag has already ended the press, so each press gets one up.
        EndPress(pointer);
        Send<IClickHandler>(clicked, handler => handler.OnClick(pointer));
        Send<IDragHandler>(dragged, handler => handler.OnEndDrag(pointer));
    }

    private void EndPress(PointerEvent pointer)
    {
        var pressed = _pressed;
        _pressed = null;
        Send<IPressHandler>(pressed, handler => handler.OnPointerUp(pointer));
    }

    private void Hover()
    {
        // Nothing is hovered during a drag.
        var hovered = _dragged is null ? UISystem.Current.Hit(_position)?.GetInParent<Control>() : null;
        _hovered?.IsHovered = false;
        _hovered = hovered;
        _hovered?.IsHovered = true;
    }

    /// <summary>A sideways strip inside a list must not stop the list from scrolling past it.</summary>
    private void TurnWheel(float notches)
    {
        var over = UISystem.Current.Hit(_position);
        // The first search climbs past views that are not vertical; only if it finds none does the
        // nearest view of either kind turn.
        Send<ScrollView>(Nearest<ScrollView>(over, view => view.Vertical) ?? Nearest<ScrollView>(over), view => view.TurnWheel(notches));
    }
}
