namespace Quorvel.Game.Progression.Shop;

// What follows the real calendar: the rewards that return at local midnight, and the no-ads sale.
public sealed partial class ShopManager
{
    private const long SecondsPerDay = 86400;
    private const int ShopGuideId = 13;

    private long _refreshAdItemsTime = -1;

    public bool NoAdInSale { get; private set; }

    /// <summary>Resets the daily items when a new day has begun.</summary>
    public void RefreshAdItems()
    {
        var user = Saved.User;
        var today = TimeUtils.GetCurrentDayZeroTimeUTC();
        if (user.refreshAdItemsTime != today)
        {
            user.refreshAdItemsTime = today;
            user.shopAdTimes.Clear();
            foreach (var item in Table.All<DRShopConfig>().Where(item => item.IsDaily()))
            {
                user.shopBuyCount.Remove(Key(item.Id));
            }

            AnnounceDailyItems();
        }

        _refreshAdItemsTime = today + SecondsPerDay;
    }

    public void AddAdItemTimes(int id) => AddAdItemTimes(Key(id));

    public void AddAdItemTimes(string id)
    {
        RefreshAdItems();
        Saved.User.shopAdTimes[id] = GetAdItemTimes(id) + 1;
        AnnounceDailyItems();
    }

    /// <summary>Videos watched today toward the item.</summary>
    public int GetAdItemTimes(int id) => GetAdItemTimes(Key(id));

    public int GetAdItemTimes(string id) => Saved.User.shopAdTimes.GetValueOrDefault(id);

    /// <summary>Marks a daily item as received, remembering the amount that was paid out.</summary>
    public void GetAdReward(int id, int value) => GetAdReward(Key(id), value);

    public void GetAdReward(string id, int value)
    {
        Saved.User.shopBuyCount[id] = Saved.User.shopBuyCount.GetValueOrDefault(id) + value;
        AnnounceDailyItems();
    }

    /// <summary>What was received of the item; -1 when nothing was.</summary>
    public int GetBuyTimes(int id) => GetBuyTimes(Key(id));

    public int GetBuyTimes(string id) => Saved.User.shopBuyCount.GetValueOrDefault(id, -1);

    /// <summary>Whether the item has been received (today, for a daily one).</summary>
    public bool AlreadyCanGetAdItem(int id) => AlreadyCanGetAdItem(Key(id));

    public bool AlreadyCanGetAdItem(string id) => Saved.User.shopBuyCount.ContainsKey(id);

    /// <summary>Whether a free item is still to be taken today.</summary>
    public bool HasCanGetAdItem(GameItemType type = GameItemType.None, bool checkGuide = false)
    {
        if (checkGuide && !NewUserGuideManager.Instance.IsGuideFinished(ShopGuideId))
        {
            return false;
        }

        return Table.All<DRShopConfig>().Any(item =>
            item.IsDaily() && item.Price == "0" && !AlreadyCanGetAdItem(item.Id)
            && (type == GameItemType.None || item.Content.Contains(Key((int)type), StringComparison.Ordinal)));
    }

    /// <summary>Opens, keeps or closes the no-ads sale.</summary>
    public void CheckNoAdSale()
    {
        NoAdInSale = GameAdManager.Instance.CheckShowNoADSale() && (Saved.User.noAdSaleExpireTime > 0 ? KeepSale() : TryStartSale());
        MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshNoAdSale);
    }

    protected override void OnUpdate()
    {
        if (_refreshAdItemsTime > 0 && _refreshAdItemsTime <= TimeUtils.GetTimeNow())
        {
            RefreshAdItems();
        }
    }

    private static void AnnounceDailyItems() => MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshShopAdItem);

    private static bool TryStartSale()
    {
        var user = Saved.User;
        var ads = GameAdManager.Instance;
        var (waitDays, since) = user.noAdSaleEndTime <= 0
            ? (ads.GetNoAdSaleStartDay(), user.firstLoginTime)
            : (ConfigManager.Instance.NoAdSaleInterval, user.noAdSaleEndTime);
        if (waitDays * SecondsPerDay >= TimeUtils.GetCurrentDayZeroTimeUTC() - since || ads.GetNoAdSaleLevel() >= Saved.Store.level)
        {
            return false;
        }

        user.noAdSaleShowTime = -1;
        user.noAdSaleExpireTime = TimeUtils.GetTimeNow() + ConfigManager.Instance.NoAdSaleDay * SecondsPerDay;
        return true;
    }

    private static bool KeepSale()
    {
        var now = TimeUtils.GetTimeNow();
        if (now < Saved.User.noAdSaleExpireTime)
        {
            return true;
        }

        Saved.User.noAdSaleExpireTime = -1;
        Saved.User.noAdSaleEndTime = now;
        return false;
    }
}
