/*
 * Keeps the areas that register themselves on creation, and looks up their table rows for the
 * current store.
 */
namespace Quorvel.Game.World.Areas;

/// <summary>The map areas of the loaded store, by id.</summary>
public sealed class AreaManager : Singleton<AreaManager>
{
    private readonly Dictionary<int, MapArea> _areaDict = [];

    /// <summary>
    /// The first area with an id stays; a later duplicate is ignored.
    /// </summary>
    public void Register(MapArea area) => _areaDict.TryAdd(area.AreaId, area);

    public MapArea? GetMapArea(int areaId) => _areaDict.GetValueOrDefault(areaId);

    public DRArea? GetAreaFromDataTable(int areaId) =>
        Table.OfStore<DRArea>(Saved.User.CurrentHotelID, row => row.AreaId == areaId);

    public void Clear() => _areaDict.Clear();
}
