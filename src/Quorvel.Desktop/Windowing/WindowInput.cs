/*
 * Feed reads the mouse, the keys and the typed text from raylib and hands them to InputFeed in the
 * game's own terms. FeedKeys must run before FeedTyping, because it drains the library's key queue
 * into _struck, which LaceQueues needs to put the text in order. Edits reach _typed straight from
 * TypingTap while it is listening, and otherwise from the laced queues.
 */
using Raylib_cs;

namespace Quorvel.Desktop.Windowing;

/// <summary>Turns the mouse into the game's finger and passes on keys and typed text.</summary>
internal sealed class WindowInput
{
    /// <summary>
    /// Each game key is paired with the library key of the same name; a Key without a namesake
    /// would make Enum.Parse throw when this table is built. Enter is reached from two physical
    /// keys.
    /// </summary>
    private static readonly (KeyboardKey Physical, Key Key)[] Keys =
    [
        .. Enum.GetValues<Key>().Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key)),
        (KeyboardKey.KpEnter, Key.Enter),
    ];

    private readonly BriefClicks _briefClicks = new();
    private readonly List<KeyboardKey> _struck = [];
    private readonly List<TextEdit> _typed = [];
    private Vector2 _lastPosition;

    public void Feed(Rectangle screenArea)
    {
        FeedPointer(screenArea);
        FeedKeys();
        FeedTyping();
    }

    private void FeedKeys()
    {
        // The queue also holds keys that went down and up again within one slow frame.
        _struck.Clear();
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            _struck.Add((KeyboardKey)code);
        }

        foreach ((KeyboardKey physical, Key key) in Keys)
        {
            bool pressed = _struck.Contains(physical);
            if (pressed)
            {
                InputFeed.PressKey(key);
            }

            // A key tapped within one frame is in _struck but already up, so its release follows
            // its press at once.
            if (Raylib.IsKeyReleased(physical) || (pressed && !Raylib.IsKeyDown(physical)))
            {
                InputFeed.ReleaseKey(key);
            }
        }
    }

    private void FeedTyping()
    {
        // Take and LaceQueues only append, so last frame's edits must go first or they would be
        // typed again.
        _typed.Clear();
        if (TypingTap.IsListening)
        {
            TypingTap.Take(_typed);
        }
        else
        {
            LaceQueues();
        }

        foreach (TextEdit edit in _typed)
        {
            if (edit.Erases)
            {
                InputFeed.Erase();
            }
            else
            {
                InputFeed.Type(edit.Characters);
            }
        }
    }

    // Where the window cannot be listened to, the library's two queues are laced together again: each key that writes
    // accounts for the next character. Characters no key accounts for, such as a held letter's repeats, come last.
    private void LaceQueues()
    {
        List<string> characters = [];
        for (int character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
        {
            characters.Add(char.ConvertFromUtf32(character));
        }

        // Keys A, Backspace, B with characters a and b give a, an erasure, b. A writing key that
        // finds no character left adds nothing.
        var next = 0;
        foreach (KeyboardKey key in _struck)
        {
            if (key == KeyboardKey.Backspace)
            {
                _typed.Add(TextEdit.Erasing);
            }
            else if (Writes(key) && next < characters.Count)
            {
                _typed.Add(TextEdit.Typing(characters[next++]));
            }
        }

        _typed.AddRange(characters.Skip(next).Select(TextEdit.Typing));
        // A Backspace struck this frame has already erased above, so a repeat in the same frame is
        // not counted on top.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace) && !_struck.Contains(KeyboardKey.Backspace))
        {
            _typed.Add(TextEdit.Erasing);
        }
    }

    /// <summary>
    /// KpEnter lies between KpAdd and KpEqual but writes no character, hence the gap in the range.
    /// </summary>
    private static bool Writes(KeyboardKey key) => key is >= KeyboardKey.Space and <= KeyboardKey.Grave
        or >= KeyboardKey.Kp0 and <= KeyboardKey.KpAdd or KeyboardKey.KpEqual;

    private void FeedPointer(Rectangle screenArea)
    {
        // Scales window units to rendered pixels: with a render height of 1600 and a screen height
        // of 800, 100 becomes 200. Max keeps a zero height from dividing.
        Vector2 pixel = Raylib.GetMousePosition() * Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        Vector2 share = (pixel - screenArea.Position) / screenArea.Size;
        // The mouse counts y downwards and the game upwards, so a share of 0.25 from the top
        // becomes 0.75.
        Vector2 position = new Vector2(share.X, 1f - share.Y) * Screen.Size;
        bool clicked = _briefClicks.Take();
        if ((clicked || Raylib.IsMouseButtonPressed(MouseButton.Left)) && share.X is >= 0f and <= 1f && share.Y is >= 0f and <= 1f)
        {
            InputFeed.Press(position);
        }

        // Unlike a press, a release counts outside the screen area too, so a drag that ends there
        // still lets go.
        if (clicked || Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            InputFeed.Release(position);
        }
        else if (position != _lastPosition)
        {
            InputFeed.MovePointer(position);
        }

        _lastPosition = position;
        InputFeed.TurnWheel(Raylib.GetMouseWheelMove());
    }
}
