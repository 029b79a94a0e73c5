/*
 * Builds tweens that read and write one pose property of a node through a pair of lambdas.
 * Creating one also registers it with the tween system, so the caller need not start it. The start
 * value is read when the tween begins, after any delay, and For ties the tween to the node so that
 * KillTweens can find it.
 */
namespace Quorvel.Engine.Tweens;

/// <summary>Tweens of a node's pose. The node is their target: they outlive its deactivation but not its destruction.</summary>
public static class NodeTweens
{
    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        Tween.To(() => node.Position, value => node.Position = value, to, seconds).For(node);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds).For(node);

    /// <summary>
    /// Replaces X alone in the position of that moment, so tweens of X and Y can run side by side
    /// without undoing each other.
    /// </summary>
    public static Tween TweenLocalX(this Node node, float to, float seconds) =>
        Tween.To(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, seconds).For(node);

    public static Tween TweenLocalY(this Node node, float to, float seconds) =>
        Tween.To(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, seconds).For(node);

    /// <summary>Turns the shortest way round.</summary>
    public static Tween TweenRotation(this Node node, Quaternion to, float seconds) =>
        Tween.To(() => node.Rotation, value => node.Rotation = value, to, seconds).For(node);

    /// <summary>
    /// The angles become one quaternion, which loses whole turns: 370 degrees about one axis ends
    /// as a turn of 10. Use TweenSpin to keep them.
    /// </summary>
    public static Tween TweenRotation(this Node node, Vector3 euler, float seconds) =>
        node.TweenRotation(Quaternion.Euler(euler.X, euler.Y, euler.Z), seconds);

    public static Tween TweenLocalRotation(this Node node, Quaternion to, float seconds) =>
        Tween.To(() => node.LocalRotation, value => node.LocalRotation = value, to, seconds).For(node);

    /// <summary>
    /// Loses whole turns in the same way as the other overload that takes angles.
    /// </summary>
    public static Tween TweenLocalRotation(this Node node, Vector3 euler, float seconds) =>
        node.TweenLocalRotation(Quaternion.Euler(euler.X, euler.Y, euler.Z), seconds);

    /// <summary>Turns about the node's own axes by these degrees, which may be a full turn or more.</summary>
    public static Tween TweenSpin(this Node node, Vector3 degrees, float seconds) =>
        new ValueTween<Quaternion>(
            () => node.LocalRotation,
            value => node.LocalRotation = value,
            (from, t) => from * Quaternion.Euler(degrees.X * t, degrees.Y * t, degrees.Z * t),
            seconds).For(node);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Tween.To(() => node.LocalScale, value => node.LocalScale = value, to, seconds).For(node);

    /// <summary>
    /// Uses the one factor for all three axes.
    /// </summary>
    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    /// <summary>
    /// Waypoints are positions, not steps from the start, and are copied at the call; the route
    /// itself is measured when the tween first shows a value. The default OutQuad ease still slows
    /// the end, so add WithEase(Ease.Linear) for constant speed.
    /// </summary>
    public static Tween TweenPath(this Node node, IEnumerable<Vector3> waypoints, float seconds, bool smooth = true) =>
        Tween.Path(() => node.Position, value => node.Position = value, waypoints, seconds, smooth).For(node);

    public static Tween TweenLocalPath(this Node node, IEnumerable<Vector3> waypoints, float seconds, bool smooth = true) =>
        Tween.Path(() => node.LocalPosition, value => node.LocalPosition = value, waypoints, seconds, smooth).For(node);

    /// <summary>
    /// Leaves the node where it stands and calls no completions. Tweens inside a sequence are not
    /// found; a sequence is found only if it was itself given this node with For.
    /// </summary>
    public static void KillTweens(this Node node) => Tween.KillAll(node);
}
