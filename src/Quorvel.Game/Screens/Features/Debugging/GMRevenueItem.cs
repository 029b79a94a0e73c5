/*
 * Fills one row of revenue figures; one of the three Init overloads sets the title according to
 * the row's role, and Refresh then writes the numbers as often as needed.
 */
using System.Globalization;

namespace Quorvel.Game.Screens.Features.Debugging;

/// <summary>A row of the revenue panel: an area's heading, a kind of building, or the grand total.</summary>
public sealed class GMRevenueItem : Component
{
    private const int FirstAreaId = 8000000;
    private const float SecondsPerMinute = 60f;

    [FromContent] private Label _titleText = null!;
    [FromContent] private Label _totalRevenueText = null!;
    [FromContent] private Label _lastRevenueText = null!;
    [FromContent] private Label _averageRevenueText = null!;

    public void Init(BuildingType buildingType)
    {
        // If no building of this kind is found, the title stays as the layout has it.
        if (BuildingManager.Instance.GetRoomByType(buildingType) is { } building)
        {
            _titleText.SetLocalizationText(building.GetBuildingName().Split(';')[0]);
        }
    }

    /// <summary>
    /// The remainder strips the id's base, so area 8000003 is headed with 3. Its number columns
    /// stay blank.
    /// </summary>
    public void Init(int area) => ShowHeading($"区域{area % FirstAreaId}", "");

    public void Init() => ShowHeading("总计", "0");

    public void Refresh(int totalRevenue, int averageRevenue)
    {
        var seconds = GMConfigManager.Instance.RevenueTime;
        // Scales the total to a minute: 300 in 90 seconds gives 200. Before any time has passed it
        // is 0, which avoids dividing by zero.
        var perMinute = seconds > 0f ? MathF.Round(totalRevenue / seconds * SecondsPerMinute, 2) : 0f;
        _totalRevenueText.Text = totalRevenue.ToString(CultureInfo.InvariantCulture);
        _lastRevenueText.Text = averageRevenue.ToString(CultureInfo.InvariantCulture);
        _averageRevenueText.Text = perMinute.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowHeading(string title, string values)
    {
        _titleText.Text = title;
        _totalRevenueText.Text = _lastRevenueText.Text = _averageRevenueText.Text = values;
    }
}
