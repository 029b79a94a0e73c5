/*
 * Selects the shop rows that the player's test group may see and grants items. RefreshConfig
 * builds the index and the no-ads list from the table, and runs again when the remote group
 * changes because CheckGroup depends on it. Buy applies the effects tied to an item's kind,
 * records the grant, informs other managers and then hands over the content. Grants are counted in
 * the saved shopBuyCount, which daily rewards share: Buy uses product ids as keys there, daily
 * rewards the numeric row ids.
 */
using System.Globalization;

namespace Quorvel.Game.Progression.Shop;

/// <summary>The rules behind the shop: who sees which item, the daily rewards, and what granting an item does.</summary>
public sealed partial class ShopManager : SceneSingleton<ShopManager>
{
    private const int CashPackFactor = 5;

    /// <summary>
    /// Holds admitted rows only, by product id; empty until RefreshConfig has run.
    /// </summary>
    private readonly Dictionary<string, DRShopConfig> _shopConfigDictionary = [];

    /// <summary>Keys of the no-ads items this player sees, dearest first.</summary>
    public IReadOnlyList<string> UserAdProductId { get; private set; } = [];

    /// <summary>
    /// Takes the first matching row of the whole table, whatever its test group, so it can name an
    /// item that GetConfigById does not find.
    /// </summary>
    public string? GarbageCanProductId => ProductKind.Items(ProductKind.GarbageCan).FirstOrDefault()?.ProductId;

    /// <summary>
    /// The parameter is there only so that the method fits as a message handler.
    /// </summary>
    public void RefreshConfig(object? unused = null)
    {
        var admitted = Table.All<DRShopConfig>().Where(item => item.ProductId != "" && CheckGroup(item)).ToList();
        _shopConfigDictionary.Clear();
        // If two admitted rows share a product id, the later one wins here, while the no-ads list
        // would keep both.
        admitted.ForEach(item => _shopConfigDictionary[item.ProductId] = item);
        // Prices are compared as numbers: 19.99 comes before 9.99, which as text would be the
        // other way round.
        UserAdProductId =
        [
            .. admitted.Where(item => item.Is(ProductKind.NoAds))
                .OrderByDescending(item => DataFieldUtil.ParseFloat(item.Price))
                .Select(item => item.ProductId),
        ];
    }

    public DRShopConfig? GetConfigById(string? key) => key == null ? null : _shopConfigDictionary.GetValueOrDefault(key);

    public string GetProductId(DRShopConfig shopConfig) => shopConfig.ProductId;

    public string GetProductPrice(DRShopConfig shopConfig) => $"${shopConfig.Price}";

    public string GetProductPrice(int id) => Table.Get<DRShopConfig>(id) is { } item ? GetProductPrice(item) : "";

    /// <summary>Whether the player's remote test group is one that sees the item.</summary>
    public bool CheckGroup(DRShopConfig shopConfig) => shopConfig.Group.Split('_') switch
    {
        [_] => true,
        [var group, "0", ..] => group != Saved.User.remoteGroup,
        [var group, "1", ..] => group == Saved.User.remoteGroup,
        _ => false,
    };

    /// <summary>The dollars in a cash pack, which grow with the store's level.</summary>
    public int GetCashReward(DRShopConfig shopConfig)
    {
        // The item must have a Cash entry, since the lookup has no fallback.
        var ratio = DataFieldUtil.ConvertShopContentToDict(shopConfig.Content, false, true)[GameItemType.Cash];
        // Rounds the price up to whole dollars, so 4.99 counts as 5.
        var size = (int)MathF.Ceiling(DataFieldUtil.ParseFloat(shopConfig.Price));
        // With a ratio of 120, a suitcase of 50 and a price of 4.99 this is 120 * 50 * 5 * 5 / 100
        // = 1500.
        return (int)MathF.Round(ratio * LevelManager.Instance.GetCashSuitcaseReward() * size * CashPackFactor / 100f);
    }

    /// <summary>Records one grant; only a consumable counts beyond the first.</summary>
    public void TryAddBuyInfo(string id, bool consumable)
    {
        // A second grant takes a consumable from 1 to 2 but leaves any other item at 1.
        var counts = Saved.User.shopBuyCount;
        if (consumable || !counts.ContainsKey(id))
        {
            counts[id] = counts.GetValueOrDefault(id) + 1;
        }
    }

    public void BuyRemoveADSSuccess()
    {
        Saved.User.removeAdPurchased = true;
        var ads = GameAdManager.Instance;
        ads.StopInterstitialInLoop();
        ads.DestroyBanner();
        ads.WaitShowInterstitial = false;
        GameEntry.UI.CloseUIForm(UIFormId.AdTipUI);
        MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshRemoveADSale);
    }

    /// <summary>Grants an item; nothing is charged. Its cash, diamonds and vehicle are handed over by the reward pop-up.</summary>
    public void Buy(DRShopConfig shopConfig, string source = "")
    {
        var key = shopConfig.ProductId;
        var removesAds = shopConfig.Is(ProductKind.NoAds) || shopConfig.Is(ProductKind.GiftPack);
        // A repeat grant of the same ad-removing item ends here, before any effect or message. The
        // test is per product id, so a gift pack still goes through after a plain no-ads item.
        if (removesAds && AlreadyCanGetAdItem(key))
        {
            return;
        }

        if (shopConfig.Is(ProductKind.GiftPack))
        {
            AdvancedGiftManager.Instance.BuySuccess();
        }

        if (removesAds)
        {
            BuyRemoveADSSuccess();
        }

        if (key == GarbageCanProductId)
        {
            BuildingManager.Instance.BuySpecialGarbageCan();
        }

        if (key == BalloonSaleManager.Instance.ProductId)
        {
            BalloonSaleManager.Instance.BuySuccess();
        }

        // Recorded before the managers and listeners below are told, so they already find the item
        // among the player's grants.
        TryAddBuyInfo(key, shopConfig.IsConsumable());
        PassManager.Instance.CheckBuySuccess(key);
        MessageSystemManager.Instance.SendMessage(EventMessageType.PurchaseSuccess, key);
        UpgradeManager.Instance.CheckBuySuccess(key);
        HandOverContent(shopConfig);
    }

    protected override void Init()
    {
        Node.KeepAcrossScenes();
        // A new remote group changes what CheckGroup admits, so the index has to be rebuilt.
        MessageSystemManager.Instance.AddListener(EventMessageType.UserRemoteGroupChange, RefreshConfig);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MessageSystemManager.Instance.RemoveListener(EventMessageType.UserRemoteGroupChange, RefreshConfig);
    }

    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);

    private static void HandOverContent(DRShopConfig item)
    {
        // Items without content, whose effect is complete by now, show no pop-up.
        if (item.Content == "")
        {
            return;
        }

        var reward = new PaymentRewardData(item);
        // During the pay state the reward is pushed as a further UI state; otherwise it opens as a
        // dialog.
        if (UIStateManger.Instance.CurrentIsPayState())
        {
            UIStateManger.Instance.PushState(UIStateType.PurchaseSuccessUISate, reward, 0);
        }
        else
        {
            DialogManager.Instance.OpenUIForm(UIFormId.PaymentSuccessful, reward, true);
        }

        // A building is not left to the pop-up but built here at once; an id that matches no
        // building is skipped.
        if (DataFieldUtil.ConvertShopContentToDict(item.Content, false, false).TryGetValue(GameItemType.Building, out var buildingId))
        {
            BuildingManager.Instance.GetBuildingById(buildingId)?.Build();
        }
    }
}
