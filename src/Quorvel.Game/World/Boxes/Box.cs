namespace Quorvel.Game.World.Boxes;

/// <summary>A cardboard box of one kind of goods: delivered, kicked about, carried, racked and unpacked.</summary>
public partial class Box : ShelfItem
{
    /// <summary>The count that asks for as many goods as fit.</summary>
    public const int Full = -1;

    public const int NoCarrier = -1;
    public const int PlayerCarrier = 0;

    protected const float CloseAniTime = 0.7f;

    // The share of the model that is room for goods.
    private const float InnerShare = 0.9f;

    [FromContent] private Node _aniObject = null!;
    private Animator? _animator;
    private Routine? _waitCloseRoutine;

    [FromContent]
    public int BoxType { get; private set; }

    /// <summary>Where the box's bubble is anchored.</summary>
    [FromContent]
    public Node CenterObject { get; private set; } = null!;

    public GoodsData GoodsData { get; protected set; } = null!;

    public int GoodsId => GoodsData?.Id ?? 0;

    public BoxRestoreSaveData? BoxRestoreSaveData { get; private set; }

    /// <summary>The rack cell that holds the box; none on the floor and in hands.</summary>
    public BuildingItemCell? BuildingItemCell { get; private set; }

    /// <summary>The stock man who is coming for the box, when above 0.</summary>
    public int LockedByStaff { get; private set; }

    /// <summary>Whether the box has touched a shelf section since it was last picked up.</summary>
    public bool InShelvesCell { get; private set; }

    public bool IsOpen { get; protected set; }

    /// <summary>True while its goods are flying onto a shelf.</summary>
    public bool Using { get; set; }

    public virtual bool Fake => false;

    [FromContent]
    protected SpriteView GoodsIcon { get; private set; } = null!;

    [FromContent]
    protected Node StaticObject { get; private set; } = null!;

    /// <summary>Rises each time the box goes back to its pool, so that late callers can tell it is no longer the box they knew.</summary>
    internal int Generation { get; private set; }

    public int GetGoodsCount() => BoxRestoreSaveData?.goodsCount ?? 0;

    public bool IsEmpty() => GoodsData is null || GetGoodsCount() <= 0;

    public bool IsFull() => GoodsData is not null && GetGoodsCount() == GoodsData.GetCount();

    public void Lock(int staffId) => LockedByStaff = staffId;

    public bool IsLock() => LockedByStaff > 0;

    public void SetBuildingItemGrid(BuildingItemCell? cell) => BuildingItemCell = cell;

    /// <summary>Makes this a new box where it stands.</summary>
    public virtual void Init(GoodsData goodsData, List<int>? skin, int count)
    {
        _showNewTip = false;
        var record = new BoxRestoreSaveData(goodsData.Id)
        {
            pos = Node.Position,
            rotate = Node.EulerAngles,
            goodsCount = count < 0 ? goodsData.GetCount() : count,
        };
        record.SaveSkin(skin);
        SetUp(goodsData, record);
        BoxManager.Instance.AddBoxSaveData(record);
        HoldWhileShopping();
    }

    /// <summary>Makes this the box that a saved record describes.</summary>
    public void Init(BoxRestoreSaveData record)
    {
        SetUp(GoodsManager.Instance.GetData(record.goodsId) ?? throw new ArgumentException($"No goods has the id {record.goodsId}."), record);
        Node.Position = record.pos;
        Node.EulerAngles = record.rotate;
    }

    /// <summary>Opens the flaps, starting <paramref name="time"/> of the way through.</summary>
    public void Open(float time)
    {
        StopRoutine(ref _waitCloseRoutine);
        FillGoods();
        IsOpen = true;
        RefreshAniNode();
        _animator?.Play("Open", time);
        GoodsIcon.Node.SetActive(false);
    }

    /// <summary>Shuts the flaps, starting <paramref name="time"/> of the way through.</summary>
    public void Close(float time)
    {
        if (_aniObject.IsActiveSelf)
        {
            _animator?.Play("Close", MathF.Max(time, 0f));
        }

        GoodsIcon.Node.SetActive(GetGoodsCount() > 0);
        StopRoutine(ref _waitCloseRoutine);
        _waitCloseRoutine = StartRoutine(WaitClose());
    }

    /// <summary>Shows the model with flaps while open and the cheaper taped one otherwise.</summary>
    public void RefreshAniNode()
    {
        _aniObject.SetActive(IsOpen);
        StaticObject.SetActive(!IsOpen);
    }

