/*
 * Simulates short-lived sprites on the CPU and turns each living one into a draw item. Play throws
 * the burst at once and OnUpdate feeds the steady rate; both go through Emit, which rolls a
 * particle's start values and appends it to _particles. OnUpdate then moves and ages the list, and
 * Draw only reads it, working out fade, size and angle from each particle's age. Positions are in
 * the node's own space, so particles follow the node when it moves.
 */
namespace Quorvel.Engine.UI.Drawing;

/// <summary>Sparkles and confetti in the interface, born anywhere in the node's rectangle.</summary>
[ContentName("particles")]
public sealed class UIParticles : UIVisual
{
    private const float FadeInShare = 0.12f;
    private const float FadeOutShare = 0.35f;

    [FromContent] private Sprite? _sprite;
    [FromContent] private List<Color> _colors = [];
    [FromContent] private int _burst;
    [FromContent] private float _rate;
    [FromContent] private bool _playOnEnable = true;
    [FromContent] private Vector2 _life = new(0.6f, 1f);
    [FromContent] private Vector2 _speed = new(80f, 240f);
    [FromContent] private Vector2 _size = new(16f, 32f);
    [FromContent] private float _endScale = 0.4f;
    [FromContent] private float _direction = 90f;
    [FromContent] private float _spread = 360f;
    [FromContent] private float _gravity;
    [FromContent] private float _drag;
    [FromContent] private float _spin = 180f;

    private readonly List<Particle> _particles = [];

    // Decoration has dice of its own, so that opening a screen never changes what happens in the game.
    private readonly Random _dice = new(1);
    /// <summary>
    /// Fraction of a particle still owed by the rate, carried from one update to the next.
    /// </summary>
    private float _due;
    private bool _isEmitting;

    /// <summary>
    /// Stays true after Stop until the last particle has died.
    /// </summary>
    public bool IsPlaying => _isEmitting || _particles.Count > 0;

    /// <summary>Throws the burst and, if there is a rate, keeps emitting until stopped.</summary>
    public void Play()
    {
        _isEmitting = _rate > 0f;
        for (var i = 0; i < _burst; i++)
        {
            Emit();
        }
    }

    /// <summary>Emits no more; the particles in the air live on.</summary>
    public void Stop() => _isEmitting = false;

    /// <summary>
    /// Leaves _isEmitting alone, so a running rate goes on filling the list afterwards.
    /// </summary>
    public void Clear() => _particles.Clear();

    /// <summary>
    /// Top speed for the longest life, plus the largest size: the defaults give 240 * 1 + 32 = 272.
    /// </summary>
    internal override Box2 Reach(Box2 box) => box.Grow(_speed.Y * _life.Y + _size.Y);

    internal override void Draw(in PlacedVisual placed, List<DrawItem> items)
    {
        foreach (var particle in _particles)
        {
            var age = particle.Age / particle.Life;
            // Age runs from 0 to 1 here. At 0.06 the fade-in gives 0.06 / 0.12 = 0.5, and at 0.825
            // the fade-out gives 0.175 / 0.35 = 0.5.
            var alpha = MathF.Min(1f, MathF.Min(age / FadeInShare, (1f - age) / FadeOutShare));

            // All are the same box scaled down, so that the renderer paints the sprite at few sizes.
            var item = placed.Item(Box2.Around(Vector2.Zero, new Vector2(_size.Y)), Color * particle.Color with { A = particle.Color.A * alpha });
            // Scale and rotation must come before the translation, or the particle would circle
            // the origin instead of turning about its own centre.
            var pose = Matrix3x2.CreateScale(particle.Scale * float.Lerp(1f, _endScale, age))
                * Matrix3x2.CreateRotation(particle.Spin * particle.Age)
                * Matrix3x2.CreateTranslation(particle.Position);
            items.Add(item with { Sprite = _sprite, ToScreen = pose * item.ToScreen });
        }
    }

    protected override void OnEnable()
    {
        if (_playOnEnable)
        {
            Play();
        }
    }

    /// <summary>
    /// Clears as well as stops, so that enabling again starts from an empty list.
    /// </summary>
    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnUpdate()
    {
        var step = Time.RealDelta;
        // At a rate of 10 and a step of 0.25, 2.5 are due: two are born now and 0.5 waits.
        for (_due += _isEmitting ? _rate * step : 0f; _due >= 1f; _due--)
        {
            Emit();
        }

        // Runs backwards because RemoveAt shifts only later entries, which have been visited
        // already.
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var particle = _particles[i];
            // Exponential decay makes the effect of drag hardly depend on the frame rate.
            var velocity = (particle.Velocity - new Vector2(0f, _gravity * step)) * MathF.Exp(-_drag * step);
            _particles[i] = particle with { Age = particle.Age + step, Velocity = velocity, Position = particle.Position + velocity * step };
            if (_particles[i].Age >= particle.Life)
            {
                _particles.RemoveAt(i);
            }
        }
    }

    private void Emit()
    {
        var box = this.Rect.Box;
        // Spreads evenly about the direction: 90 with a spread of 60 gives 60 to 120 degrees.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(_direction + _spread * (_dice.NextSingle() - 0.5f)));
        _particles.Add(new Particle(
            Position: box.Min + box.Size * new Vector2(_dice.NextSingle(), _dice.NextSingle()),
            Velocity: new Vector2(cos, sin) * Roll(_speed),
            Scale: Roll(_size) / _size.Y,
            Spin: float.DegreesToRadians(Roll(new Vector2(-_spin, _spin))),
            Color: _colors.Count > 0 ? _colors[_dice.Next(_colors.Count)] : Color.White,
            Life: Roll(_life)));
    }

    private float Roll(Vector2 range) => float.Lerp(range.X, range.Y, _dice.NextSingle());

    private readonly record struct Particle(Vector2 Position, Vector2 Velocity, float Scale, float Spin, Color Color, float Life, float Age = 0f);
}
