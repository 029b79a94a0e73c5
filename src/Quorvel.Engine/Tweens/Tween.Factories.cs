namespace Quorvel.Engine.Tweens;

public abstract partial class Tween
{
    public static Tween Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    public static Tween Value(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) => To(() => from, set, to, seconds);

    public static Tween Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> set) => To(() => from, set, to, seconds);

    public static Tween Value(Color from, Color to, float seconds, Action<Color> set) => To(() => from, set, to, seconds);

    /// <summary>Takes a property from whatever it is when the tween starts to a new value.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(get, set, (from, t) => float.Lerp(from, to, t), seconds);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(get, set, (from, t) => Vector2.Lerp(from, to, t), seconds);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(get, set, (from, t) => Vector3.Lerp(from, to, t), seconds);

    public static Tween To(Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float seconds) =>
        new ValueTween<Quaternion>(get, set, (from, t) => t == 1f ? to : Quaternion.Slerp(from, to, t), seconds);

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween<Color>(get, set, (from, t) => t == 1f ? to : Color.Lerp(from, to, t), seconds);

    /// <summary>Follows the waypoints from the current value at an even pace, on a spline or on straight legs.</summary>
    public static Tween Path(Func<Vector3> get, Action<Vector3> set, IEnumerable<Vector3> waypoints, float seconds, bool smooth = true)
    {
        Vector3[] points = [.. waypoints];
        TweenPath? path = null;
        return new ValueTween<Vector3>(get, set, (from, t) => (path ??= new TweenPath(from, points, smooth)).At(t), seconds);
    }

    /// <summary>Rattles a value in its x-y plane, <paramref name="vibrato"/> times a second and ever more weakly, and leaves it as it was.</summary>
    public static Tween Shake(Func<Vector3> get, Action<Vector3> set, float seconds, float strength, int vibrato = 10, float randomDegrees = 90f)
    {
        var offsets = new Vector3[Math.Max((int)(vibrato * seconds), 2) + 1];
        float angle = Rng.Range(0f, 360f);
        for (int i = 1; i < offsets.Length - 1; i++)
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(angle));
            offsets[i] = new Vector3(cos, sin, 0f) * strength * (1f - ((i - 1f) / (offsets.Length - 1)));
            angle += 180f + Rng.Range(-randomDegrees, randomDegrees);
        }

        return Offset(get, set, seconds, t =>
        {
            float place = Math.Clamp(t, 0f, 1f) * (offsets.Length - 1);
            int leg = Math.Min((int)place, offsets.Length - 2);
            return Vector3.Lerp(offsets[leg], offsets[leg + 1], Ease.OutQuad.At(place - leg));
        });
    }

    /// <summary>Calls an action after some game time.</summary>
    public static Tween After(float seconds, Action action) => Sequence().ThenWait(seconds).OnComplete(action);

    public static TweenSequence Sequence() => new();

    /// <summary>Kills every tween made for the target, without completions.</summary>
    public static void KillAll(object target) => Stage.System<TweenSystem>().KillAll(target);

    public static bool AnyFor(object target) => Stage.System<TweenSystem>().AnyFor(target);

    private static Tween Offset(Func<Vector3> get, Action<Vector3> set, float seconds, Func<float, Vector3> offset) =>
        new ValueTween<Vector3>(get, set, (from, t) => from + offset(t), seconds).WithEase(Ease.Linear);
}
