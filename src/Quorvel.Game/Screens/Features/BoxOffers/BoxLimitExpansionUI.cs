/*
 * Raises the box limit step by step, each step paid with watched videos or with diamonds.
 * RefreshConfig reads the price of the next step into _cost, and both buttons check it through
 * CanExpandFor before they charge anything. Either payment ends in Expand, which raises the saved
 * limit, books the upgrade and redraws the screen with the following price. While the screen is
 * open, messages about diamonds and free boxes keep the numbers current.
 */
namespace Quorvel.Game.Screens.Features.BoxOffers;

/// <summary>Makes room for more boxes at the delivery spot, for videos or for diamonds.</summary>
public class BoxLimitExpansionUI : ScreenForm
{
    /// <summary>In a cost, this item stands for a number of videos.</summary>
    private const GameItemType Videos = GameItemType.NoAds;
    private const UpgradeType Upgrade = UpgradeType.DeliverySpot;

    [FromContent] public AdButton adExtraBtn = null!;
    [FromContent] public Label adExtraCountText = null!;
    [FromContent] public Label adNumText = null!;
    [FromContent] public Node adNumObject = null!;
    [FromContent] public Label diamondExtraCountText = null!;
    [FromContent] public Label diamondNumText = null!;
    [FromContent] public Label limitText = null!;

    /// <summary>The price of the next step; empty after the last.</summary>
    private OrderedDictionary<GameItemType, int> _cost = [];

    private static BoxManager Boxes => BoxManager.Instance;

    private static int VideosWatched => UpgradeManager.Instance.GetPlayerUpgradeAdTimes(Upgrade);

    public void OnClickAdBtn()
    {
        if (CanExpandFor(Videos))
        {
            adExtraBtn.ShowRewardedVideo(OnVideoEnded, "box_limit", logEvent: false, playRewardSound: false);
        }
        else
        {
            ShowMaximumTip();
        }
    }

    public void OnClickDiamondBtn()
    {
        if (!CanExpandFor(GameItemType.Diamond))
        {
            ShowMaximumTip();
        }
        else if (UserDataManager.Instance.IsEnoughDiamond(_cost[GameItemType.Diamond], showShopUI: true))
        {
            // The price is read before Expand, whose refresh replaces _cost with that of the next
            // step.
            UserDataManager.Instance.AddDiamond(-_cost[GameItemType.Diamond], "delivery_spot");
            Expand(Boxes.BoxLimitExtraDiamond);
        }
    }

    protected virtual void RefreshConfig()
    {
        var upgrades = UpgradeManager.Instance;
        // The row one above the player's level is the step on sale; it is null when there is none.
        var next = upgrades.GetPlayerUpgradeConfig(upgrades.GetPlayerUpgradeLevel(Upgrade) + 1, Upgrade);
        _cost = DataFieldUtil.ConvertShopContentToDict(next?.Cost, cashMagnification: true);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        adExtraBtn.SetAdIcon(true);
        adExtraCountText.SetValue("+{0}", Boxes.BoxLimitExtraAd);
        diamondExtraCountText.SetValue("+{0}", Boxes.BoxLimitExtraDiamond);
        MessageSystemManager.Instance.AddListener(EventMessageType.UserDiamondChanged, RefreshButtons);
        MessageSystemManager.Instance.AddListener(EventMessageType.RefreshFreeBox, RefreshLimit);
        Refresh();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.UserDiamondChanged, RefreshButtons);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.RefreshFreeBox, RefreshLimit);
        DialogManager.Existing?.RecoverAllLoadedUIForms();
    }

    private static void ShowMaximumTip() => GameEntry.UI.OpenUIForm(UIFormId.TipsUI, "#delivery_spot_max");

    /// <summary>
    /// Callers index _cost by the payment right after this, so the key check also guards them
    /// against a missing price.
    /// </summary>
    private bool CanExpandFor(GameItemType payment) => _cost.ContainsKey(payment) && !Boxes.BoxLimitMax();

    private void OnVideoEnded(bool rewarded)
    {
        // Checked again because the price or the limit may have changed while the video ran.
        if (!rewarded || !CanExpandFor(Videos))
        {
            return;
        }

        UpgradeManager.Instance.AddPlayerUpgradeAdTimes(Upgrade);
        // The view just ended is already counted. At a price of 3, the first and second views only
        // redraw the counter, and the third expands.
        if (VideosWatched < _cost[Videos])
        {
            Refresh();
        }
        else
        {
            Expand(Boxes.BoxLimitExtraAd);
        }
    }

    private void Expand(int boxes)
    {
        // Keeps the base limit and the extra together within the maximum. With a base of 10, a
        // maximum of 16 and 4 extra so far, adding 4 gives min(8, 6) = 6.
        Saved.Store.extraBoxLimit = Math.Min(Saved.Store.extraBoxLimit + boxes, Boxes.BoxMaxLimit - Boxes.BoxLimit);
        // Comes before Refresh, which looks up the price from the player's upgrade level.
        UpgradeManager.Instance.UpgradePlayer(Upgrade);
        Refresh();
        GameEntry.Sound.PlaySound(SoundId.PurchaseSuccess);
        MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshBoxLimit);
    }

    private void Refresh()
    {
        RefreshConfig();
        RefreshButtons();
        RefreshLimit();
    }

    private void RefreshButtons(object? unused = null)
    {
        // No price in videos counts as 0, so the counter is hidden then, as it is for a single
        // video.
        var videosNeeded = _cost.GetValueOrDefault(Videos);
        adNumText.SetValue("{0}/{1}", VideosWatched, videosNeeded);
        adNumObject.SetActive(videosNeeded > 1);

        // Without a diamond price the text is two dashes and price is 0, which is also what the
        // colour is judged by.
        var hasPrice = _cost.TryGetValue(GameItemType.Diamond, out var price);
        diamondNumText.SetValue(hasPrice ? "{0}" : "--", price);
        diamondNumText.Color = CatalogArt.PriceColor(UserDataManager.Instance.IsEnoughResource(price, GameItemType.Diamond));
    }

    private void RefreshLimit(object? unused = null) => limitText.SetValue("{0}/{1}", Boxes.GetBoxCountOnFloor(), Boxes.GetBoxLimit());
}
