namespace Quorvel.Game.Characters.Staffing;

/// <summary>Someone the store can hire. Every staff member is in the scene from the start, hidden until hired.</summary>
public abstract partial class Staff : NPC
{
    private const float UpgradeEffectDelay = 0.5f;
    private const float UpgradeFollowSeconds = 1.5f;
    private const float Percent = 100f;

    /// <summary>True while a walk has to wait for an escalator ride.</summary>
    protected bool _moveByEscalator;

    private DRStaff? _drStaff;
    private HireQuestEntity? _questEntity;
    private Vector3 _initPos;
    private float _adSpeedRatio = 1f;

    public int StaffId { get; private set; }

    public abstract StaffType StaffType { get; }

    public int Level { get; private set; } = 1;

    /// <summary>The hire in the store's record; none while not hired.</summary>
    public StaffRestoreData? RestoreData { get; private set; }

    /// <summary>True once at the work place.</summary>
    public bool IsReady { get; protected set; }

    public bool IsSleeping => false;

    /// <summary>True while a stock man is away from his post.</summary>
    public bool IsWorking { get; protected set; }

    /// <summary>How much faster upgrades, the HR manager and a speed-up make the work.</summary>
    public float SpeedRatio { get; private set; } = 1f;

    /// <summary>The office the staff member belongs to.</summary>
    protected Building? Office { get; private set; }

    /// <summary>The walking speed of the current level, as a multiplier.</summary>
    protected float LevelSpeed => DataFieldUtil.GetFloatValueByIndex(Row.Speed, Level - 1);

    private DRStaff Row => _drStaff ?? throw new InvalidOperationException($"Staff member {StaffId} ({Node.Path}) has no table row.");

    public static float GetExtraSpeedRatio(float ratio) => ratio > 1f ? ratio : 0f;

    public virtual void InitData(int staffId, HireQuestEntity? questEntity)
    {
        ID = StaffId = staffId;
        _questEntity = questEntity;
        _drStaff = StaffManager.Instance.GetFromDataTable(staffId);
    }

    public void SetBuilding(Building building) => Office = building;

    /// <summary>The price of the current level, or of the next one, in dollars.</summary>
    public int GetCost(bool upgrade) => DataFieldUtil.GetIntValueByIndex(Row.Cost, upgrade ? Level : Level - 1);

    public float GetProcessTime() => DataFieldUtil.GetFloatValueByIndex(Row.ProcessTime, Level - 1);

    public bool IsHire() => RestoreData is not null;

    /// <summary>Whether the store's record lists the hire; unlike <see cref="IsHire"/> it knows before the store is restored.</summary>
    public bool IsHired() => Saved.Store.HasStaff(StaffId);

    public bool IsUnlock() => IsHire() || _questEntity == null || _questEntity.IsShow();

    public bool IsAdSpeedUp() => _adSpeedRatio > 1f;

    public virtual bool IsWorkPointUnlock() => true;

    public void OnWorkPointUnlock() => _questEntity?.InitLockState();

    public virtual void Upgrade()
    {
        if (RestoreData is null)
        {
            return;
        }

        RestoreData.Level = ++Level;
        RefreshMoveSpeed();
        ShowEffect(UpgradeEffectDelay);
        Follow(UpgradeFollowSeconds, showArrow: false);
    }

    public virtual void RefreshWorkSpeed(bool showEff)
    {
        UpgradeManager upgrades = UpgradeManager.Instance;
        string name = StaffType.ToString();
        UpgradeType kind = Enum.TryParse(name, out UpgradeType named) ? named : UpgradeType.None;
        SpeedRatio = upgrades.GetPlayerUpgradeConfig(kind, name) is { } upgrade ? DataFieldUtil.ParseFloat(upgrade.Value) : 1f;
        if (upgrades.IsBuy(name))
        {
            SpeedRatio += ConfigManager.Instance.OfficialStaffExtraAddition / Percent;
        }

        SpeedRatio *= MathF.Max(_adSpeedRatio, 1f);
        if (showEff)
        {
            ShowEffect(0f);
        }
    }

    public void RefreshAdWorkSpeed(float ratio, bool showEff)
    {
        _adSpeedRatio = ratio;
        RefreshWorkSpeed(showEff);
    }

    public virtual void RefreshMoveSpeed() => SetSpeedMultiplier(LevelSpeed);

    /// <summary>Vanishes, to start from the first place again when hired anew.</summary>
    public new void Hide()
    {
        StopMoving();
        LeaveTargets();
        LeaveLift();
        Processing = false;
        ResetCurrentBuilding();
        Node.Position = _initPos;
        base.Hide();
    }

    public override void StopMoving()
    {
        if (!IsMoving)
        {
            return;
        }

        base.StopMoving();
        if (_currentBuilding is { BuildingType: BuildingType.Home } home)
        {
            Node.Position = _initPos;
            home.RemoveFromQueue(this);
            ResetCurrentBuilding();
            Processing = false;
        }
    }

    public override void MoveByEscalator(EscalatorSingleLift lift)
    {
        GameEntry.Panel.HidePanel(PanelType.StaffTip, Node);
        base.MoveByEscalator(lift);
    }

    public override void MoveByEscalatorEnd()
    {
        _moveByEscalator = false;
        base.MoveByEscalatorEnd();
    }

    public override Vector3 GetCurrentRoomQueuePosition() => HomeMark ?? base.GetCurrentRoomQueuePosition();

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.LocalScale = ConfigManager.ModelScale;
        _initPos = Node.Position;
        _navMeshAgent.AreaMask = SuperMarketManager.Instance.WalkableMask | SuperMarketManager.Instance.StaffWalkableMask;
        _upgradeEffect = Node.GetInChildren<UpgradeStaffEffect>(includeInactive: true)?.Node;
        _upgradeEffect?.SetActive(false);
    }

    protected override void OnStart()
    {
        Node.Name = $"{Node.Name}_{StaffId}";
        RefreshWorkSpeed(showEff: false);
        if (!IsHire())
        {
            Hide();
        }
    }

    protected override void OnDestroy()
    {
        StopListening(EventMessageType.ShowStaffTip, OnShowStaffTip);
        StopListeningForDismissal();
        base.OnDestroy();
    }

    protected static void Listen(EventMessageType message, Action<object?> handler)
    {
        StopListening(message, handler);
        MessageSystemManager.Instance.AddListener(message, handler);
    }

    protected static void StopListening(EventMessageType message, Action<object?> handler) =>
        MessageSystemManager.Instance.RemoveListener(message, handler);

    /// <summary>Gives up every place in line and every mark on a grid.</summary>
    protected void LeaveTargets()
    {
        _currentBuilding?.RemoveFromQueue(this);
        _currentBuildingItemGrid?.UnLockByStaff(StaffId);
        foreach (NPCTarget? target in _targetList.ToArray())
        {
            (target as Building)?.RemoveFromQueue(this);
            (target as BuildingItemGrid)?.UnLockByStaff(StaffId);
        }

        _targetList.Clear();
    }

    /// <summary>The mark beside the staff member where work is done or awaited.</summary>
    protected Node FindWorkingPoint() =>
        Node.Parent?.Find("WorkingPoint") ?? throw new InvalidOperationException($"{Node.Path} has no WorkingPoint beside it.");
}
