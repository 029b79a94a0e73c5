namespace Quorvel.Game.Characters.Staffing;

// The round of work: choosing a box, fetching it and getting rid of it.
public sealed partial class StockMan
{
    private const float RetrySeconds = 1f;
    private const float LongestWaitForBox = 5f;
    private const float ApproachDistance = 0.2f;
    private const float ApproachMeshDistance = 1f;

    // A box nudged less than this still lies within his reach from where he meant to stand.
    private const float MovedBoxDistance = 0.2f;

    /// <summary>The one thing he is waiting for or watching: a retry, a ride, a box.</summary>
    private Routine? _errand;
    private Box? _targetBox;
    private int _lastFinishFrame = -1;

    public void StartWorking() => CheckNewWork(logErr: true);

    /// <summary>The box he was coming for has been thrown away or racked.</summary>
    public void ClearTargetBox()
    {
        if (_targetBox != null)
        {
            _targetBox.Lock(Box.NoCarrier);
            GiveUpTargetBox();
        }
    }

    public override bool MoveToBuilding(BuildingItemGrid buildingItemGrid, bool checkGoods)
    {
        if (Processing)
        {
            return false;
        }

        buildingItemGrid.LockByStaff(StaffId);
        return base.MoveToBuilding(buildingItemGrid, checkGoods);
    }

    /// <summary>He has stood by because the garbage can's line was full, and tries again.</summary>
    public override void MoveToNext(bool addToLast)
    {
        ResetCurrentBuilding();
        StartWorking();
    }

    public override bool ProcessFinish(Building? building, ProcessResult result)
    {
        if (!base.ProcessFinish(building, result))
        {
            return false;
        }

        _currentBuildingItemGrid?.UnLockByStaff(StaffId);
        ResetCurrentBuilding();

        // A grid that turns him away at once could be chosen again at once, without end.
        bool isRepeat = _lastFinishFrame == Time.Frame;
        _lastFinishFrame = Time.Frame;
        if (isRepeat)
        {
            WaitForWorking(Wait.NextFrame);
        }
        else if (Box is { } box && !box.IsEmpty())
        {
            Deliver(box, GridOfGoods(box));
        }
        else
        {
            StartWorking();
        }

        return true;
    }

    private static bool IsCarried(Box box) => box.BoxRestoreSaveData?.staffId >= Box.PlayerCarrier;

    private static BuildingItemGrid? GridOfGoods(Box box) =>
        BuildingManager.Instance.GetLessGoodsBuildingItemGridById(box.GoodsData, allowEmpty: true, checkStaff: false);

    /// <summary>Replaces the running errand. Each one begins with a wait, so that it cannot start its successor before its own handle is kept.</summary>
    private void Begin(Wait first, IEnumerator<Wait> steps)
    {
        StopRoutine(ref _errand);
        _errand = StartRoutine(After());

        IEnumerator<Wait> After()
        {
            yield return first;
            yield return Wait.For(steps);
        }
    }

    private void WaitForWorking(Wait pause)
    {
        LogWorkingErr();
        Begin(pause, ResumeWork());
    }

    private void CheckNewWork(bool logErr)
    {
        if (logErr)
        {
            LogWorkingErr();
        }

        if (Box is not { } box)
        {
            LookForBox();
            return;
        }

        IsWorking = true;
        if (box.IsEmpty())
        {
            ThrowBoxAway();
        }
        else
        {
            Deliver(box, GridOfGoods(box) ?? BoxErrand.BareGrid(box));
        }
    }

    private void LookForBox()
    {
        if (IsOnOtherFloor(WorkingPoint.Position))
        {
            WaitForWorking(Wait.NextFrame);
            return;
        }

        MoveToPosition(WorkingPoint.Position, ReachWorkingPoint);
        if (BoxErrand.Choose() is { } errand)
        {
            StartMoveToBox(errand, waitStop: true);
        }
        else
        {
            WaitForWorking(Wait.Seconds(RetrySeconds));
        }
    }

    private void ReachWorkingPoint(bool arrived)
    {
        if (arrived)
        {
            Face(WorkingPoint.Forward);
            IsWorking = _targetBox != null;
        }
    }

    private IEnumerator<Wait> ResumeWork()
    {
        if (Box == null)
        {
            yield return Wait.For(ReachFloorOf(WorkingPoint.Position));
        }

        CheckNewWork(logErr: false);
    }

    private IEnumerator<Wait> ReachFloorOf(Vector3 point)
    {
        while (_lift != null)
        {
            yield return Wait.NextFrame;
        }

        // He may still be in an escalator's line for an errand that has since been dropped.
        _currentBuilding?.RemoveFromQueue(this);
        ResetCurrentBuilding();
        Processing = false;
        _moveByEscalator = CheckEscalator(null, point);
        while (_moveByEscalator)
        {
            yield return Wait.NextFrame;
        }
    }

