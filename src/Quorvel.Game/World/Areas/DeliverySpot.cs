/*
 * Turns the box collider's floor area into two world-space corners, from which drop positions are
 * drawn and positions are tested. It also runs a countdown for the video offer, which starts over
 * each time the offer is shown. Below the required level the countdown rests at 0 until a LevelUp
 * message opens the first offer.
 */
namespace Quorvel.Game.World.Areas;

/// <summary>The patch of floor onto which new boxes are dropped, and the timer of the video offer beside it.</summary>
public sealed class DeliverySpot : LocalizationItem
{
    private const float DropHeight = 2.5f;
    private const int OfferIntervalRow = 10091;
    private const int OfferLevelRow = 10092;

    // Opposite corners, in rising order only while the spot is turned by 90 degrees.
    private Vector3 _limit1;
    private Vector3 _limit2;
    private Node _guideNode = null!;
    private AdBoxServePoint? _adBoxServePoint;
    private int _adBoxServePointRefreshInterval;
    private int _adBoxServePointUnlockLevel;
    private float _adBoxServePointRefreshTime;

    public Vector3 GetRandomPos() => new(Rng.Range(_limit1.X, _limit2.X), DropHeight, Rng.Range(_limit1.Z, _limit2.Z));

    /// <summary>
    /// Height is ignored and the edges count as outside. The test can only hold while the corners
    /// are in rising order.
    /// </summary>
    public bool InDeliverySpot(Vector3 pos) => _limit1.X < pos.X && pos.X < _limit2.X && _limit1.Z < pos.Z && pos.Z < _limit2.Z;

    public Node GetGuideNode() => _guideNode;

    public void RefreshAdBoxServePoint(object? obj)
    {
        if (_adBoxServePointRefreshTime <= 0f && Saved.Store.level >= _adBoxServePointUnlockLevel)
        {
            ShowOffer();
        }
    }

    /// <summary>
    /// Restarts the wait without showing anything. An interval of 0 would leave the timer at rest,
    /// so OnUpdate would not repeat the offer.
    /// </summary>
    public void RefreshAdBoxServePointCD() => _adBoxServePointRefreshTime = _adBoxServePointRefreshInterval;

    protected override void OnCreate()
    {
        base.OnCreate();
        BoxCollider zone = Node.Require<BoxCollider>();
        // For a 4 by 2 zone centred on the node, the marks lie at local X and Z (2, -1) and (-2,
        // 1), so X falls while Z rises. A quarter turn taking (x, z) to (z, -x) makes them (-1,
        // -2) and (1, 2), both rising.
        Vector3 toCorner = new(zone.Size.X / 2f, 0f, -zone.Size.Z / 2f);
        _limit1 = AddMark("1", zone.Center.WithY(0f) + toCorner).Position;
        _limit2 = AddMark("2", zone.Center.WithY(0f) - toCorner).Position;
        _guideNode = AddMark("GuideNode", Node.Require<MeshView>().LocalBounds.Center);

        _adBoxServePoint = Node.GetInChildren<AdBoxServePoint>(includeInactive: true);
        _adBoxServePointRefreshInterval = ConfigManager.Instance.GetIntValueById(OfferIntervalRow);
        _adBoxServePointUnlockLevel = ConfigManager.Instance.GetIntValueById(OfferLevelRow);
        // The timer is still 0 here, so a player who already has the level gets the offer at once.
        RefreshAdBoxServePoint(null);
        MessageSystemManager.Instance.AddListener(EventMessageType.LevelUp, RefreshAdBoxServePoint);
    }

    protected override void OnUpdate()
    {
        if (_adBoxServePointRefreshTime <= 0f)
        {
            return;
        }

        _adBoxServePointRefreshTime -= Time.Delta;
        if (_adBoxServePointRefreshTime <= 0f)
        {
            ShowOffer();
        }
    }

    /// <summary>
    /// The message bus outlives this spot and would otherwise go on calling it.
    /// </summary>
    protected override void OnDestroy() => MessageSystemManager.Instance.RemoveListener(EventMessageType.LevelUp, RefreshAdBoxServePoint);

    private Node AddMark(string name, Vector3 localPosition) => new(name, Node) { LocalPosition = localPosition };

    private void ShowOffer()
    {
        RefreshAdBoxServePointCD();
        _adBoxServePoint?.Refresh();
    }
}
