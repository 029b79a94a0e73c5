using Raylib_cs;

namespace Quorvel.Desktop.Windowing;

/// <summary>Turns the mouse into the game's finger and passes on keys and typed text.</summary>
internal sealed class WindowInput
{
    private static readonly (KeyboardKey Physical, Key Key)[] Keys =
    [
        .. Enum.GetValues<Key>().Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key)),
        (KeyboardKey.KpEnter, Key.Enter),
    ];

    private readonly BriefClicks _briefClicks = new();
    private Vector2 _lastPosition;

    public void Feed(Rectangle screenArea)
    {
        FeedPointer(screenArea);
        FeedKeys();
        for (int character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
        {
            InputFeed.Type(char.ConvertFromUtf32(character));
        }
    }

    private static void FeedKeys()
    {
        // The queue also holds keys that went down and up again within one slow frame.
        List<KeyboardKey> struck = [];
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            struck.Add((KeyboardKey)code);
        }

        foreach ((KeyboardKey physical, Key key) in Keys)
        {
            bool pressed = struck.Contains(physical) || (key is Key.Backspace or Key.Delete && Raylib.IsKeyPressedRepeat(physical));
            if (pressed)
            {
                InputFeed.PressKey(key);
            }

            if (Raylib.IsKeyReleased(physical) || (pressed && !Raylib.IsKeyDown(physical)))
            {
                InputFeed.ReleaseKey(key);
            }
        }
    }

    private void FeedPointer(Rectangle screenArea)
    {
        Vector2 pixel = Raylib.GetMousePosition() * Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        Vector2 share = (pixel - screenArea.Position) / screenArea.Size;
        Vector2 position = new Vector2(share.X, 1f - share.Y) * Screen.Size;
        bool clicked = _briefClicks.Take();
        if ((clicked || Raylib.IsMouseButtonPressed(MouseButton.Left)) && share.X is >= 0f and <= 1f && share.Y is >= 0f and <= 1f)
        {
            InputFeed.Press(position);
        }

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
