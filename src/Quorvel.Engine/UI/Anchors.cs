namespace Quorvel.Engine.UI;

/// <summary>Turns named anchors into fractions of the parent, with (0, 0) at its lower left.</summary>
internal static class Anchors
{
    public static Box2 Span(this Anchor anchor) => anchor switch
    {
        Anchor.Stretch => Of(0f, 0f, 1f, 1f),
        Anchor.StretchTop => Of(0f, 1f, 1f, 1f),
        Anchor.StretchBottom => Of(0f, 0f, 1f, 0f),
        Anchor.StretchLeft => Of(0f, 0f, 0f, 1f),
        Anchor.StretchRight => Of(1f, 0f, 1f, 1f),
        Anchor.StretchX => Of(0f, 0.5f, 1f, 0.5f),
        Anchor.StretchY => Of(0.5f, 0f, 0.5f, 1f),

        // The other nine are declared in reading order.
        _ => Box2.Around(new Vector2((int)anchor % 3 / 2f, 1f - (int)anchor / 3 / 2f), Vector2.Zero),
    };

    public static Vector2 Point(this Anchor anchor) => anchor.Span().Centre;

    private static Box2 Of(float left, float bottom, float right, float top) => new(new Vector2(left, bottom), new Vector2(right, top));
}
