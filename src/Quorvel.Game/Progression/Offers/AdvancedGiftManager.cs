/*
 * Decides which gift pack a player is offered, when the offer opens and whether it has been taken.
 * Init loads the thresholds and trial limits, picks the pack, and then picks again whenever the
 * remote group or the ad-removal sale changes. The purchase itself lives in the user save, while
 * _isShow remembers for this run whether the offer has already opened. LevelManager calls
 * TriggerPopUI at a level-up, and Initshow sets the starting point that it compares against.
 */
namespace Quorvel.Game.Progression.Offers;

/// <summary>The gift pack with its vehicle: offered from a certain level until it is taken.</summary>
public sealed class AdvancedGiftManager : SceneSingleton<AdvancedGiftManager>
{
    private const int ShowLevelConfigId = 10103;
    private const int TrialMinutesConfigId = 10108;
    private const int TrialCountConfigId = 10109;

    private int _showLevel;
    private bool _isShow;

    /// <summary>Seconds of one trial ride.</summary>
    public int AdTrialTime { get; private set; }

    /// <summary>Trial rides a player may take.</summary>
    public int AdTrialTimes { get; private set; }

    public DRShopConfig? Config { get; private set; }

    public string? ProductId => Config?.ProductId;

    public IEnumerable<string> AllAdProductId => ProductKind.Items(ProductKind.GiftPack).Select(item => item.ProductId);

    /// <summary>Chooses the pack for this player; one who is already rid of ads gets its variant.</summary>
    public void RefreshConfig(object? unused = null)
    {
        // Falls back to the pack already held when no item passes the group check, so a refresh
        // cannot turn a chosen pack into null.
        Config = ProductKind.Items(ProductKind.GiftPack).FirstOrDefault(ShopManager.Instance.CheckGroup) ?? Config;
        if (Config is { } pack && !GameAdManager.Instance.IsShowAd())
        {
            // A variant points to its base pack through OriId; without one, the base pack stays.
            Config = Table.All<DRShopConfig>().FirstOrDefault(item => item.OriId == pack.Id) ?? pack;
        }

        MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshAdvancedGiftConfig);
    }

    public bool IsBuy() => Saved.User.advancedGiftPurchased;

    /// <summary>
    /// The level counts in the first store alone: with a threshold of 5, store 1 at level 4 gives
    /// false, but store 2 at level 1 gives true.
    /// </summary>
    public bool CheckShow() => !IsBuy() && (Saved.User.CurrentHotelID > 1 || Saved.Store.level >= _showLevel);

    /// <summary>
    /// Marks an offer that is already open, so that TriggerPopUI does not queue the pop-up for it
    /// at the next level-up.
    /// </summary>
    public void Initshow() => _isShow = CheckShow();

    /// <summary>Queues the pop-up at the level-up that makes the offer available.</summary>
    public void TriggerPopUI()
    {
        if (_isShow || !CheckShow())
        {
            return;
        }

        _isShow = true;
        UIStateManger.Instance.PushState(UIStateType.AdvancedGiftUIState, false);
        MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshAdvancedGift);
    }

    /// <param name="checkTime">Refuse when the pop-up has already been shown today.</param>
    public bool CheckPopUI(bool checkTime) =>
        CheckShow() && (!checkTime || Saved.User.advancedGiftShowTime != TimeUtils.GetCurrentDayZeroTimeUTC());

    public void BuySuccess()
    {
        if (!IsBuy())
        {
            Saved.User.advancedGiftPurchased = true;
            MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshAdvancedGift);
        }
    }

    protected override void Init()
    {
        Node.KeepAcrossScenes();
        var config = ConfigManager.Instance;
        _showLevel = config.GetIntValueById(ShowLevelConfigId);
        // The setting is in minutes: 1.5 becomes 90 seconds, and the cast drops any fraction of a
        // second.
        AdTrialTime = (int)(config.GetFloatValueById(TrialMinutesConfigId) * 60f);
        AdTrialTimes = config.GetIntValueById(TrialCountConfigId);
        RefreshConfig();
        // Must follow RefreshConfig, because ProductId is null until a pack is chosen.
        if (IsBuy() && ProductId != null)
        {
            ShopManager.Instance.TryAddBuyInfo(ProductId, consumable: false);
        }

        MessageSystemManager.Instance.AddListener(EventMessageType.UserRemoteGroupChange, RefreshConfig);
        MessageSystemManager.Instance.AddListener(EventMessageType.RefreshRemoveADSale, RefreshConfig);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MessageSystemManager.Instance.RemoveListener(EventMessageType.UserRemoteGroupChange, RefreshConfig);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.RefreshRemoveADSale, RefreshConfig);
    }
}
