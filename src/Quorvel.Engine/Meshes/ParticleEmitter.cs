using System.Runtime.InteropServices;

namespace Quorvel.Engine.Meshes;

/// <summary>Throws out small copies of a model, in a burst or a stream, along its node's up direction.</summary>
public sealed class ParticleEmitter : Visual
{
    private const int MostParticles = 500;

    // Looks must not draw on the game's random numbers, or an effect would change what guests buy.
    private readonly Random _random = new(1);
    private readonly List<Particle> _particles = [];
    private bool _emitting;
    private float _elapsed;
    private float _owed;

    /// <summary>What a particle looks like, about a metre across. Without one it is a glowing ball.</summary>
    [FromContent]
    public Model? Model { get; set; }

    /// <summary>How many come at once when it starts, and again with every loop.</summary>
    [FromContent]
    public int Burst { get; set; }

    /// <summary>How many come each second.</summary>
    [FromContent]
    public float Rate { get; set; }

    [FromContent]
    public float Duration { get; set; } = 1f;

    [FromContent]
    public bool Loop { get; set; }

    [FromContent]
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Least and most seconds.</summary>
    [FromContent]
    public Vector2 Life { get; set; } = new(0.5f, 0.9f);

    /// <summary>Least and most metres a second.</summary>
    [FromContent]
    public Vector2 Speed { get; set; } = new(1f, 3f);

    /// <summary>Least and most metres.</summary>
    [FromContent]
    public Vector2 Size { get; set; } = new(0.1f, 0.2f);

    /// <summary>The widest angle from straight up, in degrees: 180 is every way.</summary>
    [FromContent]
    public float Spread { get; set; } = 35f;

    /// <summary>The radius of the level disc they start on.</summary>
    [FromContent]
    public float Radius { get; set; }

    [FromContent]
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows them, per second.</summary>
    [FromContent]
    public float Drag { get; set; }

    /// <summary>Degrees a second.</summary>
    [FromContent]
    public float Spin { get; set; }

    /// <summary>Each particle is tinted with one of these.</summary>
    [FromContent]
    public Color[] Colors { get; set; } = [];

    public bool IsPlaying => _emitting || _particles.Count > 0;

    public IReadOnlyList<Particle> Particles => _particles;

    public override Bounds LocalBounds => Bounds.Around(Vector3.Zero, new Vector3(2f * (Radius + Size.Y + (Speed.Y * Life.Y))));

    /// <summary>Starts from the beginning. The first particles come with the next frame, so the node may still be moved.</summary>
    public void Play()
    {
        _emitting = true;
        _elapsed = 0f;
        _owed = Burst;
    }

    /// <summary>Lets the particles in the air live out their time.</summary>
    public void Stop() => _emitting = false;

    public void Clear() => _particles.Clear();

    internal void Advance(float delta)
    {
        if (_emitting)
        {
            Emit(delta);
        }

        foreach (ref Particle particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = (particle.Velocity * MathF.Exp(-Drag * delta)) - (Vector3.UnitY * Gravity * delta);
            particle.Position += particle.Velocity * delta;
            particle.Age += delta;
        }

        _particles.RemoveAll(particle => particle.Age >= particle.Life);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    private void Emit(float delta)
    {
        for (_owed += Rate * delta; _owed >= 1f; _owed--)
        {
            if (_particles.Count < MostParticles)
            {
                _particles.Add(NewParticle());
            }
        }

        _elapsed += delta;
        if (_elapsed >= Duration)
        {
            _emitting = Loop;
            _elapsed = 0f;
            _owed += Burst;
        }
    }

    private Particle NewParticle()
    {
        (float sin, float cos) = MathF.SinCos(_random.NextSingle() * MathF.Tau);
        var outward = new Vector3(cos, 0f, sin);
        float rise = Between(new Vector2(MathF.Cos(float.DegreesToRadians(Spread)), 1f));
        Vector3 direction = (outward * MathF.Sqrt(1f - (rise * rise))) + (Vector3.UnitY * rise);
        return new Particle(
            Vector3.Transform(outward * Radius * MathF.Sqrt(_random.NextSingle()), Node.WorldMatrix),
            Vector3.Transform(direction, Node.Rotation) * Between(Speed),
            Vector3.Normalize(new Vector3(sin, _random.NextSingle() - 0.5f, -cos)),
            Between(Size),
            Between(Life),
            Colors.Length > 0 ? Colors[_random.Next(Colors.Length)] : Color.White);
    }

    private float Between(Vector2 range) => float.Lerp(range.X, range.Y, _random.NextSingle());
}
