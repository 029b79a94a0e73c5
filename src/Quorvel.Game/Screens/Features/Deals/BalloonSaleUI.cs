namespace Quorvel.Game.Screens.Features.Deals;

/// <summary>Offers the hot-air balloon for as long as its sale lasts.</summary>
public sealed class BalloonSaleUI() : OfferForm(UIFormId.BalloonSaleUI, "balloon_sale")
{
    [FromContent] public Label countdownText = null!;

    private int _buildingId;

    /// <summary>The balloon brings this screen back when its preview ends.</summary>
    public void OnClickPreview()
    {
        if (BuildingManager.Instance.GetBuildingById(_buildingId) is { } balloon)
        {
            Close();
            balloon.Preview();
        }
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _buildingId = Offer(ShopManager.Instance.GetConfigById(BalloonSaleManager.Instance.ProductId)!)[GameItemType.Building];
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) => ShowCountdown(countdownText, Saved.User.balloonExpireTime);
}
