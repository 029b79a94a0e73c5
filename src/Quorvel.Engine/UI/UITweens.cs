namespace Quorvel.Engine.UI;

/// <summary>Tweens for rectangles, colours and opacity. Each is tied to its node, so killing the node's tweens stops it.</summary>
public static class UITweens
{
    public static Tween TweenAnchored(this UIRect rect, Vector2 to, float seconds) =>
        Tween.To(() => rect.Position, value => rect.Position = value, to, seconds).For(rect.Node);

    public static Tween TweenAnchoredX(this UIRect rect, float to, float seconds) =>
        Tween.To(() => rect.Position.X, x => rect.Position = rect.Position with { X = x }, to, seconds).For(rect.Node);

    public static Tween TweenAnchoredY(this UIRect rect, float to, float seconds) =>
        Tween.To(() => rect.Position.Y, y => rect.Position = rect.Position with { Y = y }, to, seconds).For(rect.Node);

    public static Tween TweenAlpha(this UIVisual visual, float to, float seconds) =>
        Tween.To(() => visual.Alpha, value => visual.Alpha = value, to, seconds).For(visual.Node);

    public static Tween TweenAlpha(this OpacityGroup group, float to, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, to, seconds).For(group.Node);
}
