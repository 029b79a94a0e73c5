/*
 * Keeps the store going when no screen, hand or arrow asks for anything. KeepShop lets DoChore run
 * once the till lesson is finished, and DoChore tries the chores in order until one returns true.
 * True means that the turn was used, not that the chore succeeded; what is left undone is found
 * again on a later move. Carrying comes first, so that a box in hand is dealt with before another
 * is fetched.
 */
namespace Quorvel.Tools.Playing;

// The daily round, as the lessons taught it.
public partial class TutorialPlayer
{
    private const int TillLesson = 8;
    private const int LowStock = 3;

    protected static IEnumerable<Building> Built => BuildingManager.Instance.Buildings.Where(building => building.Built);

    /// <summary>Does one chore, if there is any.</summary>
    protected virtual void DoChore() => _ = EmptyHands() || Serve() || FetchBox() || Order() || TurnDay();

    /// <summary>
    /// Needs a built garbage can, as First throws without one.
    /// </summary>
    protected void ThrowBoxAway()
    {
        var can = Built.OfType<GarbageCan>().First().Node;
        Visit(can, can.Position, () => !Player.TakingBox(allowEmpty: true));
    }

    private void KeepShop()
    {
        // Nothing has been taught yet, or a lesson is just between two steps.
        if (!NewUserGuideManager.Instance.GuideIsFinish(TillLesson) || NewUserGuideManager.Instance.IsProcessGuider)
        {
            return;
        }

        DoChore();
    }

    /// <summary>
    /// An empty grid will do if it has no label or the label of these goods; a filled one must hold
    /// the same goods and have a free cell. MaxBy ranks true above false, so a grid already
    /// labelled for the goods beats a blank one. Null means that there is no room.
    /// </summary>
    private static BuildingItemGrid? PlaceFor(GoodsData goods) =>
        BuildingManager.Instance.BuildingItemGridList
            .Where(grid => grid.Shelves.Built && grid.Shelves.GoodsGroupType == goods.GoodsGroupType)
            .Where(grid => grid.IsEmpty() ? grid.GetGoodsId() <= 0 || grid.GetGoodsId() == goods.Id : grid.IsSameGoods(goods.Id) && grid.HasEmptyCell())
            .MaxBy(grid => grid.GetGoodsId() == goods.Id);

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
        else if (PlaceFor(box.GoodsData) is { } grid)
        {
            // A box that has been emptied but is still in hand is thrown away by the branch above
            // on the next chore.
            Visit(grid.Shelves.Node, StandingSpot(grid.Node), () => !Player.TakingBox());
        }
        else
        {
            return TryTap(GameRun.Find("MainForm//PutBoxBtn"));
        }

        return true;
    }

    protected bool Serve()
    {
        const float LongestSale = 8f;
        if (Built.OfType<Reception>().FirstOrDefault(till => till.NpcQueue.Count > 0 && !till.IsStaffHired()) is not { ServePoint: { } point } checkout)
        {
            return false;
        }

        // A player already at work on the point gets up to 8 seconds for a screen to appear. If
        // none does, Visit walks to the point again, stepping aside first when the player is
        // standing on it.
        if (!point.TriggerByPlayer || !Game.TryUntil(() => FrontScreen is not null, LongestSale))
        {
            Visit(checkout.Node, point.Node.Position, () => point.TriggerByPlayer && !Player.IsPlayerMoving);
        }

        return true;
    }

    private bool FetchBox()
    {
        // Empty boxes are fetched as well, to be thrown away. Full ones stay where they are until
        // a grid has room for them.
        if (BoxManager.Instance.FreeBoxList.FirstOrDefault(box => box.Node.IsActive && (box.IsEmpty() || PlaceFor(box.GoodsData) != null)) is not { } wanted)
        {
            return false;
        }

        Visit(wanted.Node, wanted.Node.Position.WithY(0f), () => Player.TakingBox(allowEmpty: true), staySeconds: 0.5f);
        return true;
    }

    private bool Order()
    {
        // Picks licensed goods that have a place and are down to 3 or fewer. The money is in whole
        // dollars and the cost in cents, hence the 100: a cost of 150 times a count of 24 is 3600,
        // which takes $36.
        var wanted = GoodsManager.Instance.UnlockGoodsData.FirstOrDefault(goods => goods.LicenceOwned && PlaceFor(goods) != null
            && GoodsManager.Instance.GetGoodsCount(goods) <= LowStock
            && goods.Cost * goods.GetCount() <= SuperMarketDataManager.Instance.GetMoneyInt() * 100);
        if (wanted is null || !TryTap(GameRun.Find("MainForm//GoodsBtn")))
        {
            return false;
        }

        var buy = $"GoodsUI//Goods{wanted.Id}//Buy";
        // If the button cannot be reached in time, nothing is bought, yet the turn counts as used
        // because the tap on GoodsBtn has been made.
        if (Game.TryUntil(() => GameRun.IsReachable(GameRun.Find(buy)), 2f))
        {
            Announce($"order {wanted.Goods.Type}");
            Game.Tap(buy);
        }

        return true;
    }

    protected bool TurnDay()
    {
        if (SuperMarketManager.Instance.StartServePoint is { Node.IsActive: true } start)
        {
            Visit(start.Node, start.Node.Position, () => !start.Node.IsActive);
            return true;
        }

        return false;
    }
}
