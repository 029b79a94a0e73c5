/*
 * Holds the enabled colliders and advances them once a frame. Update refreshes shapes and grid
 * cells, lets the solver move bodies in short steps, then has the tracker compare contacts. Solver
 * and tracker search the same grid, so a collider that moved must pass through Follow before they
 * can find it in its new place.
 */
namespace Quorvel.Engine.Physics;

/// <summary>The physics step: follows moved colliders, moves loose bodies, then calls the trigger hooks.</summary>
internal sealed class PhysicsSystem : EngineSystem
{
    private const float LongestStep = 0.02f;

    private readonly List<Collider> _movers = [];
    private readonly TriggerTracker _triggers;
    private int _lastTicket;

    public PhysicsSystem()
    {
        Bodies = new BodySolver(Grid);
        _triggers = new TriggerTracker(Grid);
    }

    public override FramePhase Phase => FramePhase.Physics;

    public List<Collider> Colliders { get; } = [];

    public ColliderGrid Grid { get; } = new();

    public BodySolver Bodies { get; }

    /// <summary>Takes in an enabled collider and returns its ticket.</summary>
    public int Add(Collider collider)
    {
        Colliders.Add(collider);
        if (collider.IsMover)
        {
            _movers.Add(collider);
        }

        // Place reads Min and Max, which Sync has just measured.
        collider.Sync();
        Grid.Place(collider);
        // Counting starts at 1, because 0 marks a disabled collider.
        return ++_lastTicket;
    }

    public void Remove(Collider collider)
    {
        // What comes and goes is usually among the latest.
        Colliders.RemoveAt(Colliders.LastIndexOf(collider));
        _movers.Remove(collider);
        Grid.Remove(collider);
    }

    public override void Update()
    {
        if (Time.Delta <= 0f)
        {
            return;
        }

        Follow(Colliders);
        // A delta of 0.05 gives ceil(2.5) = 3 equal steps of about 0.0167.
        int steps = Mathx.CeilToInt(Time.Delta / LongestStep);
        for (int i = 0; i < steps; i++)
        {
            Bodies.Step(Time.Delta / steps);
        }

        // The solver may have moved these since the first pass.
        Follow(_movers);
        _triggers.Step(_movers);
    }

    public void Follow(List<Collider> colliders)
    {
        foreach (Collider collider in colliders)
        {
            if (collider.Sync())
            {
                Grid.Place(collider);
            }
        }
    }
}
