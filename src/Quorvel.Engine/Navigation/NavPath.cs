namespace Quorvel.Engine.Navigation;

/// <summary>A walk in straight legs from corner to corner. One instance can be filled again and again.</summary>
public sealed class NavPath
{
    public NavPathStatus Status { get; internal set; } = NavPathStatus.Invalid;

    /// <summary>The start, every bend and the end; empty for an invalid path.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    public float Length => LengthFrom(0);

    internal List<Vector3> Points { get; } = [];

    internal float LengthFrom(int corner)
    {
        float length = 0f;
        for (int i = corner + 1; i < Points.Count; i++)
        {
            length += Vector3.Distance(Points[i - 1], Points[i]);
        }

        return length;
    }

    internal void Clear()
    {
        Status = NavPathStatus.Invalid;
        Points.Clear();
    }
}
