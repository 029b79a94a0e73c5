namespace Quorvel.Game.Screens.Features.Overview;

/// <summary>The overview's first page: guests served, the score that the buildings earn, and two upgrades.</summary>
public sealed class OverviewHospitalUI : OverviewSubUI
{
    private const int GoodPercent = 80;

    [FromContent] private Label _nameText = null!;
    [FromContent] private Label _totalText = null!;
    [FromContent] private Label _satisfactionText = null!;
    [FromContent] private List<Node> _starList = [];
    [FromContent] private OverviewPlayerUpgradeItem _speedUpgradeItem = null!;
    [FromContent] private OverviewPlayerUpgradeItem _profitUpgradeItem = null!;

    public override void Refresh()
    {
        if (!NeedRefreshData)
        {
            return;
        }

        NeedRefreshData = false;
        _nameText.SetLocalizationText(SuperMarketDataManager.Instance.GetHotelAssetName(Saved.User.CurrentHotelID));
        _totalText.SetValue("{0}", Saved.Store.totalGuest);
        ShowScore(BuildingManager.Instance.GetCurrentScore(), BuildingManager.Instance.GetTotalScore());
        _speedUpgradeItem.Refresh(UpgradeType.Speed);
        _profitUpgradeItem.Refresh(UpgradeType.Profit);
    }

    // In whole numbers, so that a score right on a threshold is not rounded to the wrong side of it.
    public void ShowScore(int current, int total)
    {
        _satisfactionText.SetValue("<color={0}>{1}</color>", current * 100 > total * GoodPercent ? "green" : "red", current);
        var stars = total > 0 ? current * _starList.Count / total : 0;
        foreach (var (index, star) in _starList.Index())
        {
            star.SetActive(index < stars);
        }
    }
}
