namespace Quorvel.Game.Screens.Features.Debugging;

/// <summary>Revenue in cents by map area and kind of building, in the order in which it was first booked.</summary>
public sealed class RevenueTable : OrderedDictionary<int, OrderedDictionary<BuildingType, int>>
{
    public int Of(int area, BuildingType type) => TryGetValue(area, out var byType) ? byType.GetValueOrDefault(type) : 0;

    public void Book(int area, BuildingType type, int revenue)
    {
        TryAdd(area, []);
        this[area][type] = Of(area, type) + revenue;
    }
}
