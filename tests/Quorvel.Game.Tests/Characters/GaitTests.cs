/*
 * Measures whether the feet of walking figures slide, by comparing the pace of the body with that
 * of the foot sweeping back. The constructor sets up a game without a store, a flat yard and a
 * player with a joystick; Figure adds a plain walker where a test needs one. A test sets someone
 * walking, lets half a second pass so that the start does not count, and then calls Measure. A
 * ratio of 1 means no sliding, and 8 percent either way is allowed.
 */
using Quorvel.Game.Characters.Movement;
using Quorvel.Game.Characters.Player;
using Quorvel.Game.Data.Tables;
using Quorvel.Game.Progression.Upgrades;
using Quorvel.Game.World.Goods;

namespace Quorvel.Game.Tests.Characters;

/// <summary>The dressed figures on an open floor: a foot on the ground must sweep back as fast as its owner goes forward.</summary>
public sealed class GaitTests : IDisposable
{
    /// <summary>
    /// The floor's box is one high and centred at -.5, so its top lies at height 0, where the
    /// figures stand. It reaches 30 units from the middle on each side, which bounds the walks
    /// below.
    /// </summary>
    private const string Yard = """
        GaitYard:
          name: World
          children:
            - {name: Floor, BoxCollider: {size: [60, 1, 60], center: [0, -.5, 0]}, NavFloor: {}}
            - {use: Player, position: [20, 0, 20]}
            - name: Screen
              Canvas: {root: true}
              children:
                - {name: Stick, Image: {}, VariableEventJoystick: {background: Ring}, children: [{name: Ring}]}
        """;

    private readonly TestGame _game;

