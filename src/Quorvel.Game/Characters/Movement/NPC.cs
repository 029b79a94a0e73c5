namespace Quorvel.Game.Characters.Movement;

/// <summary>A character that the game steers, and that buildings line up and serve.</summary>
public class NPC : PlayerBase
{
    private const float StandBySeconds = 5f;

    private StandbyPoint? _standbyPoint;
    private Routine? _standbyRoutine;
    private Action<bool>? _reachSlot;
    private Building? _slotCaller;
    private Building? _slotOriginal;

    /// <summary>True while a building serves the character or an escalator carries it; it then takes no new target.</summary>
    public bool Processing { get; set; }

    public int Skin { get; private set; }

    public bool IsStandBy { get; private set; }

    public BuildingItemGrid? CurrentBuildingItemGrid => _currentBuildingItemGrid;

    public Building? CurrentBuilding => _currentBuilding;

    /// <summary>Where a walk home that is under way ends. Home's line keeps changing, and that must not turn the walker round.</summary>
    protected Vector3? HomeMark => _currentBuilding?.BuildingType == BuildingType.Home ? _currentTargetPositionMark?.Node.Position : null;

    public virtual void SetSkin(int skin) => Skin = skin;

    public virtual bool IsStaff() => false;

    /// <summary>Chooses the next target and sets out for it.</summary>
    public virtual void MoveToNext(bool addToLast)
    {
    }

    public override bool MoveToBuilding(BuildingItemGrid buildingItemGrid, bool checkGoods) =>
        !Processing && base.MoveToBuilding(buildingItemGrid, checkGoods);

    public override void MoveToBuilding(Building building, bool addToLast = false)
    {
        if (Processing)
        {
            return;
        }

        base.MoveToBuilding(building, addToLast);
        if (!building.SupportQueuing())
        {
            building.Process(this);
        }
        else if (!building.IsBusy())
        {
            building.AddToPriorityQueue(this);
        }
        else if (building.IsAvailable())
        {
            building.AddToQueue(this, checkPriority: true, addToLast);
        }
        else
        {
            StandBy(null, GoodsGroupType.None);
        }
    }

    public void GoHome(bool addToLast = false)
    {
        if (BuildingManager.Instance.GetBuiltRoomByType(BuildingType.Home) is { } home)
        {
            MoveToBuilding(home, addToLast);
        }
    }

    /// <summary>Walks to its slot after a building's line has changed.</summary>
    public void UpdateQueuePosition(Building? building, bool resetArriveState)
    {
        if (_currentBuilding is not { } original)
        {
            return;
        }

        Vector3 slot = GetCurrentRoomQueuePosition();
        if (!CheckEscalator(original, slot))
        {
            // A line moves up whenever someone joins or leaves it, so the walk to a slot reports through one callback kept
            // for it. The buildings it names are read only when it reports an arrival, which only the latest walk does.
            (_slotCaller, _slotOriginal) = (building, original);
            MoveToPosition(slot, _reachSlot ??= arrived => ReachSlot(arrived, _slotCaller, _slotOriginal!), resetArriveState);
        }
    }

    public virtual Vector3 GetCurrentRoomQueuePosition() => _currentBuilding?.GetQueuePosition(this) ?? Node.Position;

    public override void ArrivedAt(BuildingItemGrid buildingItemGrid, bool arrived)
    {
        if (arrived)
        {
            Face(-buildingItemGrid.Node.Forward);
            buildingItemGrid.Shelves.Process(this);
        }
    }

    public override void ArrivedAt(Building building, bool arrived)
    {
        if (!arrived)
        {
            return;
        }

        Face(-(building.DestinationTransform ?? building.Node).Forward);
        if (!building.NeedWaitQueuing() || building.GetFirstNpc() == this)
        {
            building.Process(this);
        }
    }

