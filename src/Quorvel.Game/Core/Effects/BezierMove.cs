/*
 * Follows the curve from the first point to the last in TotalTime seconds, once BeginMove has been
 * called; calling it again restarts from the first point.
 */
namespace Quorvel.Game.Core.Effects;

/// <summary>Moves its node along the Bezier curve of some points in the world.</summary>
public sealed class BezierMove : Component
{
    private const int FewestPoints = 3;

    private bool isMoving;
    private float moveTime;

    [FromContent]
    public float TotalTime { get; set; }

    [FromContent]
    public List<Vector3> Pos { get; set; } = [];

    public void BeginMove()
    {
        // A time of zero would end up as a divisor in OnUpdate.
        if (Pos.Count >= FewestPoints && TotalTime > 0f)
        {
            moveTime = 0f;
            Node.Position = Pos[0];
            isMoving = true;
        }
    }

    protected override void OnUpdate()
    {
        if (isMoving)
        {
            moveTime += Time.Delta;
            isMoving = moveTime < TotalTime;
            // The clamp makes the last frame land exactly on the end point, however far the time
            // overshoots.
            Node.Position = PointAt(MathF.Min(1f, moveTime / TotalTime));
        }
    }

    private Vector3 PointAt(float t)
    {
        // Works on a copy, because each pass overwrites the points with blends of neighbours: at t
        // = 0.5, values 0, 4, 4 become 2, 4 and then 3.
        Span<Vector3> points = [.. Pos];
        for (var count = points.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
            {
                points[i] = Vector3.Lerp(points[i], points[i + 1], t);
            }
        }

        return points[0];
    }
}
