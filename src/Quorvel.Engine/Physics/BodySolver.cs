/*
 * Sorts the registered bodies by the bottom of their hulls, then wakes and moves the loose ones in
 * that order, so a body is usually handled after what it stands on. Move turns the body, shifts a
 * copy of its hull's shape by its motion, parts that copy from the solids around it, then lets it
 * climb or fall, and slide once grounded. Only at the end does the offset go to the node and the
 * hull back into the grid. The two scratch lists are refilled for each body.
 */
namespace Quorvel.Engine.Physics;

/// <summary>
/// Moves loose bodies, lowest first. They shove each other apart for a while; those still jammed then climb on top of each other,
/// so every heap comes to rest.
/// </summary>
internal sealed class BodySolver(ColliderGrid grid)
{
    private const float Gravity = 9.81f;
    private const float Friction = 6f;
    private const float SpinFriction = 400f;
    private const float RightingSpeed = 360f;
    private const float ShoveSpeed = 3f;
    /// <summary>
    /// Below this much unrest, overlapping bodies shove sideways and unbalanced ones slip; from
    /// here on they climb or stay put.
    /// </summary>
    private const float ShovingSeconds = 1.8f;
    /// <summary>
    /// Past this a grounded body is put to sleep even if it still moves, which ends endless
    /// jostling.
    /// </summary>
    private const float LongestUnrest = 2.6f;
    private const int TallestStack = 3;

    /// <summary>Overlaps shallower than this are left alone, and ledges lower than this are slid onto.</summary>
    private const float Slack = 0.02f;

    /// <summary>Successive multiples point in well-spread directions.</summary>
    private const float GoldenAngle = 2.39996f;

    private readonly List<Body> _bodies = [];
    private readonly List<Collider> _nearby = [];
    private readonly List<Collider> _solids = [];

    public void Add(Body body) => _bodies.Add(body);

    public void Remove(Body body) => _bodies.Remove(body);

    public void Step(float delta)
    {
        SortByHeight();
        foreach (Body body in _bodies)
        {
            if (body is { IsKinematic: false, Hull: { } hull })
            {
                WakeIfDisturbed(body);
                if (!body.IsResting)
                {
                    Move(body, hull, delta);
                }
            }
        }
    }

    private static float HeightOf(Body body) => body.Hull?.Shape.Bottom ?? 0f;

    private static Body? LooseBodyOf(Collider collider) => collider.Body is { IsKinematic: false } body ? body : null;

    /// <summary>
    /// The slack keeps resting contact from counting as a collision: a bottom at 1.00 on a top at
    /// 1.01 shares no height.
    /// </summary>
    private static bool SharesHeight(in Prism a, in Prism b) => b.Top > a.Bottom + Slack && a.Top > b.Bottom + Slack;

    private static Prism Shifted(in Prism shape, Vector2 across, float up = 0f) =>
        shape with { Centre = shape.Centre + across, Bottom = shape.Bottom + up, Top = shape.Top + up };

    private static void WakeIfDisturbed(Body body)
    {
        if (!body.IsResting)
        {
            return;
        }

        if (body.RestingPose != body.Node.PoseVersion)
        {
            body.Wake();
        }
        else if (body.Support.Collider is { } support && (support.Ticket == 0 || !support.IsSolid || support.Shape != body.Support.Shape))
        {
            // Unrest comes from a loose support, so a stack runs on one clock instead of each body
            // starting again from zero.
            body.Wake(support.Ticket != 0 ? LooseBodyOf(support)?.Unrest ?? 0f : 0f);
        }
    }

    private static Vector2 AwayFrom(Body body, in Prism shape, in Prism other)
    {
        Vector2 apart = shape.Centre - other.Centre;
        // Centres this close give no usable direction, so rank picks one, and bodies piled on one
        // spot leave different ways.
        return apart.Length() > Slack ? Vector2.Normalize(apart) : new Vector2(MathF.Cos(body.Rank * GoldenAngle), MathF.Sin(body.Rank * GoldenAngle));
    }

    private static void Collide(Body body, Body? other, Vector2 away)
    {
        Vector3 normal = Plan.Lift(away, 0f);
        // Negative only while the two approach, so parting bodies are left alone. Moving at 2 into
        // a still loose body gives -2, and both end at 1; a fixed thing takes away the whole 2.
        float closing = MathF.Min(Vector3.Dot(body.Motion - (other?.Motion ?? Vector3.Zero), normal), 0f);
        body.Motion -= normal * (other is null ? closing : closing / 2f);
        if (other is not null)
        {
            other.Motion += normal * (closing / 2f);
        }
    }

