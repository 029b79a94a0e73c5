namespace Quorvel.Game.Characters.Staffing;

/// <summary>Carries boxes to the shelves, the racks and the garbage can. He marks the box and the grid he is after, to keep other stock men off them.</summary>
public sealed partial class StockMan : Staff
{
    public override StaffType StaffType => StaffType.StockMan;

    /// <summary>The box in his hands.</summary>
    public Box? Box { get; private set; }

    /// <summary>The grid that the carried box is meant for.</summary>
    public BuildingItemGrid? TargetBuildingItemSpaces { get; private set; }

    private Node WorkingPoint => field ??= FindWorkingPoint();

    public override bool IsStaff() => true;

    public override void ReadyToWork()
    {
        Listen(EventMessageType.DayEnd, OnDayEnd);
        Listen(EventMessageType.DayStart, OnDayStart);
        Listen(EventMessageType.ResetStockMan, OnResetStockMan);
        MoveToPosition(WorkingPoint.Position, arrived =>
        {
            IsReady = true;
            if (arrived)
            {
                Face(WorkingPoint.Forward);
                Idle();
                StartWorking();
            }
        });
    }

    public override void TakeBox(Box box, float aniTime = 0f)
    {
        Box = box;
        base.TakeBox(box, aniTime);
    }

    public void PutDownBox(bool addForce)
    {
        if (Box != null)
        {
            Box.PutDown(addForce ? Node : null);
            ResetBox();
        }
    }

    /// <summary>The carried box has been taken off his hands.</summary>
    public void ResetBox()
    {
        Box = null;
        PutBox();
    }

    public override void Dismiss(bool goHome)
    {
        ResetState();
        StopListeningForDays();
        base.Dismiss(goHome);
    }

    public override void RefreshWorkSpeed(bool showEff)
    {
        base.RefreshWorkSpeed(showEff);
        if (IsHire() && Node.IsActive)
        {
            RefreshMoveSpeed();
        }
    }

    public override void RefreshMoveSpeed() => SetSpeedMultiplier(LevelSpeed * SpeedRatio);

    protected override IEnumerator<Wait> InitPos()
    {
        yield return Wait.NextFrame;
        Node.Position = WorkingPoint.Position;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopListeningForDays();
    }

    private void StopListeningForDays()
    {
        StopListening(EventMessageType.DayEnd, OnDayEnd);
        StopListening(EventMessageType.DayStart, OnDayStart);
        StopListening(EventMessageType.ResetStockMan, OnResetStockMan);
    }

    private void OnDayEnd(object? data)
    {
        ResetState();
        IsReady = true;
        Node.Position = WorkingPoint.Position;
        Face(WorkingPoint.Forward);
        Idle();
    }

    private void OnDayStart(object? data)
    {
        if (!IsWorking)
        {
            WaitForWorking(Wait.Seconds(RetrySeconds));
        }
    }

    private void OnResetStockMan(object? data)
    {
        OnDayEnd(data);
        OnDayStart(data);
    }

    /// <summary>Drops whatever he is doing and gives up every mark and place in line.</summary>
    private void ResetState()
    {
        StopRoutine(ref _errand);
        _targetBox?.Lock(Box.NoCarrier);
        _targetBox = null;
        LeaveTargets();
        SendBoxToDeliverySpot();
        StopStandBy();
        ResetCurrentBuilding();
        LeaveLift();
        _moveByEscalator = false;
        Processing = false;
        IsWorking = false;
    }

    private void SendBoxToDeliverySpot()
    {
        if (Box is not { } box)
        {
            return;
        }

        // Goods flying into a grid that he has not reached yet are somebody else's.
        if (box.Using)
        {
            _currentBuildingItemGrid?.StopPutGoodsAni();
        }

        BoxManager boxes = BoxManager.Instance;
        if (!box.IsEmpty())
        {
            boxes.AddFreeBox(boxes.CreateBox(box), first: true);
        }

        boxes.Release(box);
        ResetBox();
    }
}
