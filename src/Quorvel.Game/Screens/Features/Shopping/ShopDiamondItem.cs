/*
 * Binds one slot to a diamond row, with the amount read through PackContent; the image is resized
 * after each sprite change because a reused slot may get another picture.
 */
namespace Quorvel.Game.Screens.Features.Shopping;

/// <summary>A diamond pack of the shop.</summary>
public sealed class ShopDiamondItem : Component
{
    [FromContent] public Image icon = null!;
    [FromContent] public Label numberText = null!;
    [FromContent] public PurchaseButton purchaseButton = null!;

    public void Init(DRShopConfig row)
    {
        icon.Sprite = RewardArt.Shop(row.ImageName);
        icon.SetNativeSize();
        numberText.Text = "x " + new PackContent(row).TextOf(GameItemType.Diamond);
        purchaseButton.SetProduct(row, ShopUI.Source);
    }
}