    /// <summary>Spins the node and rights it. True while there is turning left to do.</summary>
    private static bool Turn(Body body, float delta)
    {
        Node node = body.Node;
        if (body.Spin == 0f && node.Up.Y > 0.99999f)
        {
            return false;
        }

        Quaternion spun = Quaternion.Euler(0f, body.Spin * delta, 0f) * node.Rotation;
        // The target keeps the heading and drops the tilt; a step of 0.02 s rights at most 7.2
        // degrees.
        node.Rotation = Quaternion.RotateTowards(spun, Quaternion.Euler(0f, spun.EulerAngles.Y, 0f), RightingSpeed * delta);
        return true;
    }

    // An insertion sort: stable, free of allocation, and next to no work on a list that was sorted a step ago.
    private void SortByHeight()
    {
        for (int i = 1; i < _bodies.Count; i++)
        {
            // Bodies level to within the slack keep their order, so ranks don't flip back and
            // forth between near equals.
            for (int j = i; j > 0 && HeightOf(_bodies[j]) < HeightOf(_bodies[j - 1]) - Slack; j--)
            {
                (_bodies[j], _bodies[j - 1]) = (_bodies[j - 1], _bodies[j]);
            }
        }

        for (int i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].Rank = i;
        }
    }

    private void Move(Body body, Collider hull, float delta)
    {
        body.Unrest += delta;
        bool turning = Turn(body, delta);
        hull.Sync();
        Prism shape = Shifted(hull.Shape, Plan.Of(body.Motion) * delta);
        FindSolids(body, shape);

        float climbTo = Shove(body, ref shape, delta);
        // Walls come after shoving, so a shove into a wall is undone within the same step.
        climbTo = MathF.Max(climbTo, KeepOutOfWalls(body, ref shape));
        bool climbing = climbTo > shape.Bottom;
        bool grounded = false;
        if (climbing)
        {
            // Climbing is spread over steps, at most 0.12 for 0.02 s. Grounded stays false
            // meanwhile, so a body under gravity can't fall asleep halfway up.
            shape = Shifted(shape, Vector2.Zero, MathF.Min(climbTo - shape.Bottom, 2f * ShoveSpeed * delta));
            body.Motion.Y = 0f;
        }
        else
        {
            grounded = Fall(body, ref shape, delta);
        }

        if (grounded)
        {
            Slide(body, ref shape, delta);
        }

        // The hull still holds the shape from before the shift, so the difference is the whole
        // step's travel.
        Vector3 moved = Plan.Lift(shape.Centre - hull.Shape.Centre, shape.Bottom - hull.Shape.Bottom);
        body.Node.Position += moved;
        hull.Sync();
        grid.Place(hull);
        bool still = !turning && moved.Length() < 0.0001f && body.Motion == Vector3.Zero;
        if ((grounded || !body.UseGravity) && (still || body.Unrest > LongestUnrest))
        {
            body.Sleep();
        }
    }

    private void FindSolids(Body body, in Prism shape)
    {
        var reach = new Vector2(0.25f);
        grid.Collect(shape.Min - reach, shape.Max + reach, _nearby);
        _solids.Clear();
        foreach (Collider other in _nearby)
        {
            // Skips the body's own colliders, and lets another loose body count only through its
            // hull.
            if (other.IsSolid && !ReferenceEquals(other.Body, body) && (LooseBodyOf(other) is not { } loose || ReferenceEquals(loose.Hull, other)))
            {
                _solids.Add(other);
            }
        }
    }

    /// <summary>Parts a body from the loose ones it overlaps. Returns the height it must climb to when shoving has not helped.</summary>
    private float Shove(Body body, ref Prism shape, float delta)
    {
        float climbTo = float.MinValue;
        Vector2 shove = Vector2.Zero;
        foreach (Collider other in _solids)
        {
            if (LooseBodyOf(other) is not { } neighbour || !SharesHeight(shape, other.Shape))
            {
                continue;
            }

            float depth = -shape.GapTo(other.Shape, out Vector2 away);
            if (depth <= Slack)
            {
                continue;
            }

            // A resting neighbour takes over this body's unrest and a waking one keeps the
            // smaller, so a disturbance ages as it spreads.
            neighbour.Wake(body.Unrest);
            Collide(body, neighbour, away);
            if (body.Unrest < ShovingSeconds)
            {
                // Where both directions agree, the shove is the full depth: (1 + 1) * depth / 2.
                shove += (away + AwayFrom(body, shape, other.Shape)) * (depth / 2f);
            }
            else if (neighbour.Rank < body.Rank)
            {
                // Only the higher-ranked of two jammed bodies climbs, otherwise both would rise
                // together.
                climbTo = MathF.Max(climbTo, other.Shape.Top);
            }
        }

        shape = Shifted(shape, shove.Normalized * MathF.Min(shove.Length(), ShoveSpeed * delta));
        return climbTo;
    }

    /// <summary>Takes a body out of fixed things by the shortest way. Returns the height to climb to where that way is up.</summary>
    private float KeepOutOfWalls(Body body, ref Prism shape)
    {
        float climbTo = float.MinValue;
        foreach (Collider other in _solids)
        {
            if (LooseBodyOf(other) is not null || !SharesHeight(shape, other.Shape))
            {
                continue;
            }

            float depth = -shape.GapTo(other.Shape, out Vector2 away);
            // Up is the shorter way when the top is nearer than the side: 0.3 deep with the top
            // 0.1 above the bottom climbs, 0.05 deep is pushed out sideways.
            if (other is not CharacterMotor && depth > other.Shape.Top - shape.Bottom)
            {
                climbTo = MathF.Max(climbTo, other.Shape.Top);
            }
            else if (depth > 0f)
            {
                shape = Shifted(shape, away * depth);
                Collide(body, null, away);
            }
        }

        return climbTo;
    }

    /// <summary>Lets gravity work. True when the body stands on something afterwards.</summary>
    private bool Fall(Body body, ref Prism shape, float delta)
    {
        Collider? support = null;
        foreach (Collider other in _solids)
        {
            // Picks the highest top at or just under the base that overlaps by more than the
            // slack; a character never serves as support.
            if (other is not CharacterMotor && other.Shape.Top <= shape.Bottom + Slack
                && (support is null || other.Shape.Top > support.Shape.Top) && shape.GapTo(other.Shape, out _) < -Slack)
            {
                support = other;
            }
        }

        body.Motion.Y -= body.UseGravity ? Gravity * delta : 0f;
        float rise = body.Motion.Y * delta;
        // With the bottom at 1.00 and a top at 0.95, a rise of -0.03 stays airborne, while -0.06
        // lands and snaps to 0.95.
        if (support is null || shape.Bottom + rise > support.Shape.Top)
        {
            shape = Shifted(shape, Vector2.Zero, rise);
            body.Support = default;
            return false;
        }

        // On a body that is itself falling, this one falls along at the same pace.
        Body? beneath = LooseBodyOf(support);
        shape = Shifted(shape, Vector2.Zero, support.Shape.Top - shape.Bottom);
        body.Motion.Y = MathF.Min(beneath?.Motion.Y ?? 0f, 0f);
        // The shape is kept so that WakeIfDisturbed can tell later whether the support has
        // changed.
        body.Support = (support, support.Shape);
        body.Tier = beneath is null ? 0 : beneath.Tier + 1;
        // False above a falling body, so this one neither brakes nor sleeps until the support
        // stops.
        return body.Motion.Y == 0f;
    }

    /// <summary>Brakes a standing body, and lets it slip off an edge or off a stack that has grown too tall.</summary>
    private void Slide(Body body, ref Prism shape, float delta)
    {
        body.Motion = Vector3.MoveTowards(body.Motion, Vector3.Zero, Friction * delta);
        body.Spin = Mathx.MoveTowards(body.Spin, 0f, SpinFriction * delta);
        if (body.Unrest >= ShovingSeconds)
        {
            return;
        }

        if (body.Tier >= TallestStack || !IsBalanced(shape))
        {
            shape = Shifted(shape, AwayFrom(body, shape, body.Support.Shape) * (ShoveSpeed * delta / 2f));
            // The nudge came after Move's wall check, so walls must be applied again.
            KeepOutOfWalls(body, ref shape);
        }
    }

    private bool IsBalanced(in Prism shape)
    {
        foreach (Collider other in _solids)
        {
            // Any collider level with the base will do, not just the support, but it must lie
            // under the centre or within the slack of it.
            if (MathF.Abs(other.Shape.Top - shape.Bottom) <= Slack && other.Shape.GapTo(shape.Centre, out _) <= Slack)
            {
                return true;
            }
        }

        return false;
    }
}
