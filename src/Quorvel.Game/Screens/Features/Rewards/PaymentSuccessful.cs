/*
 * Splits a reward into credit and show. OnOpen lists the pack given as user data, and AddReward
 * credits it at once without refreshing the counters. Confirm later plays the effects and closes,
 * so it must not credit anything again. Both methods are virtual, and a subclass that changes one
 * has to keep the two in step.
 */
namespace Quorvel.Game.Screens.Features.Rewards;

/// <summary>Lists what a pack from the shop holds: credits it on opening, and shows it arriving on confirmation.</summary>
public class PaymentSuccessful : ScreenForm
{
    private const float PackImageSize = 180f;
    private const float BuildingFollowSeconds = 2f;
    private const float CountSeconds = 0.6f;

    [FromContent] public Node content = null!;
    [FromContent] public Node contentBgObject = null!;
    [FromContent] public Template paymentItemTemplate = null!;

    /// <summary>
    /// Fallback pictures by type, loaded once in OnInit and used when a pack has no picture of its
    /// own.
    /// </summary>
    private readonly Dictionary<GameItemType, Sprite?> _sprites = [];
    /// <summary>
    /// Replaced at each opening and read again by Confirm; null when the screen was opened without
    /// a pack.
    /// </summary>
    private IReadOnlyDictionary<GameItemType, int>? _data;

    public virtual void Confirm()
    {
        var playedEffect = false;
        foreach (var (type, amount) in _data ?? new Dictionary<GameItemType, int>())
        {
            if (type == GameItemType.BalancedVehicle)
            {
                VehicleManager.Instance.SetAdvancedGiftVehicle(showEff: true);
            }
            else if (type != GameItemType.NoAds)
            {
                PlayEffect(type, amount);
                // One flag for the whole loop, so that several rewards give a single sound.
                playedEffect = true;
            }
        }

        if (playedEffect)
        {
            GameEntry.Sound.PlaySound(SoundId.PurchaseSuccess);
        }

        Close();
    }

    protected virtual void AddReward()
    {
        if (_data is null)
        {
            return;
        }

        // Entries of 0 or less, such as the cash that PaymentItem shows by name only, are listed
        // but not credited here.
        foreach (var (type, amount) in _data.Where(entry => entry.Value > 0))
        {
            if (type == GameItemType.Cash)
            {
                SuperMarketDataManager.Instance.AddExtraExpAddTimes(amount);
            }

            // Without the refresh a counter can go on showing the old amount until the icons reach
            // it.
            UserDataManager.Instance.AddReward(type, amount, refresh: false);
        }

        // Comes after the loop, so that one upload carries all the rewards.
        UserNetworkManager.Instance.UploadUserData();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _sprites[GameItemType.Cash] = RewardArt.Shop("Sprite_Shop_Icon_Cash_1_Large");
        _sprites[GameItemType.Diamond] = RewardArt.Shop("Sprite_Shop_Diamond_1");
        _sprites[GameItemType.NoAds] = RewardArt.Shop("Sprite_Shop_Icon_NoAds");
        _sprites[GameItemType.BalancedVehicle] = RewardArt.Shop("Sprite_Shop_Icon_Prop_1");
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var pack = userData as PaymentRewardData;
        content.ClearAllChildren(contentBgObject);
        // Without a pack the list is hidden and AddReward returns early, but the sound still
        // plays.
        content.SetActive(pack is not null);
        _data = pack?.Reward;
        if (pack is not null)
        {
            ListRewards(pack);
        }

        AddReward();
        GameEntry.Sound.PlaySound(SoundId.IapPurchaseSuccess);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        MessageSystemManager.Instance.SendMessage(EventMessageType.OnUICloseByIdEvent, UIFormId.PaymentSuccessful);
    }

    private static void PlayEffect(GameItemType type, int amount)
    {
        // Tested first because a building's amount is an id to look up, not a sum to fly.
        if (type == GameItemType.Building)
        {
            BuildingManager.Instance.GetBuildingById(amount)?.Follow(BuildingFollowSeconds, zoom: false);
        }
        else if (amount > 0 && type is GameItemType.Cash or GameItemType.Diamond)
        {
            FlyToCounter(type, amount);
        }
    }

    private static void FlyToCounter(GameItemType type, int amount)
    {
        var shop = ShopUI.Shown;
        var hud = GameEntry.UI.GetUIForm(UIFormId.MainForm) as MainForm;
        // The shop's counter goes first while the shop is shown, then the main screen's. With
        // neither there is no flight, but the reward was credited on opening.
        var counter = type == GameItemType.Cash ? shop?.moneyGroup ?? hud?.moneyGroup : shop?.diamondGroup ?? hud?.diamondGroup;
        if (counter == null)
        {
            return;
        }

        // The total already holds the reward, so the count starts below it: 500 now, with 100 just
        // credited, runs from 400 to 500.
        var total = CurrencyFlight.Total(type);
        // Paired with LetClose, which runs when the last icon arrives.
        shop?.HoldOpen();
        CurrencyFlight.Fly(
            type,
            CurrencyFlight.MostIcons,
            new Vector3(UISystem.ScreenBox.Centre, 0f),
            counter.iconNodeTransform,
            onFirstArrived: () => CurrencyFlight.CountUp(type, counter.text, total - amount, total, CountSeconds),
            onLastArrived: () => shop?.LetClose());
    }

    private void ListRewards(PaymentRewardData pack)
    {
        // A pack's picture serves for each of its entries at a fixed size. An empty name gives
        // null, and each type then falls back on its own sprite at its own size.
        var packImage = RewardArt.Shop(pack.Icon);
        foreach (var (type, amount) in pack.Reward)
        {
            paymentItemTemplate.Spawn(content).Require<PaymentItem>()
                .Init(packImage ?? _sprites.GetValueOrDefault(type), type, amount, pack.Reward.Count, packImage is null ? 0f : PackImageSize);
        }
    }
}
