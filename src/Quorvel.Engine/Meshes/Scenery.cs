namespace Quorvel.Engine.Meshes;

/// <summary>Keeps the list of everything there is to draw, and moves the particles.</summary>
public sealed class Scenery : EngineSystem
{
    private readonly List<Visual> _shown = [];
    private readonly List<ParticleEmitter> _emitters = [];

    public static Scenery Current => Stage.System<Scenery>();

    public override FramePhase Phase => FramePhase.Animation;

    /// <summary>The enabled visuals, in no particular order.</summary>
    public IReadOnlyList<Visual> Shown => _shown;

    /// <summary>The light of the loaded scene, if it sets any.</summary>
    public Daylight? Daylight { get; internal set; }

    /// <summary>Whether the sun casts shadows.</summary>
    public bool Shadows { get; set; } = true;

    public override void Update()
    {
        foreach (ParticleEmitter emitter in _emitters)
        {
            emitter.Advance(Time.Delta);
        }
    }

    internal void Add(Visual visual)
    {
        visual.ShownIndex = _shown.Count;
        _shown.Add(visual);
        if (visual is ParticleEmitter emitter)
        {
            _emitters.Add(emitter);
        }
    }

    // Thousands of goods come and go, so the gap is filled from the end.
    internal void Remove(Visual visual)
    {
        int index = visual.ShownIndex;
        if (index < 0)
        {
            return;
        }

        _shown[index] = _shown[^1];
        _shown[index].ShownIndex = index;
        _shown.RemoveAt(_shown.Count - 1);
        visual.ShownIndex = -1;
        if (visual is ParticleEmitter emitter)
        {
            _emitters.Remove(emitter);
        }
    }
}
