namespace Quorvel.Game.Screens.Features.Overview;

/// <summary>The overview's first page: guests served, the score that the buildings earn, and two upgrades.</summary>
public sealed class OverviewHospitalUI : OverviewSubUI
{
    private const double GoodShare = 0.8;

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

    public void ShowScore(int current, int total)
    {
        // The share is taken in single precision, where four fifths come out a hair above 0.8: a score of exactly 80 % is green.
        // With no score to be had, any score at all is green and none is red.
        var share = (float)current / total;
        _satisfactionText.SetValue("<color={0}>{1}</color>", share > GoodShare ? "green" : "red", current);

        // In whole numbers, so that a score right on a star is not rounded to the wrong side of it.
        var stars = total > 0 ? current * _starList.Count / total : 0;
        foreach (var (index, star) in _starList.Index())
        {
            star.SetActive(index < stars);
        }
    }
}
