/*
 * Picks one of the shop's no-ads products and hands it to the base class to display and sell.
 * Refresh runs on opening and at each RefreshNoAdSale message, so the offer can change while the
 * screen is open; OnUpdate moves the countdown during a sale.
 */
namespace Quorvel.Game.Screens.Features.Deals;

/// <summary>Offers to remove the ads, at the reduced price while a sale runs.</summary>
public sealed class NoADSaleUI() : OfferForm(UIFormId.NoADSaleUI, "no_ads_sale")
{
    [FromContent] public Label countdownText = null!;

    /// <summary>The countdown with its clock and plate.</summary>
    [FromContent] public Node countdownObject = null!;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Refresh();
        MessageSystemManager.Instance.AddListener(EventMessageType.RefreshNoAdSale, Refresh);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        MessageSystemManager.Instance.RemoveListener(EventMessageType.RefreshNoAdSale, Refresh);
        base.OnClose(isShutdown, userData);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (ShopManager.Instance.NoAdInSale)
        {
            ShowCountdown(countdownText, Saved.User.noAdSaleExpireTime);
        }
    }

    private void Refresh(object? unused = null)
    {
        var shop = ShopManager.Instance;
        var rows = shop.UserAdProductId.Select(key => shop.GetConfigById(key)!).ToList();
        // The first row is the regular product, and a reduced one points back to it through OriId.
        // With Ids 5 and 6, where 6 has OriId 5, a sale offers 6 and otherwise 5 is offered. If no
        // row points back, the regular one is offered without a countdown.
        var reduced = shop.NoAdInSale ? rows.Find(row => row.OriId == rows[0].Id) : null;
        countdownObject.SetActive(reduced is not null);
        Offer(reduced ?? rows[0]);
    }
}
