namespace Quorvel.Engine.Physics;

/// <summary>A capsule that is steered by hand over a flat floor and slides along whatever is in its way.</summary>
public sealed class CharacterMotor : CapsuleCollider
{
    /// <summary>Short enough that no wall is stepped over.</summary>
    private const float LongestStride = 0.1f;

    /// <summary>Loose things are approached this closely whatever the skin, or a wide skin would keep the walker out of their triggers.</summary>
    private const float LooseStandOff = 0.02f;
    private const float Tolerance = 0.0001f;
    private const int SlideRounds = 8;

    private readonly List<Collider> _nearby = [];
    private readonly List<(Prism Shape, float LeastGap)> _obstacles = [];

    /// <summary>The distance kept from walls, in world units. Widening it beside a wall pushes nobody away; it only forbids coming nearer.</summary>
    [FromContent]
    public float SkinWidth { get; set; } = 0.08f;

    /// <summary>Anything lower than this is walked over.</summary>
    [FromContent]
    public float StepHeight { get; set; } = 0.2f;

    internal override bool IsMover => true;

    internal override bool IsSolid => true;

    /// <summary>Walks as far along the motion's x and z as walls allow. Triggers hear of it in the next physics step.</summary>
    public void Move(Vector3 motion)
    {
        int strides = Mathx.CeilToInt(Plan.Of(motion).Length() / LongestStride);
        if (!IsLive || strides == 0)
        {
            return;
        }

        Prism start = Measure();
        Prism shape = start;
        for (int i = 0; i < strides; i++)
        {
            shape = Stride(shape, Plan.Of(motion) / strides);
        }

        Node.Position += Plan.Lift(shape.Centre - start.Centre, 0f);
    }

    private Prism Stride(Prism start, Vector2 stride)
    {
        FindObstacles(start, stride.Length());
        Prism to = start with { Centre = start.Centre + stride };
        for (int round = 0; round < SlideRounds; round++)
        {
            if (!PushOut(ref to))
            {
                return to;
            }
        }

        return start;
    }

    private void FindObstacles(Prism shape, float stride)
    {
        var reach = new Vector2(SkinWidth + (2f * stride));
        Stage.System<PhysicsSystem>().Grid.Collect(shape.Min - reach, shape.Max + reach, _nearby);
        _obstacles.Clear();
        foreach (Collider other in _nearby)
        {
            if (other == this || !other.IsSolid || other.Shape.Top <= shape.Bottom + StepHeight || other.Shape.Bottom >= shape.Top)
            {
                continue;
            }

            // Someone a shelf was built round may go anywhere but deeper in.
            float standOff = other.Body is { IsKinematic: false } ? LooseStandOff : SkinWidth;
            _obstacles.Add((other.Shape, MathF.Min(shape.GapTo(other.Shape, out _), standOff)));
        }
    }

    private bool PushOut(ref Prism shape)
    {
        bool pushed = false;
        foreach ((Prism obstacle, float leastGap) in _obstacles)
        {
            float depth = leastGap - shape.GapTo(obstacle, out Vector2 away);
            if (depth > Tolerance)
            {
                shape = shape with { Centre = shape.Centre + (away * depth) };
                pushed = true;
            }
        }

        return pushed;
    }
}
