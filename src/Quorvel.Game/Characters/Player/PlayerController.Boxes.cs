/*
 * Questions and orders about boxes are passed on to StockManComponent, with player state such as
 * store level, movement and the escalator ride added where an answer depends on it. The Can
 * methods only answer; the actions here do not consult them, so a caller asks first.
 */
namespace Quorvel.Game.Characters.Player;

// What screens and fixtures may ask of the player about boxes. The work is the box component's.
public sealed partial class PlayerController
{
    private const int FirstLevelToRemoveLabels = 3;

    public override void TakeBox(Box box, float aniTime = 0f)
    {
        // The base call comes first, so that the tip panel and whoever hears the message see the
        // box already taken.
        base.TakeBox(box, aniTime);
        ShowBoxTipPanel(box);
        Send(EventMessageType.RefreshTakeGoodsBtnState);
    }

    public Box? GetBox() => StockManComponent.Box;

    public bool TakingBox(bool allowEmpty = false) => StockManComponent.TakingBox(allowEmpty);

    public bool TakingEmptyBox() => StockManComponent.TakingEmptyBox();

    public bool CanTakeGoods() => !TakingBox(allowEmpty: false) && StockManComponent.InShelvesHasGoods();

    /// <summary>
    /// The last test matters only for a box that TakingBox(allowEmpty: false) does not count:
    /// beside stocked shelves, taking goods then wins over putting the box down.
    /// </summary>
    public bool CanPutBox() => !IsPlayerMoving && !InShelves(null) && TakingBox(allowEmpty: true) && !IsMoveByEscalator() && !CanTakeGoods();

    public bool CanRemoveLabel() => Saved.Store.level >= FirstLevelToRemoveLabels && StockManComponent.CanRemoveLabel();

    public bool CanPutGoods() => StockManComponent.CanPutGoods();

    public bool CanMerge(Box box, BuildingItemGrid grid) => StockManComponent.CanMerge(box, grid);

    public bool InShelves(BuildingItemGrid? grid = null) => StockManComponent.InShelves(grid);

    public bool InNearShelves(BuildingItemGrid grid) => StockManComponent.InNearShelves(grid);

    public void PutGoods() => StockManComponent.PutGoods();

    public void RemoveLabel() => StockManComponent.RemoveLabel();

    public void TakeGoods() => StockManComponent.TakeGoods();

    public void ReleaseCurrentBox() => StockManComponent.ReleaseCurrentBox();

    public void GiveUpBox(GarbageCan garbageCan) => StockManComponent.GiveUpBox(garbageCan);

    public void PutDownBox(bool addForce)
    {
        StockManComponent.PutDownBox(addForce);
        Send(EventMessageType.RefreshTakeGoodsBtnState);
    }
}
