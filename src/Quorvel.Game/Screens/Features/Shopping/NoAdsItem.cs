namespace Quorvel.Game.Screens.Features.Shopping;

/// <summary>An offer to remove the ads, which goes once they are gone.</summary>
public sealed class NoAdsItem : ShopPaymentItemBase
{
    public override void Init() => MessageSystemManager.Instance.AddListener(EventMessageType.RefreshRemoveADSale, OnAdsChanged);

    protected override void OnDestroy() => MessageSystemManager.Instance.RemoveListener(EventMessageType.RefreshRemoveADSale, OnAdsChanged);

    private void OnAdsChanged(object? unused)
    {
        if (!GameAdManager.Instance.IsShowAd())
        {
            Node.SetActive(false);
        }
    }
}