    /// <summary>A building is done with the character. False after an escalator ride, whose end takes up the postponed target itself.</summary>
    public virtual bool ProcessFinish(Building? building, ProcessResult result)
    {
        Processing = false;
        return !IsEscalator(building);
    }

    public override void MoveByEscalator(EscalatorSingleLift lift)
    {
        Processing = true;
        base.MoveByEscalator(lift);
    }

    public override void StopMoveToEscalator()
    {
        base.StopMoveToEscalator();
        if (_targetList.Count == 0)
        {
            return;
        }

        _targetList.Clear();
        _currentBuilding?.RemoveFromQueue(this);
        Processing = false;
    }

    public override void RemoveFromBuildingQueue(Building building) => building.RemoveFromQueue(this);

    /// <summary>Waits at a spot, by default one near the shelves of a family, and then plans again.</summary>
    public override void StandBy(StandbyPoint? standbyPoint, GoodsGroupType goodsGroupType)
    {
        IsStandBy = true;
        StopRoutine(ref _standbyRoutine);
        _standbyRoutine = StartRoutine(WaitAt(standbyPoint ?? StandbyManager.Instance.GetStandbyPoint(goodsGroupType)));
    }

    public override void StopStandBy()
    {
        IsStandBy = false;
        StopRoutine(ref _standbyRoutine);
        _standbyPoint?.Remove(this);
        _targetList.Remove(_standbyPoint);
        StopMoving();
    }

    public virtual void StandArrived()
    {
    }

    public virtual void HideStandByTip()
    {
    }

    /// <summary>The character leaves the world.</summary>
    public virtual void Release()
    {
        IsStandBy = false;
        _standbyPoint?.Remove(this);
        LeaveLift();
    }

    public void ResetCurrentBuilding()
    {
        _currentBuilding = null;
        _currentBuildingItemGrid = null;
    }

    protected static bool IsEscalator(Building? building) => building?.BuildingType is BuildingType.EscalatorUp or BuildingType.EscalatorDown;

    protected override bool CheckEscalator(NPCTarget? target, Vector3 targetPos) => Processing || base.CheckEscalator(target, targetPos);

    /// <summary>Breaks off an escalator ride, if one is under way.</summary>
    protected void LeaveLift()
    {
        _lift?.ClearPlayer(this);
        _lift = null;
    }

    protected void Face(Vector3 direction)
    {
        if (direction.XZ != Vector2.Zero)
        {
            Node.LookAt(Node.Position + direction.WithY(0f));
        }
    }

    private void ReachSlot(bool arrived, Building? caller, Building original)
    {
        if (!arrived)
        {
            return;
        }

        if (_currentBuilding == null)
        {
            Log.Error($"UpdateQueuePosition Err!CurrentBuilding is null,{SlotIds(caller, original)}");
        }
        else if (_currentBuilding.DestinationTransform == null)
        {
            Log.Error($"UpdateQueuePosition Err!DestinationTransform is null,{SlotIds(caller, original)}, CurrentBuilding:{_currentBuilding.BuildingId}");
        }
        else
        {
            ArrivedAt(_currentBuilding, arrived);
        }
    }

    // Written out only when something is wrong, as every arrival at a slot passes here.
    private static string SlotIds(Building? caller, Building original) =>
        $"UpdateBuildingId:{(object?)caller?.BuildingId ?? "null"}, OriBuilding:{original.BuildingId}";

    // In a store without waiting spots the character waits where it stands.
    private IEnumerator<Wait> WaitAt(StandbyPoint? point)
    {
        _standbyPoint?.Remove(this);
        _standbyPoint = point;
        if (point != null)
        {
            point.AddNpc(this);
            if (CheckEscalator(point))
            {
                yield break;
            }

            bool isThere = false;
            MoveToPosition(point.GetPosByPlayer(this), arrived => isThere = arrived);
            yield return Wait.Until(() => isThere);
        }

        StandArrived();
        yield return Wait.Seconds(StandBySeconds);
        StopStandBy();
        MoveToNext(addToLast: false);
    }
}