    private void StartMoveToBox(BoxErrand errand, bool waitStop)
    {
        LogWorkingErr();
        if (waitStop && _targetBox != null && _targetBox.IsMoving())
        {
            Log.Error("stock man err:targetBox already exists!");
        }

        IsWorking = true;
        _targetBox = errand.Box;
        _targetBox.Lock(StaffId);
        Begin(Wait.NextFrame, Fetch(errand, waitStop));
    }

    private IEnumerator<Wait> Fetch(BoxErrand errand, bool waitStop)
    {
        Box box = errand.Box;
        for (float waited = 0f; waitStop && box.IsMoving(); waited += Time.Delta)
        {
            // The mark stays, so that no stock man tries this restless box again.
            if (waited >= LongestWaitForBox)
            {
                GiveUpTargetBox();
                yield break;
            }

            yield return Wait.NextFrame;
        }

        Vector3 point = ApproachPoint(box);
        Vector3 place = box.Node.Position;
        yield return Wait.For(ReachFloorOf(point));
        if (box == null || IsCarried(box) || (box.IsLock() && box.LockedByStaff != StaffId))
        {
            GiveUpTargetBox();
            yield break;
        }

        Begin(Wait.Seconds(RetrySeconds), WatchTargetBox(errand, place));
        MoveToPosition(point, arrived => ReachBox(errand, place, arrived));
    }

    private Vector3 ApproachPoint(Box box)
    {
        if (box.BuildingItemCell is { } cell)
        {
            return cell.BuildingItemGrid.GetPos(isStaff: true);
        }

        Vector3 point = box.Node.Position + ((Node.Position - box.Node.Position).Normalized * ApproachDistance);
        return NavMesh.TryNearest(point, ApproachMeshDistance, out Vector3 onMesh) ? onMesh : point.WithY(Node.Position.Y);
    }

    private static bool HasMoved(Box box, Vector3 place) => Vector3.Distance(box.Node.Position, place) > MovedBoxDistance;

    /// <summary>Looks at the box once a second. A kick that is over between two looks shows only in where the box now lies.</summary>
    private IEnumerator<Wait> WatchTargetBox(BoxErrand errand, Vector3 place)
    {
        while (errand.Box != null && !IsCarried(errand.Box))
        {
            if (errand.Box.IsMoving() || HasMoved(errand.Box, place))
            {
                StartMoveToBox(errand, waitStop: false);
                yield break;
            }

            yield return Wait.Seconds(RetrySeconds);
        }

        GiveUpTargetBox();
    }

    private void GiveUpTargetBox()
    {
        _targetBox = null;
        WaitForWorking(Wait.NextFrame);
    }

    private void ReachBox(BoxErrand errand, Vector3 place, bool arrived)
    {
        if (!arrived || _targetBox != errand.Box)
        {
            return;
        }

        _targetBox = null;
        StopRoutine(ref _errand);
        if (IsCarried(errand.Box))
        {
            WaitForWorking(Wait.NextFrame);
        }
        else if (HasMoved(errand.Box, place))
        {
            // Kicked since the last look: from here it would fly into his hands from afar.
            StartMoveToBox(errand, waitStop: false);
        }
        else if (errand.FindGrid is { } findGrid)
        {
            Deliver(errand.Box, findGrid(errand.Box));
        }
        else
        {
            TakeBox(errand.Box);
            ThrowBoxAway();
        }
    }

    /// <summary>Takes a box to a grid. One already in his hands goes to a rack if there is no grid, or else back to the delivery spot.</summary>
    private void Deliver(Box box, BuildingItemGrid? grid)
    {
        TargetBuildingItemSpaces = grid ?? (Box == null ? null : BoxErrand.RackGrid(box));
        if (TargetBuildingItemSpaces is { } target)
        {
            PickUp(box);
            MoveToBuilding(target, checkGoods: false);
        }
        else if (Box == null)
        {
            box.Lock(Box.NoCarrier);
            WaitForWorking(Wait.NextFrame);
        }
        else
        {
            Begin(Wait.NextFrame, MoveToDeliverySpot());
        }
    }

    private void PickUp(Box box)
    {
        if (Box != null)
        {
            return;
        }

        if (box.BuildingItemCell is { } cell)
        {
            Face(-cell.BuildingItemGrid.Node.Forward);
            cell.SetBox(null);
        }

        TakeBox(box);
    }

    private IEnumerator<Wait> MoveToDeliverySpot()
    {
        Vector3 point = BoxManager.Instance.GetRandomPos().WithY(0f);
        yield return Wait.For(ReachFloorOf(point));
        MoveToPosition(point, arrived =>
        {
            if (arrived)
            {
                PutDownBox(addForce: true);
                StartWorking();
            }
        });
    }

    private void ThrowBoxAway()
    {
        if (BuildingManager.Instance.GetBuiltRoomByType(BuildingType.GarbageCan) is { } can)
        {
            MoveToBuilding(can);
            return;
        }

        PutDownBox(addForce: true);
        WaitForWorking(Wait.NextFrame);
    }

    private void LogWorkingErr()
    {
        if (_currentBuilding?.BuildingType == BuildingType.GarbageCan)
        {
            Log.Error("stock man err:current working not end!");
        }
    }
}
