/*
 * Flattens a route into points and records how far along the route each one lies. At turns
 * progress into a distance and interpolates between the two points around it, so speed does not
 * depend on how the waypoints are spaced.
 */
namespace Quorvel.Engine.Tweens;

/// <summary>A route through waypoints, measured so that it can be travelled at an even pace.</summary>
internal sealed class TweenPath
{
    private const int SamplesPerLeg = 10;

    private readonly List<Vector3> _points;
    /// <summary>
    /// Runs parallel to _points and never falls; the leading 0 belongs to the first point.
    /// </summary>
    private readonly List<float> _distances = [0f];

    public TweenPath(Vector3 start, Vector3[] waypoints, bool smooth)
    {
        // A first waypoint equal to the start is not repeated, and with no waypoints the start
        // remains as the only point.
        Vector3[] knots = waypoints.Length > 0 && waypoints[0] == start ? waypoints : [start, .. waypoints];
        _points = smooth ? SampleSpline(knots) : [.. knots];
        for (int i = 1; i < _points.Count; i++)
        {
            _distances.Add(_distances[^1] + Vector3.Distance(_points[i - 1], _points[i]));
        }
    }

    public Vector3 At(float progress)
    {
        // An ease may overshoot: negative progress is held at the start, and progress above 1
        // falls through to the last point.
        float distance = MathF.Max(progress, 0f) * _distances[^1];
        for (int i = 1; i < _points.Count; i++)
        {
            // The strict comparison skips segments of no length, so the division below never has a
            // zero divisor.
            if (distance < _distances[i])
            {
                return Vector3.Lerp(_points[i - 1], _points[i], (distance - _distances[i - 1]) / (_distances[i] - _distances[i - 1]));
            }
        }

        return _points[^1];
    }

    private static List<Vector3> SampleSpline(Vector3[] knots)
    {
        List<Vector3> points = [];
        for (int leg = 0; leg < knots.Length - 1; leg++)
        {
            for (int i = 0; i < SamplesPerLeg; i++)
            {
                // The outer legs lack a neighbour on one side and use their own end knot twice.
                Vector3 before = knots[Math.Max(leg - 1, 0)];
                Vector3 after = knots[Math.Min(leg + 2, knots.Length - 1)];
                points.Add(CatmullRom(before, knots[leg], knots[leg + 1], after, i / (float)SamplesPerLeg));
            }
        }

        // Each leg stops one sample short of its end, so the last knot is added here.
        points.Add(knots[^1]);
        return points;
    }

    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + (0.5f * t * (c - a + (t * ((2f * a) - (5f * b) + (4f * c) - d + (t * ((3f * (b - c)) + d - a))))));
}
