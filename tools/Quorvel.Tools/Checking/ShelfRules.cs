/*
 * Checks shelf geometry in the dormant main scene, then the goods templates against the goods
 * table. Each grid on a shelf has its corner marks tested, and two standing places in front of it,
 * one at the staff's distance and one at the guest's. The goods check needs no scene but reads the
 * tables first.
 */
namespace Quorvel.Tools.Checking;

/// <summary>The geometry of the store's shelves, whose mistakes show only as mirrored goods or a guest who never arrives.</summary>
public sealed class ShelfRules : IContentRule
{
    private const float Tolerance = 0.05f;

    public void Check()
    {
        Node store = DormantStore.Build();
        List<Vector3> entrances = DormantStore.Entrances(store);

        foreach (Shelves shelves in store.GetAllInChildren<Shelves>(includeInactive: true))
        {
            List<BuildingItemGrid> grids = shelves.Node.GetAllInChildren<BuildingItemGrid>(includeInactive: true);
            // Ids need to differ only within one shelf, and a shelf without grids fails as well.
            Require(shelves, grids.Count > 0 && grids.DistinctBy(grid => grid.Id).Count() == grids.Count, "its grids need ids of their own");
            foreach (BuildingItemGrid grid in grids)
            {
                CheckMarks(shelves, grid);
                CheckStandingPlace(shelves, grid, BuildingItemGrid.StaffDistance, entrances);
                CheckStandingPlace(shelves, grid, BuildingItemGrid.GuestDistance, entrances);
            }
        }

        CheckGoods();
    }

    private static void Require(Shelves shelves, bool holds, string otherwise)
    {
        if (!holds)
        {
            Log.Error($"content/scenes: shelves {shelves.BuildingId}: {otherwise}");
        }
    }

    private static void CheckMarks(Shelves shelves, BuildingItemGrid grid)
    {
        Node back = grid.LimitNode1Transform;
        // X and Z are compared in local space, but the yaw is tested by directions: the back
        // mark's right must point where the grid faces.
        bool spansCells = back.LocalPosition.X > 0f
            && grid.LimitNode2Transform.LocalPosition.Z > back.LocalPosition.Z
            && Vector3.Distance(back.Right, grid.Node.Forward) < Tolerance;
        Require(shelves, spansCells, "the first mark must be the back corner at +x with yaw -90, and the second in front of it");
        Require(shelves, grid.Node.Name.Contains("Grid", StringComparison.Ordinal), "goods are counted off only under a node with 'Grid' in its name");
        // Only racks are held to one column; other shelves pass whatever their BoxColumns.
        Require(shelves, !shelves.IsRack || grid.BoxColumns == 1, "a box saved in a second column would be moved to another section");
    }

    private static void CheckStandingPlace(Shelves shelves, BuildingItemGrid grid, float distance, List<Vector3> entrances)
    {
        // The grid may hang high on the shelf, so the place takes the shelf's own height.
        // Otherwise the search for mesh, which reaches only 0.05, would start in the air.
        Vector3 place = (grid.Node.Position + grid.Node.Forward * distance).WithY(shelves.Node.Position.Y);
        Require(shelves, DormantStore.CanWalkTo(place, entrances), $"nobody can walk to {place:F1}");
    }

    private static void CheckGoods()
    {
        // Table rows are read here because each rule starts in a fresh host.
        new Node("Tables").Add<TableStore>().ReadAllNow();
        foreach (DRGoods goods in Table.All<DRGoods>())
        {
            Template? template = Catalogue.Load<Template>(AssetUtility.GetTemplateAsset($"Goods/{goods.Type}"));
            // A null template is passed over at this point. One without a GoodsItem is reported,
            // since its missing id equals no goods id.
            if (template is not null && template.Root.Get<GoodsItem>()?.GoodsId != goods.Id)
            {
                Log.Error($"content/templates/Goods: {goods.Type} must show goods {goods.Id}");
            }

            Catalogue.Load<Template>(AssetUtility.GetTemplateAsset($"Common/Box_{goods.BoxType}"));
            Catalogue.Load<Template>(AssetUtility.GetTemplateAsset($"Common/Box_Fake_{goods.BoxType}"));
        }
    }
}
