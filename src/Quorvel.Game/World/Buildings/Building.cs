using System.Globalization;

namespace Quorvel.Game.World.Buildings;

/// <summary>Anything that is built in the store: it has a table row, a level, a saved record and a line of characters to serve.</summary>
public partial class Building : NPCTarget, PreviewItem
{
    private const string LevelPrefix = "Level";
    private const float BuildingAniTime = 0.5f;
    private const float UpgradeFollowTime = 1.5f;
    private const float UpgradeEffectTime = 5f;

    private readonly Dictionary<int, Node> _levelGameObjectDict = [];

    // When false, each level's model replaces the one before instead of adding to it.
    [FromContent] private bool _keepLevelObjects = true;
    private Routine? _waitBuildingEndCoroutine;

    /// <summary>The point the camera looks at, for buildings too large to be shown from their pivot.</summary>
    [FromContent]
    public Node? CenterNode { get; private set; }

    [FromContent]
    public int BuildingId { get; private set; }

    public int Level { get; protected set; } = 1;

    public bool Built { get; protected set; }

    /// <summary>The map area the building stands in; 0 for none.</summary>
    public int AreaId { get; private set; }

    public BuildingType BuildingType { get; private set; }

    /// <summary>The building's entry in the store record; none until it is built.</summary>
    public BuildingRestoreData? RestoreData { get; protected set; }

    public DRBuilding? DrBuilding { get; private set; }

    public ServePoint? ServePoint { get; private set; }

    public Node? DestinationTransform { get; private set; }

    /// <summary>True while the building is still popping up.</summary>
    public bool IsBuilding { get; private set; }

    protected Node? BaseGameObject { get; private set; }

    protected MoneyPoint? MoneyPoint { get; private set; }

    protected GuideComponent? GuideComponent { get; private set; }

    protected Node? UpgradeRoomEffect { get; private set; }

    private DRBuilding Row => DrBuilding ?? throw new InvalidOperationException($"Building {BuildingId} ({Node.Path}) has no table row.");

    public virtual BuildingType GetRoomType() => BuildingType.Unknown;

    /// <summary>The seconds it takes to serve one character.</summary>
    public virtual float GetTime() => DataFieldUtil.GetFloatValueByIndex(Row.Time, Level - 1);

    /// <summary>What the building charges, in cents.</summary>
    public int GetFee() => DataFieldUtil.GetIntPriceByIndex(Row.Fee, Level - 1);

    /// <summary>The price of the current level, or of the next one, in dollars.</summary>
    public int GetCost(bool upgrade) => DataFieldUtil.GetIntValueByIndex(Row.Cost, upgrade ? Level : Level - 1);

    /// <summary>The percentage of extra guests this building draws.</summary>
    public int GetGuestRatio() => DrBuilding?.Guest ?? 0;

    public virtual int GetTotalScore() =>
        DrBuilding is null ? 0 : DataFieldUtil.GetIntValueByIndex(DrBuilding.Score, DrBuilding.Score.Count(letter => letter == ';'));

    public virtual int GetCurrentScore() => Built && DrBuilding is not null ? DataFieldUtil.GetIntValueByIndex(DrBuilding.Score, Level - 1) : 0;

    public virtual string GetBuildingName() => Row.Lang;

    public virtual int GetBuildingCount() => 1;

    public virtual void Build()
    {
        if (Built)
        {
            return;
        }

        Built = true;
        Level = 1;
        BaseGameObject?.SetActive(true);
        GetLevelObject(Level)?.SetActive(true);
        PlayBuildingAnim();

        RestoreData = new BuildingRestoreData(BuildingId) { Level = Level };
        Saved.Store.AddBuildingRestoreData(RestoreData);
        if (GetGuestRatio() > 0)
        {
            GuestManager.Instance.RefreshConfig();
        }
    }

    public virtual void Upgrade(bool showEff)
    {
        if (!_keepLevelObjects)
        {
            GetLevelObject(Level)?.SetActive(false);
        }

        Level++;
        GetLevelObject(Level)?.SetActive(true);
        RestoreData?.Level = Level;

        if (NeedUpgradeFollow())
        {
            StartRoutine(ShowUpgradeOnCamera());
        }
        else
        {
            PlayBuildingAnim();
        }

        if (showEff)
        {
            ShowUpgradeRoomEffect();
        }
    }

    /// <summary>Takes over the saved state. What is visible is left to the quests, which replay the building's history.</summary>
    public virtual void Restore()
    {
        if (Saved.Store.GetBuildingRestoreDataById(BuildingId) is { } record)
        {
            RestoreData = record;
            Built = true;
            Level = record.Level;
        }

        MoneyPoint?.Restore();
    }