    /// <summary>Goes into a carrier's hands.</summary>
    public void TakeUp(Node parent, int staffId, float aniTime)
    {
        InShelvesCell = false;
        LockedByStaff = NoCarrier;
        Node.KillTweens();
        ResetMove();
        SetRigidbodyEnable(false);

        // By way of the manager, to shed the scale a rack gave it without taking on the carrier's.
        Node.SetParent(BoxManager.Instance.Node);
        Node.LocalScale = Vector3.One;
        Node.SetParent(parent);
        Node.LocalPosition = Vector3.Zero;
        Node.LocalRotation = Quaternion.Identity;

        Open(aniTime);
        BoxRestoreSaveData?.staffId = staffId;
        if (staffId == PlayerCarrier)
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.HideGuideArrowEvent, Node);
        }

        BoxManager.Instance.RemoveFreeBox(this);
        GameEntry.Panel.HidePanel(PanelType.GoodsInfo, CenterObject, false);
    }

    /// <summary>Leaves a carrier's hands: tossed away from <paramref name="addForceTransform"/>, or with none left where it was placed.</summary>
    public void PutDown(Node? addForceTransform)
    {
        Close(0f);
        SetRigidbodyEnable(true);
        BoxRestoreSaveData?.staffId = NoCarrier;
        if (addForceTransform != null)
        {
            Node.SetParent(BoxManager.Instance.Node);
            AddPutDownForce(addForceTransform.Position);
        }

        BoxManager.Instance.AddFreeBox(this, first: addForceTransform != null);
    }

    /// <summary>Answers a tap on the box.</summary>
    public void ShowGoodsTip()
    {
        GameEntry.Panel.HidePanel(PanelType.GoodsInfo, null, false);
        ShowBubble(click: true);
    }

    /// <summary>Lets go of everything before the box is pooled.</summary>
    public virtual void Release()
    {
        Generation++;
        InShelvesCell = false;
        Using = false;
        BuildingItemCell = null;
        _block = false;
        Node.KillTweens();
        ResetMove();
        StopRoutine(ref _waitCloseRoutine);
        StopHolding();
        ReleaseAllGoods();
        GameEntry.Panel.HidePanel(PanelType.GoodsInfo, CenterObject, true);

        BoxManager boxes = BoxManager.Instance;
        boxes.RemoveBoxSaveData(BoxRestoreSaveData);
        boxes.RemoveFreeBox(this);
        boxes.RemoveBox(GoodsId, this);
        CallOffStockMan();
        LockedByStaff = NoCarrier;
    }

    /// <summary>Tells the stock man who is coming for this box to find other work.</summary>
    internal void CallOffStockMan()
    {
        if (IsLock() && StaffManager.Instance.GetStaff(LockedByStaff) is StockMan stockMan)
        {
            stockMan.ClearTargetBox();
        }
    }

    protected override void OnCreate()
    {
        _animator = Node.GetInChildren<Animator>(includeInactive: true);
        SetUpPhysics();
        base.OnCreate();
    }

    protected override void OnDestroy() => StopHolding();

    protected override void InitSize()
    {
        if (!Fake && MeshRenderer == null)
        {
            MeshRenderer = StaticObject.Require<MeshView>();
            Size = MeshRenderer.LocalBounds.Size * InnerShare;
        }
    }

    /// <summary>Shows a shut box with the picture of its goods.</summary>
    protected void ShowClosed(GoodsData goodsData)
    {
        GoodsData = goodsData;
        IsOpen = false;
        RefreshAniNode();
        GoodsIcon.Sprite = AddressableManager.LoadSys<Sprite>(GoodsManager.Instance.GetGoodsIcon(goodsData, hasBg: true));
        Close(CloseAniTime);
    }

    private void SetUp(GoodsData goodsData, BoxRestoreSaveData record)
    {
        BoxRestoreSaveData = record;
        ShowClosed(goodsData);
        SetRigidbodyEnable(true);
        _rigidbody.Velocity = Vector3.Zero;
    }

    private IEnumerator<Wait> WaitClose()
    {
        yield return Wait.Seconds(CloseAniTime);
        IsOpen = false;
        RefreshAniNode();
        _waitCloseRoutine = null;
        CloseReleaseAllGoods();
        FlagUnpricedGoods();
    }

    private void FlagUnpricedGoods()
    {
        if (!IsEmpty() && !GoodsData.PriceSet)
        {
            ShowBubble(click: false);
        }
    }

    private void ShowBubble(bool click) => (GameEntry.Panel.CreatePanel(PanelType.GoodsInfo, CenterObject) as GoodsInfoPanel)?.ShowTip(this, click);
}
