#pragma warning disable CS0169, CS0414
namespace Quorvel.Game.Progression.Shop;

// What follows the real calendar: the rewards that return at local midnight, and the no-ads sale.
public sealed partial class ShopManager
{
    private const long SecondsPerDay = 86400;
    private const int ShopGuideId = 13;

    private long _refreshAdItemsTime = -1;

    public bool NoAdInSale { get; private set; }

    /// <summary>Resets the daily items when a new day has begun.</summary>
    public void RefreshAdItems() { } // TODO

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
    public bool HasCanGetAdItem(GameItemType type = GameItemType.None, bool checkGuide = false) => default!; // TODO

    /// <summary>Opens, keeps or closes the no-ads sale.</summary>
    public void CheckNoAdSale() { } // TODO

    protected override void OnUpdate() { } // TODO

    private static void AnnounceDailyItems() => MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshShopAdItem);

    private static bool TryStartSale() => default!; // TODO

    private static bool KeepSale() => default!; // TODO
}
