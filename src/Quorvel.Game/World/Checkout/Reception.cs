/*
 * Serves the guest at the head of a checkout's queue. ProcessCoroutine lays the basket out on the
 * counter, waits until nothing holds it up, scans the goods one by one and hands over to
 * TakePayment. Whether the player or the receptionist works sets the pace, the sounds and the way
 * of paying. Because the routine can be stopped and restarted at any wait, its progress lives in
 * _initItem and _itemList, which outlast it. OnCreate ties the checkout to the messages that
 * pause, resume and settle it.
 */
namespace Quorvel.Game.World.Checkout;

/// <summary>A checkout: lays out the first guest's goods and has them scanned by the player or its receptionist.</summary>
public sealed partial class Reception : Building
{
    public const int FirstCerealPurchaseGuide = 7;
    public const int QueueLimit = 4;

    private const float DefaultStaffWorkTime = 2.4f;
    private const float PlayerWorkTime = 0.4f;
    private const float GoodsSpacing = 0.23f;
    private const int GoodsColumns = 2;
    private const float ClothShift = 1.4f;

    private readonly List<GoodsItem> _itemList = [];
    [FromContent] private Node _goodsNode = null!;
    private (EventMessageType Id, Action<object?> Handler)[] _listeners = [];
    /// <summary>
    /// Seconds per item for the receptionist, as of the last RefreshStaffWorkTime.
    /// </summary>
    private float _staffWorkTime = DefaultStaffWorkTime;
    /// <summary>
    /// The pace of the latest scan, which also serves as the wait before payment when the routine
    /// restarts with an empty counter.
    /// </summary>
    private float _workTime = PlayerWorkTime;

    // The first guest's goods have been laid out, though some or all may be scanned by now.
    private bool _initItem;

    public Receptionist? Receptionist { get; private set; }

    /// <summary>The goods that are still to be scanned.</summary>
    public IReadOnlyList<GoodsItem> ItemList => _itemList;

    private ServePoint WorkPoint => ServePoint ?? throw new InvalidOperationException($"{Node.Path} has no work point.");

    private bool PlayerWorks => WorkPoint.TriggerByPlayer;

    public override BuildingType GetRoomType() => BuildingType.Reception;

    public override float GetTime() => PlayerWorks || Receptionist == null ? PlayerController.Instance.ReceptionTime : Receptionist.GetProcessTime();

    /// <summary>
    /// Guests beyond the fourth are refused.
    /// </summary>
    public override bool IsAvailable() => Built && NpcQueue.Count < QueueLimit;

    public override bool CheckQueueCount() => true;

    public override bool IsStaffHired() => Receptionist != null && Receptionist.IsHire();

    public override void Build()
    {
        base.Build();
        Receptionist?.OnWorkPointUnlock();
    }

    public override void Restore()
    {
        base.Restore();
        Receptionist?.OnWorkPointUnlock();
    }

    /// <summary>
    /// A higher ratio shortens the scan: 1.5 gives 2.4 / 1.5 = 1.6 seconds. Without a receptionist
    /// the ratio counts as 1.
    /// </summary>
    public void RefreshStaffWorkTime() => _staffWorkTime = DefaultStaffWorkTime / (Receptionist?.SpeedRatio ?? 1f);

    protected override void OnCreate()
    {
        base.OnCreate();
        Receptionist = Node.GetInChildren<Receptionist>(includeInactive: true);
        RefreshStaffWorkTime();
        GuideComponent?.Init(WorkPoint.Node, "#guide_reception", $"Building_{BuildingId}", true, 0f);

        UIExtension.GoodsUIRequested += OnRestockRequested;
        // Kept in a field so that OnDestroy removes exactly the pairs that were added here.
        _listeners =
        [
            (EventMessageType.OnGuideStart, OnCerealPurchaseGuideStart),
            (EventMessageType.StartDialog, CheckPause),
            (EventMessageType.OnUIOpenEvent, CheckPause),
            (EventMessageType.CameraStartMove, CheckPause),
            (EventMessageType.EndDialog, CheckResume),
            (EventMessageType.OnUICloseEvent, CheckResume),
            (EventMessageType.CameraEndMove, CheckResume),
            (EventMessageType.OnUICloseByIdEvent, ReleaseCerealHold),
            (EventMessageType.GuideFinish, ReleaseLabelHold),
            (EventMessageType.SettleAccounts, OnSettleAccounts),
        ];
        foreach ((EventMessageType id, Action<object?> handler) in _listeners)
        {
            MessageSystemManager.Instance.AddListener(id, handler);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UIExtension.GoodsUIRequested -= OnRestockRequested;
        foreach ((EventMessageType id, Action<object?> handler) in _listeners)
        {
            MessageSystemManager.Instance.RemoveListener(id, handler);
        }
    }

    // Every pause stops this routine and every resumption starts it anew, so each step must bear repeating.
    protected override IEnumerator<Wait> ProcessCoroutine(NPC npc)
    {
        if (npc is not Guest guest)
        {
            yield break;
        }

        // Taking the guest's own height keeps the turn level, so the guest does not tilt towards
        // the work point.
        guest.Node.LookAt(WorkPoint.Node.Position.WithY(guest.Node.Position.Y));
        // After a restart the goods are already out, and laying them out again would bring back
        // those already scanned.
        if (!_initItem)
        {
            LayOutGoods(guest);
            yield return Wait.NextFrame;
        }

        HoldForLessons();
        while (MustWait())
        {
            yield return Wait.NextFrame;
        }

        if (PlayerWorks)
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.HideGuideArrowEvent, WorkPoint.Node);
        }

