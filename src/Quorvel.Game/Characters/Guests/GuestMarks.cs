namespace Quorvel.Game.Characters.Guests;

/// <summary>The places of the scene where guests appear, turn in and disappear.</summary>
public sealed class GuestMarks
{
    private const float ShortestExitWalk = 6f;
    private const float ExitMeshDistance = 1f;

    private readonly IReadOnlyList<Node> _left;
    private readonly IReadOnlyList<Node> _right;

    public GuestMarks(Node? root)
    {
        FirstWave = root?.Find("GuestInitPosition")?.Children ?? [];
        Door = root?.Find("GuestEntryOutsideDoor");
        _left = root?.Find("GuestStartPosition/Left")?.Children ?? [];
        _right = root?.Find("GuestStartPosition/Right")?.Children ?? [];
    }

    public IReadOnlyList<Node> FirstWave { get; }

    public Node? Door { get; }

    /// <summary>A place across the pavement at either end of the street.</summary>
    public (Vector3 Position, Vector3 Forward) DrawStreetStart()
    {
        IReadOnlyList<Node> range = Rng.Range(0, 2) == 0 ? _left : _right;
        return (Vector3.Lerp(range[0].Position, range[1].Position, Rng.Value), range[0].Forward);
    }

    /// <summary>Finds the end of the street that lies ahead of a guest, on the guest's own lane.</summary>
    public bool TryGetEntryExit(Vector3 position, Vector3 direction, out Vector3 exit) =>
        CheckEntryExit(_left.ElementAtOrDefault(0), position, direction, out exit)
        || CheckEntryExit(_right.ElementAtOrDefault(1), position, direction, out exit);

    private static bool CheckEntryExit(Node? end, Vector3 position, Vector3 direction, out Vector3 exit)
    {
        exit = (end?.Position ?? position) with { X = position.X };
        return end != null
            && Vector3.Distance(position, end.Position) >= ShortestExitWalk
            && NavMesh.TryNearest(exit, ExitMeshDistance, out Vector3 onMesh)
            && Vector3.Dot(onMesh - position, direction) > 0f
            && NavMesh.FindPath(position, onMesh).Status == NavPathStatus.Complete;
    }
}