    public void PlayBuildingAnim()
    {
        IsBuilding |= PlayOn(GetLevelObject(Level), "Show");
        IsBuilding |= Level == 1 && PlayOn(BaseGameObject, "Show");
        if (IsBuilding)
        {
            StopRoutine(ref _waitBuildingEndCoroutine);
            _waitBuildingEndCoroutine = StartRoutine(WaitBuildingEnd());
        }
    }

    public void ShowUpgradeRoomEffect()
    {
        UpgradeRoomEffect?.SetActive(true);
        StartRoutine(After(UpgradeEffectTime, HideUpgradeRoomEffect));
    }

    public void HideUpgradeRoomEffect() => UpgradeRoomEffect?.SetActive(false);

    public virtual void Preview()
    {
        Follow(-1f, zoom: false);
        UIStateManger.Instance.PushState(UIStateType.PreviewState, this, 0);
    }

    public virtual void EndPreview() => EndFollow();

    /// <summary>Points the camera at the building; for good when <paramref name="followTime"/> is not above 0.</summary>
    public void Follow(float followTime, bool zoom)
    {
        if (GetFollowObj() == null)
        {
            return;
        }

        StartFollow();
        if (zoom)
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.ZoomCamara, true);
        }

        if (followTime > 0f)
        {
            StartRoutine(After(followTime, EndFollow));
        }
    }

    public virtual void StartFollow() => MessageSystemManager.Instance.SendMessage(EventMessageType.CameraFollowObjectEvent, GetFollowObj());

    public virtual void EndFollow()
    {
        MessageSystemManager.Instance.SendMessage(EventMessageType.CameraEndFollowObjectEvent, GetFollowObj());
        MessageSystemManager.Instance.SendMessage(EventMessageType.ZoomCamara, false);
    }

    public virtual Node? GetFollowObj() => ServePoint?.Node ?? Node;

    public virtual bool NeedUpgradeFollow() => false;

    public virtual bool NeedBuildFollow() => false;

    public virtual void HireStaff()
    {
    }

    public virtual void DismissStaff()
    {
    }

    public virtual bool IsStaffHired() => false;

    protected override void OnCreate()
    {
        AreaId = Node.GetInParent<MapArea>()?.AreaId ?? 0;
        BuildingType = GetRoomType();
        MoneyPoint = Node.GetInChildren<MoneyPoint>(includeInactive: true);
        MoneyPoint?.MoneyPointId = BuildingId;
        DestinationTransform = Node.GetInChildren<Destination>(includeInactive: true)?.Node;
        ServePoint = Node.GetInChildren<ServePoint>(includeInactive: true);
        ServePoint?.SetBuilding(this);

        BuildingManager.Instance.Register(this);
        FindLevelObjects();
        DrBuilding = BuildingManager.Instance.GetRoomFromDataTable(BuildingId);
        GuideComponent = Node.Get<GuideComponent>();
        UpgradeRoomEffect = Node.Find("P_RoomUpgradeGlow");
        InitUpgradeRoomEffect();
    }

    protected override void OnDestroy() => StopRoutine(ref _waitBuildingEndCoroutine);

    protected virtual void InitUpgradeRoomEffect() => HideUpgradeRoomEffect();

    protected Node? GetLevelObject(int level) => _levelGameObjectDict.GetValueOrDefault(level);

    private static bool PlayOn(Node? node, string state)
    {
        Animator? animator = node?.Get<Animator>();
        animator?.Play(state, 0f);
        return animator != null;
    }

    protected static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private void FindLevelObjects()
    {
        BaseGameObject = Node.Find("Base");
        foreach (Node child in BaseGameObject?.Children ?? [])
        {
            if (child.Name.StartsWith(LevelPrefix, StringComparison.Ordinal))
            {
                _levelGameObjectDict[int.Parse(child.Name[LevelPrefix.Length..], CultureInfo.InvariantCulture)] = child;
            }
        }
    }

    private IEnumerator<Wait> WaitBuildingEnd()
    {
        yield return Wait.Seconds(BuildingAniTime);
        IsBuilding = false;
        _waitBuildingEndCoroutine = null;
    }

    // The new level stays out of sight until the camera has arrived.
    private IEnumerator<Wait> ShowUpgradeOnCamera()
    {
        PlayOn(GetLevelObject(Level), "Hide");
        yield return Wait.NextFrame;
        Follow(UpgradeFollowTime, zoom: false);
        yield return Wait.Seconds(BuildingAniTime);
        PlayBuildingAnim();
    }
}
