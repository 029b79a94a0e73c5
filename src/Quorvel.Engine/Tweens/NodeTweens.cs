namespace Quorvel.Engine.Tweens;

/// <summary>Tweens of a node's pose. The node is their target: they outlive its deactivation but not its destruction.</summary>
public static class NodeTweens
{
    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        Tween.To(() => node.Position, value => node.Position = value, to, seconds).For(node);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds).For(node);

    public static Tween TweenY(this Node node, float to, float seconds) =>
        Tween.To(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, seconds).For(node);

    public static Tween TweenLocalX(this Node node, float to, float seconds) =>
        Tween.To(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, seconds).For(node);

    public static Tween TweenLocalY(this Node node, float to, float seconds) =>
        Tween.To(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, seconds).For(node);

    public static Tween TweenLocalZ(this Node node, float to, float seconds) =>
        Tween.To(() => node.LocalPosition.Z, z => node.LocalPosition = node.LocalPosition with { Z = z }, to, seconds).For(node);

    /// <summary>Turns the shortest way round.</summary>
    public static Tween TweenRotation(this Node node, Quaternion to, float seconds) =>
        Tween.To(() => node.Rotation, value => node.Rotation = value, to, seconds).For(node);

    public static Tween TweenRotation(this Node node, Vector3 euler, float seconds) =>
        node.TweenRotation(Quaternion.Euler(euler.X, euler.Y, euler.Z), seconds);

    public static Tween TweenLocalRotation(this Node node, Quaternion to, float seconds) =>
        Tween.To(() => node.LocalRotation, value => node.LocalRotation = value, to, seconds).For(node);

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

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    public static Tween TweenJump(this Node node, Vector3 to, float height, float seconds) =>
        Jump(() => node.Position, value => node.Position = value, to, height, seconds).For(node);

    public static Tween TweenLocalJump(this Node node, Vector3 to, float height, float seconds) =>
        Jump(() => node.LocalPosition, value => node.LocalPosition = value, to, height, seconds).For(node);

    public static Tween TweenPath(this Node node, IEnumerable<Vector3> waypoints, float seconds, bool smooth = true) =>
        Tween.Path(() => node.Position, value => node.Position = value, waypoints, seconds, smooth).For(node);

    public static Tween TweenLocalPath(this Node node, IEnumerable<Vector3> waypoints, float seconds, bool smooth = true) =>
        Tween.Path(() => node.LocalPosition, value => node.LocalPosition = value, waypoints, seconds, smooth).For(node);

    public static Tween ShakePosition(this Node node, float seconds, float strength, int vibrato = 10, float randomDegrees = 90f) =>
        Tween.Shake(() => node.LocalPosition, value => node.LocalPosition = value, seconds, strength, vibrato, randomDegrees).For(node);

    public static Tween PunchScale(this Node node, Vector3 punch, float seconds, int swings = 3) =>
        Tween.Punch(() => node.LocalScale, value => node.LocalScale = value, punch, seconds, swings).For(node);

    public static void KillTweens(this Node node) => Tween.KillAll(node);

    private static Tween Jump(Func<Vector3> get, Action<Vector3> set, Vector3 to, float height, float seconds) =>
        new ValueTween<Vector3>(get, set, (from, t) => Vector3.Lerp(from, to, t) + new Vector3(0f, 4f * height * t * (1f - t), 0f), seconds)
            .WithEase(Ease.Linear);
}
