namespace Quorvel.Engine.Navigation;

/// <summary>Keeps the scene's baked mesh and steps the enabled agents.</summary>
internal sealed class NavSystem : EngineSystem
{
    // A store is loaded again after a map switch or a restart, and a bake is a pure function of its patches.
    private static (NavPatch[] Patches, NavLevel[] Levels) s_lastBake = ([], []);

    private readonly List<NavAgent> _agents = [];
    private HashSet<NavFloor> _bakedFloors = [];
    private NavLevel[]? _levels;

    public override FramePhase Phase => FramePhase.Agents;

    public NavLevel[] Levels => _levels ??= Bake();

    public void Add(NavAgent agent) => _agents.Add(agent);

    public void Remove(NavAgent agent) => _agents.Remove(agent);

    public void FloorCreated(NavFloor floor)
    {
        if (!_bakedFloors.Contains(floor))
        {
            _levels = null;
        }
    }

    public void FloorDestroyed() => _levels = null;

    public override void Update()
    {
        if (Time.Delta <= 0f)
        {
            return;
        }

        foreach (NavAgent agent in _agents)
        {
            agent.Step(Time.Delta);
        }
    }

    private NavLevel[] Bake()
    {
        List<NavFloor> floors = Stage.FindAll<NavFloor>(includeInactive: true);
        _bakedFloors = [.. floors];
        NavPatch[] patches =
        [
            .. floors.Where(floor => floor.Enabled).Select(floor => floor.ToPatch()),
            .. Stage.FindAll<Footprint>(includeInactive: true).Where(footprint => footprint.Enabled).SelectMany(footprint => footprint.ToPatches()),
        ];
        if (!patches.SequenceEqual(s_lastBake.Patches))
        {
            s_lastBake = (patches, NavBaker.Bake(patches));
        }

        return s_lastBake.Levels;
    }
}
