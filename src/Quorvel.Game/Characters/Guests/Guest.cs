namespace Quorvel.Game.Characters.Guests;

/// <summary>A customer, who works through a shopping list, pays and leaves. Its saved record shares its lists, so a restart finds it as it was.</summary>
public sealed partial class Guest : NPC
{
    private const int NoGoods = -1;
    private const int NoCar = -1;
    private const int PaymentUndecided = -1;

    private GuestRestoreSaveData? _guestRestoreSaveData;
    private BuildingItemGrid? _restoreBuildingItemGrid;
    private int _currentGoodsId = NoGoods;
    private int _wantedBeforeVisit;
    private Routine? _goOnRoutine;
    private int _lastShelfFinishFrame = -1;
    private bool _statCounted;

    /// <summary>The template the guest was made from, counted from 1.</summary>
    public int GuestType { get; set; }

    /// <summary>True once admitted: the guest has a list and a saved record.</summary>
    public bool IsInit { get; private set; }

    /// <summary>One of the tutorial's first customers.</summary>
    public bool IsGuide { get; private set; }

    /// <summary>The guest began to wait for missing goods and has taken nothing since.</summary>
    public bool IsDissatisfied { get; private set; }

    /// <summary>The goods still wanted, in the order in which they are fetched.</summary>
    public List<GoodsInfo> NeedGoodsList { get; private set; } = [];

    /// <summary>The basket, one entry per item.</summary>
    public List<GoodsInfo> BuyGoodsList { get; private set; } = [];

    /// <summary>-1 while undecided, 0 for a card, else the cents handed over.</summary>
    public int PayedCash { get; set; } = PaymentUndecided;

    private GuestRestoreSaveData Record => _guestRestoreSaveData ??= new GuestRestoreSaveData(GuestType);

    public void SetInfo(int type) => GuestType = type;

    /// <summary>Makes a passer-by a customer of the day.</summary>
    public void Init(bool isGuide)
    {
        IsInit = true;
        IsDissatisfied = false;
        IsGuide = isGuide;
        PayedCash = PaymentUndecided;
        _statCounted = false;
        _restoreBuildingItemGrid = null;
        _waitGoodsTime = 0f;

        Record.type = GuestType;
        Record.Init(this);
        Record.goodsList = NeedGoodsList;
        Record.buyGoodsInfoList = BuyGoodsList;
        Record.isGuide = isGuide;

        // The store may be saved before the guest has arrived anywhere.
        Save();
        Saved.Store.dayGusetTotal++;
        GuestManager.Instance.AddGuestSaveData(Record);
        if (NeedGoodsList.Count == 0)
        {
            InitGoods(guide: false);
        }
    }

    /// <summary>Becomes the guest that a saved record describes; <see cref="Restore"/> then sends it on.</summary>
    public void RestoreData(GuestRestoreSaveData record, int id)
    {
        ID = id;
        _guestRestoreSaveData = record;
        record.Fix();
        record.guest = this;
        IsInit = true;
        IsDissatisfied = record.dissatisfied;
        IsGuide = record.isGuide;
        _statCounted = record.counted;
        _currentGoodsId = NoGoods;
        NeedGoodsList = record.goodsList;
        BuyGoodsList = record.buyGoodsInfoList;

        // A guest saved with the last item just in hand must not wait for more of it.
        NeedGoodsList.RemoveAll(static wanted => wanted.goodsNum <= 0);
        Node.Position = record.pos;
        Face(record.forward);
        _restoreBuildingItemGrid = (BuildingManager.Instance.GetBuildingById(record.buildingId) as Shelves)?.GetBuildingItemGridById(record.buildingItemGridId);
        if (BuyGoodsList.Count > 0)
        {
            CarryBag();
        }
    }

    public void Restore() => MoveToNext(addToLast: false);

    /// <summary>Notes the parking space whose car brought the guest.</summary>
    public void SetCardId(int carId) => Record.carId = carId;

    /// <summary>Notes where the guest stands, unless its last stop has been noted.</summary>
    public void Save()
    {
        if (_guestRestoreSaveData is { savePos: false } record)
        {
            record.SavePos(arrived: false);
        }
    }

    /// <summary>Takes the guest out of the store's record.</summary>
    public void Remove() => GuestManager.Instance.RemoveGuestSaveData(_guestRestoreSaveData);

    public override void Release()
    {
        StopRoutine(ref _goOnRoutine);
        StopMoving();
        IsInit = false;
        IsGuide = false;
        _leavingGuestEntry = false;
        GiveBackToken();
        ResetRoute(walkAlongStreet: false);

        // A guest who only walked by has no record.
        _guestRestoreSaveData?.savePos = false;
        _guestRestoreSaveData?.carId = NoCar;
        StopListeningForCheckout();
        _walkingAnimation = PlayerAnimation.Walking;
        _idleAnimation = PlayerAnimation.Idle;
        StopWaitGoodsRoutine(resetWaitGoodsTime: true);
        HideStandByTip();
        base.Release();
    }

    public override Vector3 GetCurrentRoomQueuePosition() => HomeMark ?? base.GetCurrentRoomQueuePosition();

    public override void ArrivedAt(Building building, bool arrived)
    {
        if (!arrived)
        {
            return;
        }

        base.ArrivedAt(building, arrived);
        PinPosition();
        QuestChannel.Send(this, "Guest", "Arrived", building.BuildingId);
    }

    public override void ArrivedAt(BuildingItemGrid buildingItemGrid, bool arrived)
    {
        if (arrived)
        {
            base.ArrivedAt(buildingItemGrid, arrived);
            PinPosition();
        }
    }

    public override void StandArrived() => PinPosition();

    /// <summary>Opens the short cuts to the exit, or closes them.</summary>
    public void SetWalkableMask(bool exit)
    {
        SuperMarketManager store = SuperMarketManager.Instance;
        _navMeshAgent.AreaMask = store.WalkableMask | (exit ? store.ShortcutMask : 0);
    }

    protected override void OnUpdate()
    {
        CountDownToAdmission();
        base.OnUpdate();
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            Save();
        }
    }

    protected override void OnDestroy()
    {
        StopListeningForCheckout();
        base.OnDestroy();
    }

    private void PinPosition()
    {
        if (IsInit)
        {
            Record.SavePos(arrived: true);
        }
    }
}