        // Reached with nothing to scan, usually because the pause came after the last item; a
        // short wait still precedes the payment.
        if (_itemList.Count == 0)
        {
            yield return Wait.Seconds(guest == _restockGuest && PlayerWorks ? PlayerWorkTime : _workTime);
        }

        while (_itemList.Count > 0)
        {
            WorkPoint.PlayWorkingAnim();
            // Chosen anew for each item, so a change of worker shows from the next item on.
            _workTime = PlayerWorks ? PlayerWorkTime : _staffWorkTime;
            yield return Wait.Seconds(_workTime);
            // Scanning follows the wait, so a pause during the wait leaves the item on the
            // counter.
            ScanFirstItem();
            yield return Wait.NextFrame;
        }

        WorkPoint.PlayIdleAnim();
        if (PlayerWorks && CerealLessonHolds())
        {
            // The loop also ends when the player leaves; the guest is then checked again, since
            // the queue may have changed meanwhile.
            while (PlayerWorks && (CerealLessonHolds() || _pause || _restockSerialId.HasValue))
            {
                yield return Wait.NextFrame;
            }

            if (!CanServe(guest))
            {
                yield break;
            }
        }

        TakePayment(guest);
    }

    private bool CanServe(Guest guest) => IsReady() && GetFirstNpc() == guest;

    private void LayOutGoods(Guest guest)
    {
        _initItem = true;
        // The index counts goods without data too, so a skipped entry leaves its place empty.
        foreach ((int index, GoodsInfo entry) in guest.BuyGoodsList.Index())
        {
            if (GoodsManager.Instance.GetData(entry.goodsId) is { } goods)
            {
                GoodsItem item = PlaceItem(goods, index);
                _itemList.Add(item);
                item.SetSkin(entry.goodsSkin);
            }
        }

        QuestChannel.Send(this, "Process", $"Building_{BuildingId}");
        guest.PlayAnimation(PlayerAnimation.Idle);
    }

    private GoodsItem PlaceItem(GoodsData goods, int index)
    {
        GoodsItem item = GoodsManager.Instance.GetGoodsItem(goods.Goods.Type, addStock: false);
        // Fills two columns row by row: index 5 is column 1, row 2, which is 0.23 to the left and
        // 0.46 back.
        Vector3 place = ((Vector3.Left * (index % GoodsColumns)) + (Vector3.Back * (index / GoodsColumns))) * GoodsSpacing;
        if (goods.IsCloth())
        {
            place += Vector3.Right * (goods.ReceptionScale * item.GetOffset().Y * ClothShift);
        }

        // The parent comes first because the local position, scale and angles that follow are
        // relative to it.
        item.Node.SetParent(_goodsNode);
        item.Node.LocalPosition = place;
        item.Node.LocalScale = new Vector3(goods.ReceptionScale);
        item.Node.LocalEulerAngles = goods.Rotate;
        return item;
    }

    /// <summary>
    /// Needs at least one item on the counter. The item goes back to GoodsManager, and only a scan
    /// by the player beeps and vibrates.
    /// </summary>
    private void ScanFirstItem()
    {
        GoodsManager.Instance.Release(_itemList[0]);
        _itemList.RemoveAt(0);
        if (PlayerWorks)
        {
            GameEntry.Sound.PlaySound(SoundId.Beep);
            VibrationManager.Instance.ShortVibrate();
        }
    }
}
