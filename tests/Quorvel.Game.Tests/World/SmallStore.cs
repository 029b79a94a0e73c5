/*
 * Sets up a tiny store for tests that need known shelves and no walking. Start swaps the main
 * scene of the shipped content for the one below, and the other helpers act on the running game
 * through its managers. They look up grids and goods at every call, so they still work after a
 * restart.
 */
namespace Quorvel.Game.Tests.World;

/// <summary>A store of two shelves and a rack, all standing from the start, on a bare floor.</summary>
internal static class SmallStore
{
    public const int Apple = 10101;
    public const int Banana = 10102;
    public const int Cereal = 10201;

    /// <summary>
    /// The shelves and the rack have their Base switched on here, so nothing needs to be bought
    /// before they can be used.
    /// </summary>
    private const string Scene = """
        Main:
          children:
            - name: World
              children:
                - {name: Floor, BoxCollider: {size: [60, 1, 60], center: [0, -.5, 0]}, NavFloor: {}}
                - {name: Delivery, position: [6, 0, 6], rotation: 90, DeliverySpot: {}, BoxCollider: {size: [3, .1, 3], isTrigger: true}, MeshView: {model: [plane 3 3 grey]}}
                - {use: FruitShelf, position: [-4, 0, 0], rotation: 90, children: [{into: Base, active: true}]}
                - {use: FoodRetailShelf, position: [0, 0, -4], children: [{into: Base, active: true}]}
                - {use: BoxRack, position: [-4, 0, 5], rotation: 90, children: [{into: Base, active: true}]}
            - {name: Player, NavAgent: {}, CharacterMotor: {radius: .25, center: [0, .8, 0]}, PlayerController: {}}
            - {name: Camera, position: [6, 0, 6], rotation: [45, 225, 0], Camera: {size: 9}}
        """;

    public static TestGame Start(params (string Path, string Text)[] extras) =>
        TestGame.Start(ContentSet.Shipped.With([("scenes/Main.yaml", Scene), .. extras]));

    /// <summary>
    /// The index follows the order of the building manager's grid list, narrowed to one family; an
    /// index past the end throws.
    /// </summary>
    public static BuildingItemGrid Fruit(int index) => Grids(GoodsGroupType.FruitShelf)[index];

    public static BuildingItemGrid Rack(int index) => Grids(GoodsGroupType.None)[index];

    public static List<BuildingItemGrid> Grids(GoodsGroupType family) =>
        [.. BuildingManager.Instance.BuildingItemGridList.Where(grid => grid.Shelves.GoodsGroupType == family)];

    public static GoodsData GoodsOf(int id) => GoodsManager.Instance.GetData(id)!;

    /// <summary>
    /// Sets the price and marks it as set. The mark matters, because guests ask only for unlocked
    /// goods whose price has been set.
    /// </summary>
    public static GoodsData Price(int id, int cents = 200)
    {
        GoodsOf(id).ResetPrice(cents);
        GoodsOf(id).PriceSet = true;
        return GoodsOf(id);
    }

    /// <summary>
    /// Makes a box and registers it as free, so that the box manager's list knows of it. Nobody has
    /// to carry it.
    /// </summary>
    public static Box Deliver(int id, int count = Box.Full)
    {
        Box box = BoxManager.Instance.CreateBox(GoodsOf(id), GoodsInfo.NoSkin, count);
        BoxManager.Instance.AddFreeBox(box, first: false);
        return box;
    }

    /// <summary>Puts so many items on a shelf, or a box of them on a rack, and throws away what is left.</summary>
    public static void Stock(this TestGame game, BuildingItemGrid grid, int id, int count = Box.Full)
    {
        Box box = Deliver(id, count);
        grid.Put(box, null, isPlayer: false, needAni: false);
        // The put may go on over several steps, and the box must not be released before the grid
        // is done with it.
        game.Until(() => !grid.InUse);
        // On a shelf the items have left the box, so it can go with its leftovers. On a rack the
        // box itself is what is stored.
        if (!grid.IsRack)
        {
            BoxManager.Instance.Release(box);
        }
    }

    /// <summary>
    /// Forces a save first, so that changes made straight through the managers are on disk when the
    /// game loads again.
    /// </summary>
    public static void SaveAndRestart(this TestGame game)
    {
        SuperMarketDataManager.Instance.Save(true);
        game.Restart();
    }
}
