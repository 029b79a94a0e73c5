/*
 * The constructor works out a slope for each key; At finds the keys on either side of a time and
 * blends between them, using the slopes only for Smooth. Times must rise strictly, as both divide
 * by the gap between keys.
 */
namespace Quorvel.Engine.Animation;

/// <summary>A value over the length of a clip, with time running from 0 to 1.</summary>
internal sealed class KeyCurve
{
    private readonly float[] _times;
    private readonly float[] _values;
    private readonly float[] _slopes;
    private readonly KeyBlend _blend;

    public KeyCurve(float[] times, float[] values, KeyBlend blend, bool loop)
    {
        (_times, _values, _blend) = (times, values, blend);
        int legs = times.Length - 1;
        float Leg(int leg) => (values[leg + 1] - values[leg]) / (times[leg + 1] - times[leg]);

        // Flat at every turning point, so the curve never swings past a key.
        _slopes = new float[times.Length];
        // A loop wraps round, giving its first and last key the same slope; otherwise the end keys
        // stay flat. A single key has no legs to take a remainder by.
        for (int key = loop ? 0 : 1; legs > 0 && key <= (loop ? legs : legs - 1); key++)
        {
            (float before, float after) = (Leg((key + legs - 1) % legs), Leg(key % legs));
            // Leg slopes of 1 and 3 give 1.5, nearer the gentler one.
            _slopes[key] = before * after > 0f ? 2f * before * after / (before + after) : 0f;
        }
    }

    public float At(float time)
    {
        int next = 0;
        while (next < _times.Length && _times[next] <= time)
        {
            next++;
        }

        int key = Math.Max(0, next - 1);
        // Outside the keys the nearest end value holds.
        if (next == 0 || next == _times.Length || _blend == KeyBlend.Step)
        {
            return _values[key];
        }

        float span = _times[next] - _times[key];
        float t = (time - _times[key]) / span;
        return _blend == KeyBlend.Linear
            ? float.Lerp(_values[key], _values[next], t)
            : float.Lerp(_values[key], _values[next], t * t * (3f - (2f * t))) + (span * t * (1f - t) * (((1f - t) * _slopes[key]) - (t * _slopes[next])));
    }
}
