namespace Quorvel.Game.Screens.Main.Catalog;

/// <summary>The balloon that names a goods icon of a licence row until the next press.</summary>
public sealed class GoodsUIItemTip : Component
{
    [FromContent] public Node bgObject = null!;
    [FromContent] public Label nameText = null!;

    public void ShowTip(bool show) => Node.SetActive(show);

    public void Refresh(GoodsLicenceGoodsItem item)
    {
        nameText.SetLocalizationText(item.GoodsData.Goods.Name);
        ShowTip(true);
        StartRoutine(PlaceOver(item.Node));
    }

    protected override void OnUpdate()
    {
        // The balloon is still hidden in the frame of the tap that called it up.
        if (Pointer.WasPressed && bgObject.IsActiveSelf)
        {
            ShowTip(false);
        }
    }

    private IEnumerator<Wait> PlaceOver(Node icon)
    {
        bgObject.SetActive(false);
        yield return Wait.NextFrame;
        if (icon != null)
        {
            Node.Position = icon.Position;
            bgObject.SetActive(true);
        }
    }
}
