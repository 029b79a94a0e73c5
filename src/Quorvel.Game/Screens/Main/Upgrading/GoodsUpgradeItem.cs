/*
 * Binds one upgrade row to a goods in one of two modes, selling price or popularity. Init stores
 * the goods and the mode and then refreshes the row by its upgrade key; the overrides supply the
 * cost, the percentages and the guide messages for that mode. The list can bind the same row to
 * other goods, so the reward for a watched video works from captured values and checks them
 * against the saved state before it counts.
 */
namespace Quorvel.Game.Screens.Main.Upgrading;

/// <summary>The row that raises one goods' selling price, or how often guests want it.</summary>
public sealed class GoodsUpgradeItem : UpgradeBaseItem
{
    [FromContent] public TextBestFit managerAdditionBestFit = null!;

    private GoodsData _goodsData = null!;
    private GoodsUpgradeItemUI _list = null!;
    private int _index;
    private bool _showPopularity;

    protected override bool IsIndependentUpgrade => _showPopularity;

    protected override bool ManagerReplacesUpgrade => false;

    private bool IsAppleLesson => _goodsData.Id == GoodsData.AppleId && NewUserGuideManager.Instance.IsGuideStep(GuideStepIds.ApplePopularity);

    public void Init(int index, GoodsData goods, bool popularity, GoodsUpgradeItemUI list)
    {
        (_index, _goodsData, _showPopularity, _list) = (index, goods, popularity, list);
        iconImage.Sprite = CatalogArt.GoodsIcon(goods);
        nameText.SetLocalizationText(goods.Goods.Name);
        // The fields are set before this call because the overrides for cost and title read them.
        // Price upgrades are keyed by the goods' type, popularity upgrades by a key made from its
        // id.
        Refresh(popularity ? UpgradeManager.GetGoodsPopularityKey(goods.Id) : goods.Goods.Type);
    }

    public override void OnClickADButton()
    {
        // A cost of 0 in any currency means the upgrade is free, so no video is shown; nor is one
        // without a Videos entry.
        if (!Cost.ContainsValue(0) && Cost.TryGetValue(Videos, out var required))
        {
            ShowVideo(CreateAdRewardHandler(required));
        }
    }

    protected override string GetSourceType() => _showPopularity ? "goods_popularity_upgrade" : "goods_upgrade";

    protected override void RefreshConfig()
    {
        var ladder = _showPopularity ? UpgradeManager.GoodsPopularityUpgradeType : nameof(UpgradeType.Goods);
        // The cost is that of the next level. When there is no next level the dictionary is empty,
        // and the adjustments below find nothing to change.
        Cost = Upgrades.GetPlayerUpgradeConfig(Level + 1, ladder) is { } next ? DataFieldUtil.ConvertShopContentToDict(next.Cost) : [];

        // The first row of the price list is free until its first upgrade.
        var isTaster = !_showPopularity && _index == 0 && Level == 0;
        if (Cost.TryGetValue(GameItemType.Cash, out var boxes))
        {
            // The configured cash figure is a multiplier: 2 boxes at a market price of 150 and a
            // count of 12 cost 3600.
            Cost[GameItemType.Cash] = isTaster ? 0 : boxes * _goodsData.MarketPrice * _goodsData.GetCount();
        }

        if (Cost.ContainsKey(GameItemType.Diamond) && (isTaster || (_showPopularity && Level == 0 && IsAppleLesson)))
        {
            // Only an existing diamond cost is set to 0; none is added. The apple's first
            // popularity level is free as well during its lesson.
            Cost[GameItemType.Diamond] = 0;
        }
    }

    protected override void RefreshTitle()
    {
        var percent = _showPopularity ? Upgrades.GetGoodsPopularityMultiplierPercent(Level) : Upgrades.GetGoodsPriceMultiplierPercent(Level);
        // The multiplier is a percentage of the base, so 125 shows as +25%, 100 as +0% and 90 as
        // -10%.
        additionBestFit.SetText(checkLanguage: true, "", FormattableString.Invariant($"{percent - 100:+0;-0;+0}%"));

        // The manager's bonus concerns prices only, so popularity rows hide its label.
        var managerBonus = _showPopularity ? 0 : Upgrades.GetMarketingManagerPriceBonusPercent();
        managerAdditionBestFit.Node.SetActive(managerBonus > 0);
        managerAdditionBestFit.SetText(checkLanguage: true, "", $"+{managerBonus}%");
    }

    protected override void Upgrade()
    {
        base.Upgrade();
        if (!_showPopularity)
        {
            _goodsData.RefreshPriceRatio();
        }
    }

    protected override void FinishIndependentDiamondUpgradeGuide()
    {
        // Level 1 means the free step from level 0 has been taken.
        if (Level == 1 && IsAppleLesson)
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, "1&ApplePopularityFreeUpgrade");
        }
    }

    // The reward keeps its own copy of everything, since the row may show other goods by the time the video ends.
    private Action CreateAdRewardHandler(int required)
    {
        var (store, goods, list, key, level, popularity, upgrades) = (Saved.Store, _goodsData, _list, Key, Level, _showPopularity, Upgrades);
        return () =>
        {
            // The reward is dropped if the save is gone, another store is loaded or the level has
            // changed since the press, so an old video cannot count towards a different level.
            if (SuperMarketDataManager.Instance.IsNull || Saved.Store != store || upgrades.GetStoredUpgradeLevel(key) != level)
            {
                return;
            }

            upgrades.AddPlayerUpgradeAdTimes(key);
            // With 3 videos required and none watched, the first two are only counted and saved;
            // the third raises the level.
            if (upgrades.GetPlayerUpgradeAdTimes(key) < required)
            {
                SuperMarketDataManager.Instance.Save();
            }
            else
            {
                upgrades.UpgradePlayer(key);
                if (!popularity)
                {
                    goods.RefreshPriceRatio();
                }

                // The upgrade counts in any case; only the feedback needs this row to be alive,
                // visible and still bound to the same key.
                if (this != null && Node.IsActive && Key == key)
                {
                    PlayUpgradeFeedback();
                }
            }

            if (list != null)
            {
                list.RefreshAfterReward(popularity);
            }
        };
    }
}
