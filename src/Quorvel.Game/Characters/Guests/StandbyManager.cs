namespace Quorvel.Game.Characters.Guests;

/// <summary>Keeps the spots where guests wait for missing goods.</summary>
public sealed class StandbyManager : SceneSingleton<StandbyManager>
{
    private readonly List<StandbyPoint> _standbyPointList = [];

    // Kept between the searches, which waiting guests make again and again.
    private readonly List<StandbyPoint> _open = [];
    private readonly List<StandbyPoint> _near = [];
    private readonly List<StandbyPoint> _vacant = [];

    public void Register(StandbyPoint point) => _standbyPointList.Add(point);

    /// <summary>A spot in an area with shelves of the family, a vacant one if possible; failing that, any spot.</summary>
    public StandbyPoint? GetStandbyPoint(GoodsGroupType groupType)
    {
        // The spots of an area that has not been bought are hidden with it.
        _open.Clear();
        _near.Clear();
        _vacant.Clear();
        foreach (StandbyPoint point in _standbyPointList)
        {
            if (!point.Node.IsActive)
            {
                continue;
            }

            _open.Add(point);
            if (BuildingManager.Instance.CheckArea(groupType, point.AreaId))
            {
                _near.Add(point);
                if (point.IsEmpty())
                {
                    _vacant.Add(point);
                }
            }
        }

        StandbyPoint? picked = PickAtRandom(_vacant) ?? PickAtRandom(_near) ?? PickAtRandom(_open);
        _open.Clear();
        _near.Clear();
        _vacant.Clear();
        return picked;
    }

    public void Clear() => _standbyPointList.Clear();

    private static StandbyPoint? PickAtRandom(List<StandbyPoint> points) => points.Count == 0 ? null : Rng.Pick(points);
}
