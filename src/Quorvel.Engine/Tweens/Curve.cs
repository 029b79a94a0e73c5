namespace Quorvel.Engine.Tweens;

/// <summary>A smooth hand-drawn function through (time, value) keys, level beyond its first and last key.</summary>
public sealed class Curve
{
    [FromContent] private Vector2[] _keys = [];

    public Curve()
    {
    }

    /// <summary>Makes a curve from keys in order of time.</summary>
    public Curve(params Vector2[] keys) => _keys = keys;

    public float At(float time)
    {
        if (_keys.Length == 0)
        {
            return time;
        }

        int next = 0;
        while (next < _keys.Length && _keys[next].X <= time)
        {
            next++;
        }

        if (next == 0 || next == _keys.Length)
        {
            return _keys[Math.Max(next - 1, 0)].Y;
        }

        Vector2 a = _keys[next - 1];
        Vector2 b = _keys[next];
        float span = b.X - a.X;
        float t = (time - a.X) / span;
        float rise = b.Y - a.Y;
        float bend = ((1f - t) * ((SlopeAt(next - 1) * span) - rise)) + (t * (rise - (SlopeAt(next) * span)));
        return a.Y + (t * rise) + (t * (1f - t) * bend);
    }

    private float SlopeAt(int key)
    {
        Vector2 across = _keys[Math.Min(key + 1, _keys.Length - 1)] - _keys[Math.Max(key - 1, 0)];
        return across.Y / across.X;
    }
}
