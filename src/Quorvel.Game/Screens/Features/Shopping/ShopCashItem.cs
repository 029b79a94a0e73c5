/*
 * Binds one slot to a cash row; ShopUI runs Init on every open, so a reused slot gets its icon,
 * product and the amount from ShopManager.GetCashReward anew.
 */
namespace Quorvel.Game.Screens.Features.Shopping;

/// <summary>A cash pack of the shop.</summary>
public sealed class ShopCashItem : Component
{
    [FromContent] public Image icon = null!;
    [FromContent] public Label numberText = null!;
    [FromContent] public PurchaseButton purchaseButton = null!;

    public void Init(DRShopConfig row)
    {
        icon.Sprite = RewardArt.Shop(row.ImageName);
        numberText.Text = DataFieldUtil.GetRewardStrByGameItemType(GameItemType.Cash, ShopManager.Instance.GetCashReward(row));
        purchaseButton.SetProduct(row, ShopUI.Source);
    }
}
