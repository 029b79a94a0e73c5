namespace Quorvel.Tools.Playing;

// Walking the player through the on-screen joystick.
public partial class GameRun
{
    private const float StickReach = 400f;
    private const float CornerReached = 0.12f;

    // The player is wider than the walkers that the mesh is cut for, most of all with a box.
    private const float CornerClearance = 0.45f;

    private static readonly Vector2[] StickSpots = [new(540, 500), new(300, 640), new(780, 640), new(540, 760), new(200, 1000)];

    private static Node Player => PlayerController.Instance!.Node;

    public GameRun WalkTo(string path) => WalkTo((Find(path) ?? throw new PlayFailure($"Nothing called {path} is shown.")).Position);

    /// <summary>Walks there and lets go of the stick, which is what starts paying and stocking.</summary>
    public GameRun WalkTo(Vector3 target, float within = 0.2f) =>
        TryWalkTo(target, within) ? this : throw new PlayFailure($"The player, at {Player.Position}, did not get to {target}.");

    /// <summary>Like <see cref="WalkTo(Vector3, float)"/>, but gives up when <paramref name="interrupted"/> says so or the time is over.</summary>
    public bool TryWalkTo(Vector3 target, float within = 0.2f, float limitSeconds = DefaultLimitSeconds, Func<bool>? interrupted = null)
    {
        var deadline = SecondsPlayed + limitSeconds;
        bool MustStop() => SecondsPlayed > deadline || (interrupted?.Invoke() ?? false);
        bool HasArrived() => !IsOnOtherFloor(target) && Vector2.Distance(Player.Position.XZ, target.XZ) <= within;

        while (!HasArrived() && !MustStop())
        {
            if (IsOnOtherFloor(target))
            {
                RideEscalator(target, MustStop);
            }
            else
            {
                Steer(target, () => HasArrived() || MustStop());
            }
        }

        return HasArrived();
    }

    private static bool IsOnOtherFloor(Vector3 target) => MathF.Abs(target.Y - Player.Position.Y) > 1.6f;

    /// <summary>A point where a finger would take hold of the stick, clear of the bubbles and buttons over the player.</summary>
    public static Vector2? FreeStickSpot() =>
        StickSpots.Where(spot => UISystem.Current.Hit(spot)?.Layer == Layers.PassThrough).Select(spot => (Vector2?)spot).FirstOrDefault();

    private static Vector2 OnScreen(Vector3 direction)
    {
        var view = Camera.Main!.Node;
        return new Vector2(Vector3.Dot(direction, view.Right), Vector3.Dot(direction, view.Forward.WithY(0f).Normalized)).Normalized;
    }

    private static Queue<Vector3> RouteTo(Vector3 target)
    {
        var corners = NavMesh.FindPath(Player.Position, target).Corners;
        var route = new Queue<Vector3>();
        for (var i = 1; i < corners.Count - 1; i++)
        {
            var outwards = ((corners[i] - corners[i - 1]).Normalized + (corners[i] - corners[i + 1]).Normalized).Normalized;
            var roomy = corners[i] + (outwards * CornerClearance);
            route.Enqueue(NavMesh.IsBlocked(corners[i], roomy) ? corners[i] : roomy);
        }

        route.Enqueue(target);
        return route;
    }

    private void RideEscalator(Vector3 target, Func<bool> mustStop)
    {
        var kind = target.Y > Player.Position.Y ? BuildingType.EscalatorUp : BuildingType.EscalatorDown;
        var foot = Stage.FindAll<Destination>().Find(spot => spot.Building?.BuildingType == kind)
            ?? throw new PlayFailure($"No escalator leads to {target}.");
        var startHeight = Player.Position.Y;
        bool HasBoarded() => MathF.Abs(Player.Position.Y - startHeight) > 0.1f;

        Steer(foot.Node.Position, () => HasBoarded() || Vector2.Distance(Player.Position.XZ, foot.Node.Position.XZ) < CornerReached || mustStop());
        if (TryUntil(HasBoarded, 2f))
        {
            TryUntil(() => Player.GetInParent<Building>() is null, 15f);
            Run(0.6f);
            StepOffLanding(foot, mustStop);
        }
    }

    // The way back down is boarded right beside the landing, so the player walks on ahead before turning,
    // rather than cutting the corner into the other escalator's mouth and riding straight back.
    private void StepOffLanding(Destination boarded, Func<bool> mustStop)
    {
        const float StepOff = 1.5f;
        if (boarded.Building is not Escalator { EndPos: { } landing })
        {
            return;
        }

        var ahead = (landing.Position - boarded.Node.Position).WithY(0f).Normalized;
        var clear = landing.Position + (ahead * StepOff);
        Steer(clear, () => Vector2.Distance(Player.Position.XZ, clear.XZ) < CornerReached * 4f || mustStop());
    }

    /// <summary>One press of the stick. It ends when done, and also when the player makes no headway, so that a new route is tried.</summary>
    private void Steer(Vector3 target, Func<bool> done)
    {
        const int PatienceFrames = 45;
        if (FreeStickSpot() is not { } spot)
        {
            Step();
            return;
        }

        var route = RouteTo(target);
        var (nearest, framesWithoutHeadway) = (float.MaxValue, 0);
        InputFeed.Press(spot);
        Step();
        while (!done() && framesWithoutHeadway++ < PatienceFrames)
        {
            var toCorner = (route.Peek() - Player.Position).WithY(0f);
            var blockedNearCorner = framesWithoutHeadway > PatienceFrames / 3 && toCorner.Length() < 2f * CornerClearance;
            if (route.Count > 1 && (toCorner.Length() < CornerReached || blockedNearCorner))
            {
                route.Dequeue();
                (nearest, framesWithoutHeadway) = (float.MaxValue, 0);
                continue;
            }

            if (toCorner.Length() < nearest - 0.01f)
            {
                (nearest, framesWithoutHeadway) = (toCorner.Length(), 0);
            }

            InputFeed.MovePointer(spot + (OnScreen(toCorner) * StickReach));
            Step();
        }

        InputFeed.Release(Pointer.Position);
        Step();
    }
}
