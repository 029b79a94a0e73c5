/*
 * Buffers input as it arrives and releases it to Pointer and Keyboard once per frame. Host.Step
 * calls Deliver before the stage runs, so game code sees one steady state for the whole frame.
 * Pointer and key events share one queue and keep their order; wheel turns and text edits bypass
 * it and are handed over whole each frame.
 */
namespace Quorvel.Engine.Input;

/// <summary>Where the window and scripted players put their input. A press and its release never share a frame.</summary>
public static class InputFeed
{
    private static readonly Queue<(Kind Kind, Vector2 Position, Key Key)> s_events = new();
    private static float s_wheel;
    private static readonly List<TextEdit> s_edits = [];

    /// <summary>
    /// Order matters: Deliver treats everything from KeyDown on as a key event.
    /// </summary>
    private enum Kind
    {
        Move,
        Press,
        Release,
        KeyDown,
        KeyUp,
    }

    public static void MovePointer(Vector2 position) => s_events.Enqueue((Kind.Move, position, default));

    public static void Press(Vector2 position) => s_events.Enqueue((Kind.Press, position, default));

    public static void Release(Vector2 position) => s_events.Enqueue((Kind.Release, position, default));

    public static void PressKey(Key key) => s_events.Enqueue((Kind.KeyDown, default, key));

    public static void ReleaseKey(Key key) => s_events.Enqueue((Kind.KeyUp, default, key));

    public static void TurnWheel(float notches) => s_wheel += notches;

    public static void Type(string text)
    {
        if (text.Length > 0)
        {
            s_edits.Add(TextEdit.Typing(text));
        }
    }

    /// <summary>Takes back one typed character, in its place among what is typed in the same frame.</summary>
    public static void Erase() => s_edits.Add(TextEdit.Erasing);

    internal static void Deliver()
    {
        Pointer.WasPressed = Pointer.WasReleased = false;
        Keyboard.Pressed.Clear();
        Keyboard.Released.Clear();
        (Pointer.Wheel, s_wheel) = (s_wheel, 0f);
        Keyboard.EditList.Clear();
        Keyboard.EditList.AddRange(s_edits);
        s_edits.Clear();
        // Stops at the first event that cannot be applied yet and leaves it queued, with all
        // behind it. After Press, Release, KeyDown, one frame shows the press and the next shows
        // the release and the key.
        while (s_events.TryPeek(out var next) && (next.Kind >= Kind.KeyDown ? TryApplyKey(next.Kind, next.Key) : TryApplyPointer(next.Kind, next.Position)))
        {
            s_events.Dequeue();
        }
    }

    internal static void Reset()
    {
        s_events.Clear();
        s_wheel = 0f;
        s_edits.Clear();
        // With the queues already empty, this only clears the per-frame state; what is held must
        // be cleared separately below.
        Deliver();
        Keyboard.Held.Clear();
        Pointer.IsHeld = false;
        Pointer.Position = default;
    }

    private static bool TryApplyPointer(Kind kind, Vector2 position)
    {
        // Once a press or release has landed, even a move waits, so Position stays where it
        // happened for that frame.
        if (Pointer.WasPressed || Pointer.WasReleased)
        {
            return false;
        }

        Pointer.Position = position;
        // A press while already held, or a release while not held, moves the pointer but raises no
        // flag.
        Pointer.WasPressed = kind == Kind.Press && !Pointer.IsHeld;
        Pointer.WasReleased = kind == Kind.Release && Pointer.IsHeld;
        Pointer.IsHeld = kind == Kind.Move ? Pointer.IsHeld : kind == Kind.Press;
        return true;
    }

    private static bool TryApplyKey(Kind kind, Key key)
    {
        // A second event for the same key waits for the next frame, while different keys can share
        // one.
        if (Keyboard.WasPressed(key) || Keyboard.WasReleased(key))
        {
            return false;
        }

        if (kind == Kind.KeyDown)
        {
            Keyboard.Held.Add(key);
            // A repeated KeyDown in a later frame counts as pressed again, even if the key was
            // never released.
            Keyboard.Pressed.Add(key);
        }
        else if (Keyboard.Held.Remove(key))
        {
            // Reached only if the key was held; a stray release is consumed without effect.
            Keyboard.Released.Add(key);
        }

        return true;
    }
}
