/*
 * Gives the robot its moves with boxes: emptying its hands, fetching a box and clearing a shelf
 * grid. EmptyHands, FetchBox and ClearGrid each return false when there is nothing of the kind to
 * do, and true once they have tried, whether or not it worked. They walk with Visit, passing the
 * condition to wait for, and press buttons through TapOnHud.
 */
namespace Quorvel.Tools.Robot;

// Carrying boxes, and making room on the shelves.
public sealed partial class RobotPlayer
{
    // The corner of the delivery spot that is furthest from the way to the door.
    private static readonly Vector3 s_spareCorner = new(-1.2f, 0f, 0.6f);

    private Node DeliverySpot => field ??= Stage.FindFirst<DeliverySpot>()!.Node;

    /// <summary>
    /// Tries in order: throw away an empty box, unpack at a shelf place or else a rack, and last
    /// put the box down in the delivery spot's corner.
    /// </summary>
    private bool EmptyHands()
    {
        if (Player.GetBox() is not { } box)
        {
            return false;
        }

        if (box.IsEmpty())
        {
            ThrowBoxAway();
        }
        else if ((Stockroom.PlaceFor(box) ?? Stockroom.RackFor(box)) is { } grid)
        {
            Unpack(box, grid);
        }
        else
        {
            // Nothing is awaited at the corner, so the condition is never true and the stay is
            // zero; the tap that follows puts the box down.
            Visit(DeliverySpot, DeliverySpot.ToWorld(s_spareCorner), () => false, staySeconds: 0f);
            TapOnHud("PutBoxBtn");
        }

        return true;
    }

    private void Unpack(Box box, BuildingItemGrid grid)
    {
        var before = box.GetGoodsCount();
        Announce($"bring {before} {box.GoodsData.Goods.Type} to {grid.ID}");
        // A lower count alone is not enough: going from 12 to 11 while the box or grid is still in
        // use means the transfer is under way.
        Visit(grid.Shelves.Node, StandingSpot(grid.Node), () => Player.GetBox() != box || (box.GetGoodsCount() < before && !box.Using && !grid.InUse));
    }

    private bool FetchBox()
    {
        if (Stockroom.NextBox(Player.Node.Position) is not { } box)
        {
            return false;
        }

        // The target takes the floor's height, as the box itself may lie above it. A box that
        // becomes locked also ends the wait.
        Visit(box.Node, box.Node.Position.WithY(FloorUnder(box.Node)), () => Player.TakingBox(allowEmpty: true) || box.IsLock(), staySeconds: 0.5f);
        return true;
    }

    private bool ClearGrid()
    {
        if (Stockroom.GridToClear() is not { } grid)
        {
            return false;
        }

        Announce($"clear {grid.ID}");
        Visit(grid.Shelves.Node, StandingSpot(grid.Node), () => Player.TakingBox(allowEmpty: true), staySeconds: 0.3f);
        // An empty grid skips the first tap. Otherwise the label is removed only after the goods
        // button was tapped successfully.
        if (Player.InShelves(grid) && (grid.IsEmpty() || TapOnHud("TakeGoodsBtn")))
        {
            TapOnHud("RemoveLabelBtn");
        }

        return true;
    }

    private static float FloorUnder(Node thing) => NavMesh.TryNearest(thing.Position, 2f, out var floor) ? floor.Y : 0f;

    private bool TapOnHud(string button)
    {
        const float AppearSeconds = 1f;
        var hud = GameEntry.UI.GetUIForm(UIFormId.MainForm)!;
        // The button is looked up again at each check, as it may take up to a second to become
        // reachable.
        return Game.TryUntil(() => GameRun.IsReachable(Part(hud, button)), AppearSeconds) && TryTap(Part(hud, button));
    }
}
