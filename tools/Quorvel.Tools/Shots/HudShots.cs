/*
 * Pictures the HUD in several states, both checkout screens and the day's summary. Some set-ups
 * play towards their state by opening the store and waiting, while others write figures or expiry
 * times into the save and then send a message or call a manager so that the HUD takes them up. The
 * checkout pictures share PayingGuest, which makes a customer with a filled basket and cash in
 * hand.
 */
namespace Quorvel.Tools.Shots;

/// <summary>The HUD, the two checkout screens and the day's summary.</summary>
public sealed class HudShots : IShotList
{
    private const int BalloonSaleLevel = 13;
    /// <summary>
    /// 259,200 seconds less 100 is 259,100, which is 2 days, 23 hours, 58 minutes and 20 seconds.
    /// </summary>
    private const long BalloonSaleSeconds = (3 * 86_400) - 100;

    public IEnumerable<Shot> Shots() =>
    [
        new("MainForm", game => game.OpenStore().Run(40f)),
        new("MainForm-everything", _ => ShowEveryControl()),
        new("MainForm-evening", CloseUp),
        new("MainForm-no-ads-sale", _ => StartNoAdsSale()),
        new("MainForm-balloon-sale", _ => StartBalloonSale()),
        new("StaffSpeedUpChoiceUI", OfferBoost),
        new("CreditCardUI", game => game.Open(UIFormId.CreditCardUI, PayingGuest()).TapAll("Key1", "Key2", "Dot")),
        new("GiveChangeUI", CountChange),
        new("SummaryUI", EndGoodDay),
        new("SummaryUI-first-day", EndFirstDay) { SettleSeconds = 2f },
    ];

    /// <summary>The change counted out right, as a player who has done it before would leave it just before confirming.</summary>
    private static void CountChange(GameRun game)
    {
        Guest guest = PayingGuest();
        // The change is what was paid less the price of the basket: goods for 1,350 out of 2,000
        // leave 650 to count out.
        game.Open(UIFormId.GiveChangeUI, guest).CountOut(guest.PayedCash - guest.GetGoodsPrice());
    }

    private static Guest PayingGuest()
    {
        var guest = GuestManager.Instance.SpawnGuest(PlayerController.Instance.Node);
        // One each of the first six unlocked goods, or fewer if fewer are unlocked. The cash below
        // is fixed, so a basket dearer than 2,000 would make the change negative.
        guest.BuyGoodsList.AddRange(GoodsManager.Instance.UnlockGoodsData.Take(6).Select(goods => new GoodsInfo(goods.Id, 1, GoodsInfo.NoSkin)));
        guest.PayedCash = 2_000;
        return guest;
    }

    /// <summary>More than play ever shows at once, to see that nothing overlaps.</summary>
    private static void ShowEveryControl()
    {
        var hud = (MainForm)GameEntry.UI.GetUIForm(UIFormId.MainForm)!;
        string[] names =
        [
            "PassBtn", "GiftBtn", "NoAds", "CloudSaveTip", "RideTime", "ClosedSign", "DiamondTip", "CashTip",
            "FinishDayBtn", "BuildTipBtn", "StockBtn", "HrLockedTip", "PutBoxBtn", "TakeGoodsBtn", "PutGoodsBtn", "RemoveLabelBtn",
        ];
        // Every name must be a node somewhere under the HUD. A renamed one ends the set-up here,
        // and the offers and tips below are then missing from the picture.
        Array.ForEach(names, name => hud.Node.FindDeep(name)!.SetActive(true));
        // Inactive offers are included, and at least two must exist, because the first is
        // refreshed and the second has its choice applied.
        var offers = hud.Node.GetAllInChildren<MainStaffUpgradeTipItem>(includeInactive: true);
        offers[0].Refresh();
        offers[1].ApplyChoice();
        hud.ShowTip("#end_day_tip");
        MessageSystemManager.Instance.SendMessage(EventMessageType.ShowExpTip, -1);
    }

    /// <summary>The offer's countdown beside the other entries, with the minutes a sale ends on.</summary>
    private static void StartNoAdsSale()
    {
        Saved.User.WatchInterstitial = 100;
        // 179 seconds is 2:59 on the clock. Both values must be in the save before CheckNoAdSale
        // is called.
        Saved.User.noAdSaleExpireTime = TimeUtils.GetTimeNow() + 179;
        ShopManager.Instance.CheckNoAdSale();
    }

    /// <summary>The balloon's entry as it first appears: the store just grown to its level, nearly three days left.</summary>
    private static void StartBalloonSale()
    {
        Saved.Store.level = BalloonSaleLevel;
        Saved.User.balloonExpireTime = TimeUtils.GetTimeNow() + BalloonSaleSeconds;
        // The messages go out after the level and the expiry time are written, so that whoever
        // handles them reads the new values.
        MessageSystemManager.Instance.SendMessage(EventMessageType.ExpChanged);
        MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshBalloonSale);
    }

    private static void CloseUp(GameRun game)
    {
        game.OpenStore();
        SuperMarketManager.Instance.DayStop();
        // Stopping the day does not finish it at once, so the game runs on until the HUD allows
        // that.
        game.Until(MainForm.CanFinishDay);
    }

    private static void EndFirstDay(GameRun game)
    {
        const int SalesGuide = 31;
        // The guide is taken off the finished list before InitGuide, so that it counts as not yet
        // done when the summary opens. The day's supply cost exceeds its income by 520.
        Saved.User.FinishGuider.Remove(SalesGuide);
        NewUserGuideManager.Instance.InitGuide();
        (Saved.Store.day, Saved.Store.dayGusetSatisfied, Saved.Store.dayIncome, Saved.Store.daySupplyCost) = (1, 3, 1_400, 1_920);
        game.Open(UIFormId.SummaryUI);
    }

    private static void OfferBoost(GameRun game)
    {
        // The offer may still be hidden, so it is found among inactive items too and refreshed
        // before the tap on it.
        Stage.FindFirst<MainStaffUpgradeTipItem>(includeInactive: true)!.Refresh();
        game.Tap("ReceptionistOffer").UntilOpen(UIFormId.StaffSpeedUpChoiceUI);
    }

    /// <summary>
    /// The three costs come to 34,940, which leaves 6,345 of the income of 41,285.
    /// </summary>
    private static void EndGoodDay(GameRun game)
    {
        var store = Saved.Store;
        (store.dayGusetSatisfied, store.dayGusetDissatisfied) = (23, 2);
        (store.dayIncome, store.daySupplyCost, store.dayStaffCost, store.dayOtherCost) = (41_285, 19_440, 3_500, 12_000);
        game.Open(UIFormId.SummaryUI);
    }
}
