namespace Quorvel.Game.Screens.Main.Hud;

/// <summary>A piece of the HUD that goes on hearing its messages while it is hidden, for as long as it exists.</summary>
public abstract class HudWidget : Component
{
    private readonly List<(EventMessageType Message, Action<object?> Handler)> _listeners = [];

    /// <summary>The share of a span of time that is left, for a bar's fill.</summary>
    protected static float ShareLeft(float left, float total) => total > 0f ? Math.Clamp(left / total, 0f, 1f) : 0f;

    /// <summary>Moves a part from the given distance to the right back to its place.</summary>
    protected static void SlideIn(Node part, float distance, float seconds)
    {
        part.KillTweens();
        part.Rect.Position = part.Rect.Position with { X = distance };
        part.Rect.TweenAnchoredX(0f, seconds);
    }

    protected void Listen(EventMessageType message, Action handler) => Listen(message, _ => handler());

    protected void Listen(EventMessageType message, Action<object?> handler)
    {
        _listeners.Add((message, handler));
        MessageSystemManager.Instance.AddListener(message, handler);
    }

    protected override void OnDestroy()
    {
        foreach (var (message, handler) in _listeners)
        {
            MessageSystemManager.Instance.RemoveListener(message, handler);
        }
    }
}