    public GaitTests()
    {
        _game = TestGame.WithoutStore(ContentSet.Shipped.With(("templates/yard.yaml", Yard)));
        SuperMarketDataManager.Instance.Restore(1);
        StoreSetup.FinishTutorial();
        Catalogue.Named<Template>("GaitYard").Spawn();
        // The player and the stick both come from the template, so they can be joined only after
        // it is spawned.
        PlayerController.Instance.SetJoystick(Stage.FindFirst<VariableEventJoystick>()!);
        _game.Step(2);
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_players_feet_keep_pace_with_the_ground_at_any_speed(bool upgraded)
    {
        if (upgraded)
        {
            int top = Table.All<DRUpgrade>().Where(static row => row.Type == nameof(UpgradeType.Speed)).Max(static row => row.Level);
            Saved.Store.upgradeInfo[nameof(UpgradeType.Speed)] = top;
            // The level is written straight into the save, so the player has to be told to work
            // out its speed again.
            PlayerController.Instance.RefreshSpeed();
        }

        InputFeed.PressKey(Key.S);
        _game.Run(0.5f);
        var (ground, feet) = Measure(PlayerController.Instance);

        // Makes sure that the upgrade took effect; otherwise the second case would only repeat the
        // first.
        Assert.True(!upgraded || ground > 4.2f, $"{ground}");
        Assert.InRange(feet / ground, 0.92f, 1.08f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.3f)]
    public void A_walkers_feet_keep_pace_with_the_ground(float multiplier)
    {
        Walker walker = Figure(new Vector3(-10f, 0f, -10f));
        walker.SetSpeedMultiplier(multiplier);
        // The target is 30 units off, so the walk is meant to outlast the measurement.
        walker.MoveToPosition(new Vector3(-10f, 0f, 20f));
        _game.Run(0.5f);
        var (ground, feet) = Measure(walker);

        Assert.InRange(feet / ground, 0.92f, 1.08f);
    }

    /// <summary>Walks that no stick drives: the player going by itself to a shelf at its own 5.5 a second, and a quickened guest with a bag.</summary>
    [Theory]
    [InlineData("player", 1f)]
    [InlineData("guest", 1.6f)]
    public void Feet_keep_pace_on_walks_of_their_own(string who, float multiplier)
    {
        PlayerBase walker = who == "player" ? PlayerController.Instance : Figure(new Vector3(-10f, 0f, -10f));
        if (walker is Walker guest)
        {
            guest.SetSpeedMultiplier(multiplier);
            guest.SetIdleAnimation(PlayerAnimation.TakeBagIdle);
            guest.SetWalkingAnimation(PlayerAnimation.TakeBagWalking);
        }

        // At 5.5 a second the player covers about 14 units in the 2.5 seconds of this test, so 25
        // keep it walking throughout.
        walker.MoveToPosition(walker.Node.Position + new Vector3(-25f, 0f, 0f));
        _game.Run(0.5f);
        var (ground, feet) = Measure(walker);

        // Only a lower bound: it shows that the figure really walks at its quickened, scaled
        // speed, as a good ratio at a crawl would prove little.
        Assert.InRange(ground, 0.9f * multiplier * PlayerBase.BaseSpeed * walker.Node.LocalScale.X, float.PositiveInfinity);
        Assert.InRange(feet / ground, 0.92f, 1.08f);
    }

    [Fact]
    public void Who_stands_in_a_walk_on_moving_steps_shows_the_idle_pose_until_they_walk_on()
    {
        Walker rider = Figure(new Vector3(0f, 0f, 0f));
        var step = new Node("Step");
        // As a child of the step the rider is carried along: its world position changes while it
        // takes no steps of its own.
        rider.Node.SetParent(step);
        rider.PlayAnimation(PlayerAnimation.Walking);
        var animator = rider.Node.GetInChildren<Animator>()!;
        for (int frame = 0; frame < 40; frame++)
        {
            // 0.04 a frame is 2.4 units a second.
            step.Position += new Vector3(0f, 0f, 0.04f);
            _game.Step();
        }

        // The requested animation stays Walking; only the pose that the animator shows falls back
        // to Idle.
        Assert.Equal(nameof(PlayerAnimation.Walking), rider.CurrentAnimation.ToString());
        Assert.Equal(nameof(PlayerAnimation.Idle), animator.State);

        rider.Node.SetParent(null);
        // No animation is asked for again, so the walking pose has to return through the movement
        // itself.
        rider.MoveToPosition(rider.Node.Position + new Vector3(0f, 0f, -10f));
        _game.Run(0.5f);
        var (ground, feet) = Measure(rider);

        Assert.Equal(nameof(PlayerAnimation.Walking), animator.State);
        Assert.InRange(feet / ground, 0.92f, 1.08f);
    }

    private Walker Figure(Vector3 at)
    {
        var node = new Node("Walker") { Position = at, LocalScale = ConfigManager.ModelScale };
        node.Add<NavAgent>();
        Catalogue.Named<Template>("Figure").Spawn(node);
        // Walker is added last, when the agent and the model with its legs are already there. The
        // step after it gives the new parts a frame before the caller's first order.
        var walker = node.Add<Walker>();
        _game.Step();
        return walker;
    }

    /// <summary>The pace over the ground, and the mean speed of whichever foot is sweeping back, both over two seconds.</summary>
    private (float Ground, float Feet) Measure(PlayerBase who)
    {
        Node[] legs = [who.Node.FindDeep("LegL")!, who.Node.FindDeep("LegR")!];
        // A point 0.6 below the leg's origin, taken to world space, so it follows both the swing
        // of the leg and the scale of the figure.
        Vector3 Sole(Node leg) => leg.ToWorld(new Vector3(0f, -.6f, 0f));
        List<float> sweeps = [];
        float travelled = 0f;
        const int Frames = 120;
        for (int frame = 0; frame < Frames; frame++)
        {
            Vector3 body = who.Node.Position;
            Vector3[] soles = [.. legs.Select(Sole)];
            _game.Step();
            // Height is dropped, so bobbing up and down does not count as distance.
            Vector3 step = (who.Node.Position - body).WithY(0f);
            travelled += step.Length();
            for (int i = 0; i < legs.Length; i++)
            {
                // The sole's movement relative to the body, along the walking direction. If the
                // body moves 0.05 and the planted foot 0, this is -0.05, or 3 units a second, the
                // same as the pace over the ground. A foot swinging forward gives a positive value
                // and is left out.
                float along = Vector3.Dot(Sole(legs[i]) - soles[i] - step, step.Normalized);
                if (along < 0f)
                {
                    sweeps.Add(-along / Host.FrameSeconds);
                }
            }
        }

        // Average throws on an empty list, so a figure whose feet never sweep back fails the test.
        return (travelled / (Frames * Host.FrameSeconds), sweeps.Average());
    }

    /// <summary>
    /// Adds nothing, so the tests see the behaviour of PlayerBase alone.
    /// </summary>
    private sealed class Walker : PlayerBase
    {
    }
}
