namespace Quorvel.Game.Characters.Guests;

/// <summary>Keeps the spots where guests wait for missing goods.</summary>
public sealed class StandbyManager : SceneSingleton<StandbyManager>
{
    private readonly List<StandbyPoint> _standbyPointList = [];

    public void Register(StandbyPoint point) => _standbyPointList.Add(point);

    /// <summary>A spot in an area with shelves of the family, a vacant one if possible; failing that, any spot.</summary>
    public StandbyPoint? GetStandbyPoint(GoodsGroupType groupType)
    {
        // The spots of an area that has not been bought are hidden with it.
        List<StandbyPoint> open = _standbyPointList.FindAll(static point => point.Node.IsActive);
        List<StandbyPoint> near = open.FindAll(point => BuildingManager.Instance.CheckArea(groupType, point.AreaId));
        return PickAtRandom(near.FindAll(static point => point.IsEmpty())) ?? PickAtRandom(near) ?? PickAtRandom(open);
    }

    public void Clear() => _standbyPointList.Clear();

    private static StandbyPoint? PickAtRandom(List<StandbyPoint> points) => points.Count == 0 ? null : Rng.Pick(points);
}
