/*
 * Spawns a kiosk from an inline template into a small store, then checks its two building levels
 * and the order of its queue. Walker is a bare customer that the tests place at a chosen distance
 * and can make stand still.
 */
namespace Quorvel.Game.Tests.World.Buildings;

public sealed class BuildingTests : IDisposable
{
    private const int BusId = 1000005;

    /// <summary>
    /// The repeat yields Level1 and Level2, both hidden, and Spot lies at the kiosk's own position.
    /// </summary>
    private const string Kiosk = """
        Kiosk:
          position: [0, 0, 15]
          Building: {buildingId: 1000005, keepLevelObjects: false}
          children:
            - {name: Spot, rotation: 90, Destination: {}}
            - name: Base
              active: false
              children: [{name: Level$n, repeat: {n: 1..2}, active: false, Animator: {set: ShelfPop}}]
        """;

    private readonly TestGame _game = SmallStore.Start(("templates/kiosk.yaml", Kiosk));
    /// <summary>
    /// Field initialisers run from top to bottom, so the game that supplies the template is already
    /// running here.
    /// </summary>
    private readonly Building _kiosk = Catalogue.Named<Template>("Kiosk").Spawn<Building>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Building_and_upgrading_swap_the_level_models_and_keep_the_record_in_step()
    {
        string[] costs = BuildingManager.Instance.GetConfig(BusId)!.Cost.Split(';');
        Assert.Equal(0, _kiosk.GetCurrentScore());

        _kiosk.Build();
        Assert.True(_kiosk.IsBuilding);
        // The cost text lists prices by level: the first entry pays for building, the second for
        // the upgrade.
        Assert.Equal(costs[..2], (string[])[$"{_kiosk.GetCost(false)}", $"{BuildingManager.Instance.GetCost(BusId, isUpgradePoint: true)}"]);
        _kiosk.Upgrade(showEff: true);
        _kiosk.Build();
        _game.Until(() => !_kiosk.IsBuilding);

        Assert.Equal([false, true], _kiosk.Node.Find("Base")!.Children.Select(level => level.IsActive));
        Assert.Equal(2, Saved.Store.GetBuildingRestoreDataById(BusId)!.Level);
    }

    [Fact]
    public void Those_who_stand_in_line_keep_their_places_and_walkers_sort_by_distance()
    {
        _kiosk.Build();
        Walker standing = Join(metres: 12f);
        // Sent to where it already is, the walker arrives at once and so counts as standing in
        // line.
        standing.Stand();
        _game.Until(() => standing.IsArrived);

        NPC far = Join(metres: 9f);
        Assert.True(_kiosk.IsAvailable());
        NPC near = Join(metres: 4f);

        // The standing walker stays first although it is farthest off at 12, while the one at 4
        // goes ahead of the earlier one at 9.
        Assert.Equal([standing, near, far], _kiosk.NpcQueue);
        Assert.False(_kiosk.IsAvailable());
        // Third in line means two gaps of 0.8 from the spot, hence X = 1.6.
        Assert.InRange(Vector3.Distance(new Vector3(1.6f, 0f, 15f), _kiosk.GetQueuePosition(far)), 0f, 0.001f);

        _kiosk.RemoveFromQueue(standing);
        Assert.Same(near, _kiosk.GetFirstNpc());
    }

    private Walker Join(float metres)
    {
        // The walker shares the kiosk's Z of 15, so its X alone is its distance.
        var node = new Node("Walker") { Position = new Vector3(metres, 0f, 15f) };
        node.Add<NavAgent>();
        Walker walker = node.Add<Walker>();
        _kiosk.AddToQueue(walker);
        return walker;
    }

    private sealed class Walker : NPC
    {
        public void Stand() => MoveToPosition(Node.Position, null);
    }
}
