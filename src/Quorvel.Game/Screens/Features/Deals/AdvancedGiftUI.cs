namespace Quorvel.Game.Screens.Features.Deals;

/// <summary>Offers the gift pack: a vehicle, no ads, diamonds and cash.</summary>
public sealed class AdvancedGiftUI() : OfferForm(UIFormId.AdvancedGiftUI, "advanced_gift")
{
    public void OnClickPreview() => AdvancedGiftItem.PreviewVehicle(this);

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Offer(ShopManager.Instance.GetConfigById(AdvancedGiftManager.Instance.ProductId)!);
    }
}
