/*
 * Records where the character is heading and splits trips between floors into a ride and a walk.
 * CheckEscalator puts a target on the other floor into _targetList and makes the escalator the
 * current building; MoveByEscalatorEnd later takes out the oldest target and sets out again. The
 * empty virtual methods are hooks, which NPC overrides with queuing, serving and waiting.
 */
namespace Quorvel.Game.Characters.Movement;

// Heading for buildings and shelves, by escalator when they are on the other floor.
public partial class PlayerBase
{
    private const float SameFloorHeight = 1f;

    /// <summary>Targets put off until an escalator ride is over, oldest first.</summary>
    protected readonly List<NPCTarget?> _targetList = [];

    protected Building? _currentBuilding;
    protected BuildingItemGrid? _currentBuildingItemGrid;
    protected EscalatorSingleLift? _lift;

    public virtual bool MoveToBuilding(BuildingItemGrid buildingItemGrid, bool checkGoods)
    {
        // Both fields are set before the floor check, because a detour replaces them with the
        // escalator and no grid. The postponed grid sets them again after the ride.
        _currentBuilding = buildingItemGrid.Shelves;
        _currentBuildingItemGrid = buildingItemGrid;
        if (!CheckEscalator(buildingItemGrid))
        {
            MoveToPosition(buildingItemGrid.GetPosByPlayer(this), arrived => ArrivedAt(buildingItemGrid, arrived));
        }

        return true;
    }

    public virtual void MoveToBuilding(Building building, bool addToLast = false)
    {
        _currentBuilding = building;
        // Cleared so that the grid of an earlier trip is not taken for part of this building.
        _currentBuildingItemGrid = null;
    }

    public virtual void ArrivedAt(BuildingItemGrid buildingItemGrid, bool arrived)
    {
    }

    public virtual void ArrivedAt(Building building, bool arrived)
    {
    }

    public virtual void RemoveFromBuildingQueue(Building building)
    {
    }

    public virtual void StandBy(StandbyPoint? standbyPoint, GoodsGroupType goodsGroupType)
    {
    }

    public virtual void StopStandBy()
    {
    }

    public virtual void StopMoveToEscalator()
    {
    }

    public bool IsMoveByEscalator() => _lift != null;

    public virtual void MoveByEscalator(EscalatorSingleLift lift)
    {
        _lift = lift;
        lift.SetPlayer(this);
    }

    public virtual void MoveByEscalatorEnd()
    {
        _lift = null;
        if (_targetList.Count == 0)
        {
            return;
        }

        NPCTarget? target = _targetList[0];
        // Removed before it is taken up, since setting out may put the same target back on the
        // list if it is still on another floor.
        _targetList.RemoveAt(0);
        switch (target)
        {
            case Building building:
                // Gives up any place still held in the line, as setting out may join it anew.
                RemoveFromBuildingQueue(building);
                MoveToBuilding(building, addToLast: false);
                break;
            case BuildingItemGrid grid:
                MoveToBuilding(grid, checkGoods: true);
                break;
            case StandbyPoint point:
                StandBy(point, GoodsGroupType.None);
                break;
        }
    }

    /// <summary>
    /// Heights up to 1 apart count as the same floor, so a target 0.8 higher is walked to directly.
    /// </summary>
    protected bool IsOnOtherFloor(Vector3 point) => MathF.Abs(point.Y - Node.Position.Y) > SameFloorHeight;

    protected bool CheckEscalator(NPCTarget target) => CheckEscalator(target, target.GetPosByPlayer(this));

    /// <summary>True when the target is on the other floor; the character then heads for an escalator and takes the target up after the ride.</summary>
    protected virtual bool CheckEscalator(NPCTarget? target, Vector3 targetPos)
    {
        if (!IsOnOtherFloor(targetPos))
        {
            return false;
        }

        BuildingType kind = targetPos.Y > Node.Position.Y ? BuildingType.EscalatorUp : BuildingType.EscalatorDown;
        if (BuildingManager.Instance.GetRoomByType(kind) is not { } escalator)
        {
            Log.Error($"{Node.Name} must get to {targetPos}, but the store has no {kind}.");
            // Without an escalator the answer is the same as for one floor, so the caller walks
            // straight towards the target.
            return false;
        }

        // A null target still sends the character to the escalator but leaves nothing to take up
        // after the ride.
        if (target != null)
        {
            if (target is StandbyPoint)
            {
                // Has to come before the Add: NPC's override removes its waiting spot from
                // _targetList and would take out the entry just made.
                StopStandBy();
            }

            _targetList.Add(target);
        }

        MoveToBuilding(escalator, addToLast: false);
        return true;
    }
}
