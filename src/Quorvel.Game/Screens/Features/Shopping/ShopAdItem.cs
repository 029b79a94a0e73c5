/*
 * Runs one daily reward slot, from its video count to the payout. ShopUI calls Init with a row on
 * each open, and RefreshState then derives the buttons, the remaining count and the reward from
 * ShopManager; the RefreshShopAdItem message runs it again. A rewarded video is counted first and
 * then paid, and the payment that completes the set goes through Receive, which also reports the
 * claim to ShopManager.
 */
using System.Globalization;

namespace Quorvel.Game.Screens.Features.Shopping;

/// <summary>A daily reward of the shop: free once, or paid out for each of a few videos.</summary>
public sealed class ShopAdItem : Component
{
    private const float Percent = 100f;

    [FromContent] public Label numberText = null!;
    [FromContent] public Label priceText = null!;
    [FromContent] public Image iconImage = null!;
    [FromContent] public AdButton adButton = null!;
    [FromContent] public Label adBtnText = null!;
    [FromContent] public Node receiveButtonObject = null!;
    [FromContent] public Label receiveBtnText = null!;
    [FromContent] public Node receivedObject = null!;
    [FromContent] public Label receivedText = null!;
    [FromContent] public Node tipObject = null!;

    private DRShopConfig _shopConfig = null!;
    private GameItemType _rewardType;

    /// <summary>Diamonds, or for cash a percentage of what the level is worth.</summary>
    private int _rewardRatio;

    /// <summary>Diamonds or cents.</summary>
    private int _reward;

    private static ShopManager Shop => ShopManager.Instance;

    private bool IsCash => _rewardType == GameItemType.Cash;

    /// <summary>
    /// The row's Price holds a number of videos here, not money; 0 makes the reward free, and text
    /// that is not a whole number throws.
    /// </summary>
    private int VideosNeeded => int.Parse(_shopConfig.Price, CultureInfo.InvariantCulture);

    private float ShownReward => _reward / DataFieldUtil.GetRatioByGameItemType(_rewardType);

    /// <summary>
    /// The row and reward type have to be set before the icon and RefreshState, which read them.
    /// Only the first entry of the content counts; empty content gives the default type and a ratio
    /// of 0.
    /// </summary>
    public void Init(DRShopConfig row)
    {
        _shopConfig = row;
        (_rewardType, _rewardRatio) = DataFieldUtil.ConvertShopContentToDict(row.Content).FirstOrDefault();
        iconImage.Sprite = RewardArt.Shop(IsCash ? "Sprite_Shop_Icon_Cash_1" : "Sprite_Shop_Icon_DiamondPrice");
        RefreshState();
        adButton.SetAdIcon(true);
    }

    public void WatchAD() => adButton.ShowRewardedVideo(OnVideoEnded, ShopUI.Source, logEvent: false, playRewardSound: false);

    /// <summary>Pays the reward for the last time today.</summary>
    public void Receive()
    {
        PayOut();
        Shop.GetAdReward(_shopConfig.Id, _reward);
    }

    protected override void OnCreate()
    {
        MessageSystemManager.Instance.AddListener(EventMessageType.RefreshShopAdItem, RefreshState);
        adBtnText.SetLocalizationText("#free");
        receiveBtnText.SetLocalizationText("#free");
        receivedText.SetLocalizationText("#claimed");
    }

    protected override void OnDestroy() => MessageSystemManager.Instance.RemoveListener(EventMessageType.RefreshShopAdItem, RefreshState);

    private void RefreshState(object? unused = null)
    {
        var remaining = VideosNeeded - Shop.GetAdItemTimes(_shopConfig.Id);
        var claimed = Shop.AlreadyCanGetAdItem(_shopConfig.Id);
        var claimable = remaining <= 0 && !claimed;
        adButton.Node.SetActive(remaining > 0);
        receiveButtonObject.SetActive(claimable);
        receivedObject.SetActive(claimed);
        tipObject.SetActive(claimable && VideosNeeded == 0 && IsCash);
        priceText.SetValue("{0}", remaining);
        // A positive number from GetBuyTimes is taken as the reward amount itself; otherwise the
        // amount is worked out from the present level.
        _reward = Shop.GetBuyTimes(_shopConfig.Id) is > 0 and var received ? received : RewardAtThisLevel();
        numberText.Text = DataFieldUtil.GetRewardStrByGameItemType(_rewardType, ShownReward);
    }

    private int RewardAtThisLevel()
    {
        if (!IsCash)
        {
            return _rewardRatio;
        }

        // Both branches give cents. With a suitcase worth 50, a currency ratio of 100 and
        // _rewardRatio 20, the reward is 5000 * 20 / 100 = 1000 cents; a fraction of a cent is cut
        // off.
        var cents = VideosNeeded == 0
            ? LevelManager.Instance.GetShopAdCash()
            : LevelManager.Instance.GetCashSuitcaseReward() * DataFieldUtil.GetRatioByGameItemType(GameItemType.Cash);
        return (int)(cents * _rewardRatio / Percent);
    }

    private void OnVideoEnded(bool rewarded)
    {
        if (!rewarded)
        {
            return;
        }

        Shop.AddAdItemTimes(_shopConfig.Id);
        // An active receive button means no videos remain, so this one completes the set. Of three
        // videos the first two only pay, and the third pays and claims. This reads the button, so
        // RefreshState must already have run for the new count.
        if (receiveButtonObject.IsActiveSelf)
        {
            Receive();
        }
        else
        {
            PayOut();
        }
    }

    private void PayOut()
    {
        if (ShopUI.Shown is { } shop)
        {
            // Paired with the LetClose handed to the collecting effect below; without that call
            // the close button would stay locked.
            shop.HoldOpen();
            (IsCash ? shop.moneyGroup : shop.diamondGroup).PlayCollectingEffect(ShownReward, iconImage.Node.Position, "shop_ad", shop.LetClose);
        }
        else
        {
            // The shop was closed while the video was starting, and a watched video must still pay.
            var hud = (MainForm)GameEntry.UI.GetUIForm(UIFormId.MainForm)!;
            (IsCash ? hud.moneyGroup : hud.diamondGroup).PlayCollectingEffect(ShownReward, hud.Node.Position, "shop_ad");
        }

        // ShopUI.Fill names the node after its row, so row 7 sends "1&Item7".
        MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, $"1&{Node.Name}");
        GameEntry.Sound.PlaySound(SoundId.GetReward);
    }
}
