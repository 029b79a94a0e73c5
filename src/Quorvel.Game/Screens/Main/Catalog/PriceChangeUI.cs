/*
 * Draws the list anew at each opening, and the drawing itself moves the market: every row that
 * RefreshContent makes calls PriceChangeItem.Refresh, which applies the drawn percentage to its
 * goods. Opening the screen twice therefore shifts prices twice.
 */
namespace Quorvel.Game.Screens.Main.Catalog;

/// <summary>The morning's news: lets the market prices of a few goods drift, and lists them.</summary>
public sealed class PriceChangeUI : ScreenForm
{
    [FromContent] public Node itemObject = null!;
    [FromContent] public Node contentTransform = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        itemObject.SetActive(false);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        RefreshContent();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        MessageSystemManager.Instance.SendMessage(EventMessageType.OnUICloseByIdEvent, UIFormId.PriceChangeUI);
    }

    private void RefreshContent()
    {
        // Clears the rows of the last opening but spares the template, from which the new rows are
        // cloned.
        foreach (var row in contentTransform.Children.Where(child => child != itemObject))
        {
            row.Destroy();
        }

        var config = ConfigManager.Instance;
        var count = Rng.Range(config.PriceChangeMinGoods, config.PriceChangeMaxGoods);
        var candidates = GoodsManager.Instance.GetUnlockGoods(allowNotBuyLicence: false);
        // Picked goods leave the candidates, so none drifts twice in one list. With a count of 5
        // and 3 candidates, the loop ends after 3 rows.
        for (var i = 0; i < count && candidates.Count > 0; i++)
        {
            var goods = Rng.Pick(candidates);
            candidates.Remove(goods);
            var range = Rng.Pick(config.PriceChangeRatio);
            itemObject.Clone(contentTransform).Require<PriceChangeItem>().Refresh(goods, Rng.Range(range[0], range[1]));
        }
    }
}
