/*
 * Gathers the built rooms of the current store into a dictionary keyed by building name, which the
 * base class shows row by row. The base Refresh calls RefreshData first, then asks for the count
 * and has the rows filled by index, so the order of insertion is the order of the list.
 */
namespace Quorvel.Game.Screens.Features.Overview;

/// <summary>The overview's list of what has been built, counted by name.</summary>
public sealed class OverviewBuildingUI : OverviewScrollUI
{
    private readonly OrderedDictionary<string, (int Count, string Icon)> _roomDictionary = [];

    protected override void RefreshData()
    {
        if (!NeedRefreshData)
        {
            return;
        }

        NeedRefreshData = false;
        _roomDictionary.Clear();
        foreach (var row in Table.All<DRBuilding>().Where(row => row.ShowInOverview != 0 && Table.BelongsToStore(row.Id, Saved.User.CurrentHotelID)))
        {
            if (BuildingManager.Instance.GetBuildingById(row.RoomId) is { Built: true } building && building.GetBuildingCount() is > 0 and var count)
            {
                var name = building.GetBuildingName();
                // Rows that share a name add up: counts of 2 and 3 give one entry of 5, which
                // keeps the place of the first and takes the icon of the last. A new name starts
                // from 0.
                _roomDictionary[name] = (_roomDictionary.GetValueOrDefault(name).Count + count, row.Icon);
            }
        }
    }

    protected override void OnFillItem(int index, Node item)
    {
        var (name, (count, icon)) = _roomDictionary.GetAt(index);
        item.Require<OverviewBuildingItem>().Init(name, count, icon);
    }

    protected override int GetDataListCount() => _roomDictionary.Count;
}
