using System.Globalization;

namespace Quorvel.Game.Characters.Player;

/// <summary>The player's character: steered by the joystick, it carries boxes, works the checkout and pays for what is built.</summary>
public sealed partial class PlayerController : PlayerBase, PreviewItem
{
    private const int ReceptionTimeRow = 10002;
    private const string BeachTag = "BeachTrigger";

    private (EventMessageType Id, Action<object?> Handler)[] _listeners = [];
    private EscalatorComponent _escalatorComponent = null!;
    private ServePoint? _inServePoint;
    private Vector3 _oriPos;
    private Vector3 _oriForward;

    static PlayerController() => Statics.OnReset(static () => Instance = null!);

    /// <summary>The one player; it equals null outside the store's scene.</summary>
    public static PlayerController Instance { get; private set; } = null!;

    public Node Transform => Node;

    /// <summary>Seconds the player needs to scan one item.</summary>
    public float ReceptionTime { get; private set; }

    public StockManComponent StockManComponent { get; private set; } = null!;

    public QuestJournal QuestJournal { get; private set; } = null!;

    public ReceptionServePoint? InReception { get; private set; }

    /// <summary>The player is walking to a shelf by itself.</summary>
    public bool AutoMoving { get; private set; }

    /// <summary>The player starts where the scene puts it.</summary>
    public void InitPos(Action? callback) => callback?.Invoke();

    public override void BeWorking(ServePoint servePoint)
    {
        _inServePoint = servePoint;
        base.BeWorking(servePoint);
    }

    public override void StopWorking()
    {
        _inServePoint = null;
        base.StopWorking();
    }

    public override void PlayWorkingAnim()
    {
        if (!IsPlayerMoving && _workAnimation != PlayerAnimation.Idle)
        {
            PlayAnimation(_workAnimation);
        }
    }

    /// <summary>Walks to a grid and stocks it, with input masked all the way. The walk's resumption after an escalator ride must not mask again.</summary>
    public new bool MoveToBuilding(BuildingItemGrid buildingItemGrid, bool checkGoods)
    {
        MaskManager.Instance.ShowMask(fadeIn: false);
        AutoMoving = true;
        base.MoveToBuilding(buildingItemGrid, checkGoods: false);
        return true;
    }

    public override void MoveToBuilding(Building building, bool addToLast = false)
    {
        base.MoveToBuilding(building, addToLast);
        Vector3 target = (building.DestinationTransform ?? building.Node).Position;
        if (!CheckEscalator(building, target))
        {
            MoveToPosition(target, arrived => ArrivedAt(building, arrived));
        }
    }

    public override void ArrivedAt(BuildingItemGrid buildingItemGrid, bool arrived)
    {
        AutoMoving = false;
        if (!arrived)
        {
            MaskManager.Instance.HideMask();
            return;
        }

        Node.Forward = -buildingItemGrid.Node.Forward;
        StockManComponent.PutGoods(buildingItemGrid, static () => MaskManager.Instance.HideMask());
    }

    // An escalator takes nobody on who still walks automatically.
    public override void ArrivedAt(Building building, bool arrived) => AutoMoving &= !arrived;

    public override void MoveByEscalator(EscalatorSingleLift lift)
    {
        base.MoveByEscalator(lift);
        _escalatorComponent.Move(lift);
        Send(EventMessageType.RefreshTakeGoodsBtnState);
    }

    public override void MoveByEscalatorEnd()
    {
        base.MoveByEscalatorEnd();
        _escalatorComponent.MoveEnd();
        Send(EventMessageType.RefreshTakeGoodsBtnState);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _arrow?.SetActive(false);
        Instance = this;
        _maxSpeedRatio = MaxSpeed / _speed;
        StockManComponent = Node.Add<StockManComponent>();
        _escalatorComponent = Node.Add<EscalatorComponent>();
        QuestJournal = Node.GetOrAdd<QuestJournal>();
        _controller = Node.Require<CharacterMotor>();
        _controllerSkinWidth = _controller.SkinWidth;
        (_oriPos, _oriForward) = (Node.Position, Node.Forward);
        _playerSkinItems = Node.GetAllInChildren<PlayerSkin>(includeInactive: true);
        _upgradeGlow?.SetActive(false);
        _walkingAnimation = PlayerAnimation.TakeThingsRunning;
        ReceptionTime = Table.Get<DRPlayerConfig>(ReceptionTimeRow) is { } row
            ? ParseNumber(row.Value)
            : throw new InvalidOperationException($"The player configuration has no row {ReceptionTimeRow}.");
        RefreshSkin(CurrentSkin);
    }

    protected override void OnStart()
    {
        Listen();
        SetJoystick();
        SetVehicle(playEff: false);
        PlayAnimation(PlayerAnimation.Idle);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        RefreshArrow();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UnbindJoystick();
        foreach ((EventMessageType id, Action<object?> handler) in _listeners)
        {
            MessageSystemManager.Instance.RemoveListener(id, handler);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        _inSpendMoneyPoint = other.Node.Get<SpendMoneyPoint>() ?? _inSpendMoneyPoint;
        if (other.Node.Get<ReceptionServePoint>() is { } reception)
        {
            InReception = reception;
            if (!IsPlayerMoving)
            {
                RefreshCheckoutGoods();
            }
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        if (_inSpendMoneyPoint != null && other.Node == _inSpendMoneyPoint.Node)
        {
            LeaveSpendPoint();
        }

        if (other.Node.Tag == BeachTag)
        {
            Send(EventMessageType.ChangeDepthTextureMode, other.Node.ToLocal(Node.Position).Z < 0f);
        }

        if (InReception != null && other.Node == InReception.Node)
        {
            InReception = null;
            Send(EventMessageType.RefreshMainGoods);
        }
    }

    private static float ParseNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private void Listen()
    {
        _listeners =
        [
            (EventMessageType.DisablePlayerMovingEvent, BlockMoving),
            (EventMessageType.CameraStartMove, BlockMoving),
            (EventMessageType.StartDialog, BlockMoving),
            (EventMessageType.EnablePlayerMovingEvent, UnblockMoving),
            (EventMessageType.CameraEndMove, UnblockMoving),
            (EventMessageType.EndDialog, UnblockMoving),
            (EventMessageType.ShowGuideTip, OnShowGuideTip),
            (EventMessageType.HideGuideTip, _ => SetTipPoint(null)),
            (EventMessageType.OnGuideStart, OnGuideChanged),
            (EventMessageType.GuideDown, OnGuideChanged),
            (EventMessageType.ChangeLanguage, _ => RefreshBoxTipPanel()),
            (EventMessageType.DayStart, _ => ReturnToStart()),
        ];
        foreach ((EventMessageType id, Action<object?> handler) in _listeners)
        {
            MessageSystemManager.Instance.AddListener(id, handler);
        }
    }

    private void ReturnToStart()
    {
        Node.Position = _oriPos;
        Node.Forward = _oriForward;
        Idle();
    }

    private void RefreshCheckoutGoods()
    {
        if (InReception != null && InReception.TriggerByPlayer)
        {
            Send(EventMessageType.RefreshMainGoods);
        }
    }
}
