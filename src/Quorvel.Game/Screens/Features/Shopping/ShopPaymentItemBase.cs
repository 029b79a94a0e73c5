/*
 * Shows a shop row as an offer: PackContent splits the row into amounts, and the same row is
 * handed to the purchase button. Subclasses add their listeners in Init, which does nothing here.
 */
namespace Quorvel.Game.Screens.Features.Shopping;

/// <summary>A wide offer of the shop, with the diamonds and cash that come with it.</summary>
public abstract class ShopPaymentItemBase : Component
{
    [FromContent] public Label diamondNumberText = null!;
    [FromContent] public Node diamondObject = null!;
    [FromContent] public Label moneyNumberText = null!;
    [FromContent] public Node moneyObject = null!;
    [FromContent] public PurchaseButton purchaseButton = null!;

    public virtual void Init()
    {
    }

    public virtual void Refresh(DRShopConfig row)
    {
        var content = new PackContent(row);
        // Visibility follows whether the pack lists the item, not its amount, so an entry of 0
        // would still show.
        diamondObject.SetActive(content.Has(GameItemType.Diamond));
        diamondNumberText.Text = content.TextOf(GameItemType.Diamond);
        moneyObject.SetActive(content.Has(GameItemType.Cash));
        moneyNumberText.Text = content.TextOf(GameItemType.Cash);
        purchaseButton.SetProduct(row, ShopUI.Source);
    }
}
