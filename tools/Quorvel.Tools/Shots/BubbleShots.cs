/*
 * Stages bubbles, pick-ups and suitcase offers inside a running store. Shots() pairs each
 * picture's name with a set-up, and ShotStudio runs that set-up on a game relaunched from the kept
 * saves, so goods, shelves and staff can be changed without putting them back. Each set-up moves
 * the player near its subject, then makes panels through Bubble or has the game's own objects show
 * their tips. The picture is taken SettleSeconds after the set-up returns, so that value decides
 * how old the last panels are in it.
 */
namespace Quorvel.Tools.Shots;

/// <summary>The bubbles over goods and people, the pick-ups and their offers.</summary>
public sealed class BubbleShots : IShotList
{
    /// <summary>
    /// Added to a grid's staff position, so that the player stops 1.6 units along x from it.
    /// </summary>
    private static readonly Vector3 Aside = new(1.6f, 0f, 0f);

    private static PlayerController Player => PlayerController.Instance;

    /// <summary>
    /// Looked up on each call, because the game is relaunched between pictures and a kept grid
    /// would belong to an earlier run. The set-ups take element 0, which fails if no fruit shelf
    /// grid is active.
    /// </summary>
    private static BuildingItemGrid[] AppleShelf => [.. BuildingManager.Instance.BuildingItemGridList.Where(grid => grid.Shelves.GoodsGroupType == GoodsGroupType.FruitShelf && grid.Node.IsActive)];

    public IEnumerable<Shot> Shots() =>
    [
        new("Bubbles-boxes", ShowBoxes),
        new("Bubbles-shelf", ShowShelf),
        new("Bubbles-put", ShowPut),
        new("Bubbles-guests", ShowGuests) { SettleSeconds = 0.5f },
        new("Bubbles-staff", ShowStaff) { SettleSeconds = 0.4f },
        new("Pickups", ShowPickups),
        new("MoneySuitcaseCashUI", game => StepOnSuitcase(game, MoneySuitcaseType.Cash).UntilOpen(UIFormId.MoneySuitcaseCashUI)),
        new("MoneySuitcaseDiamondUI", game => StepOnSuitcase(game, MoneySuitcaseType.Diamond).UntilOpen(UIFormId.MoneySuitcaseDiamondUI)),
    ];

    /// <summary>
    /// The cast throws if the panel made for the type is not a T, so the two must be named as a
    /// matching pair.
    /// </summary>
    private static T Bubble<T>(PanelType type, Node owner)
        where T : Panel => (T)GameEntry.Panel.CreatePanel(type, owner);

    private static void ShowBoxes(GameRun game)
    {
        // Boxes 0 to 2 are used below, so at least three must lie free once these two seconds have
        // passed.
        game.DeliverBoxes(4).Run(2f);
        // Copied to an array, so that the indexes hold even if taking a box changes the free list.
        Box[] boxes = [.. BoxManager.Instance.FreeBoxList];
        boxes[1].GoodsData.PriceSet = boxes[2].GoodsData.PriceSet = false;
        Player.TakeBox(boxes[0]);
        game.WalkTo(new Vector3(5.8f, 0f, 5f));
        Bubble<GoodsInfoPanel>(PanelType.GoodsInfo, boxes[1].CenterObject).ShowTip(boxes[1], click: false);
        boxes[2].ShowGoodsTip();
    }

    private static void ShowShelf(GameRun game)
    {
        BuildingItemGrid grid = AppleShelf[0];
        game.WalkTo(grid.GetPos(isStaff: true) + Aside);
        grid.ShowGoodsTip();
        Player.ShowShelvesTip(GoodsGroupType.Freezer);
    }

    private static void ShowPut(GameRun game)
    {
        BuildingItemGrid grid = AppleShelf[0];
        game.WalkTo(grid.GetPos(isStaff: true) + Aside);
        grid.TakeGoods(takeBox: true);
        grid.RemoveLabel();
        game.Step();
        // The next statement uses the player's GoodsTip panel without a null check, so that panel
        // must exist by the time this call returns.
        grid.ShowGoodsTip();
        ((GoodsTipPanel)GameEntry.Panel.GetPanel(PanelType.GoodsTip, Player.Node)!).ShowRecycleHint();
        Bubble<CountDownPanel>(PanelType.CountDownPanel, Player.Node).SetValue(185);
    }

    private static void ShowGuests(GameRun game)
    {
        game.WalkTo(new Vector3(-4.5f, 0f, 0.5f));
        // The guests stand around the player's spot at (-4.5, 0.5), two of them 3 units away along
        // z and the others 2.9 and 3.9 along x, which keeps their bubbles apart.
        Node[] guests = [GuestAt(-5.5f, 3.5f), GuestAt(-5.5f, -2.5f), GuestAt(-1.6f, 0f), GuestAt(-8.4f, 0f)];
        int goodsId = AppleShelf[0].GetGoodsId();
        Bubble<GuestStatePanel>(PanelType.GuestState, guests[0]).ShowTip(goodsId);
        Bubble<GuestTimeoutPanel>(PanelType.GuestTimeout, guests[1]).ShowTip(-1, goodsId);
        Bubble<GuestStatePanel>(PanelType.GuestState, guests[2]).ShowTip(0);
        Bubble<GuestTimeoutPanel>(PanelType.GuestTimeout, guests[3]).ShowHappy();
    }

    /// <summary>
    /// The mark is a bare node that only carries a position to SpawnGuest. The guest's own node is
    /// returned, because the panels are attached to it.
    /// </summary>
    private static Node GuestAt(float x, float z) => GuestManager.Instance.SpawnGuest(new Node("Mark") { Position = new Vector3(x, 0f, z) }, init: false).Node;

    private static void ShowStaff(GameRun game)
    {
        Staff[] hired = [.. StaffManager.Instance.DataDict.Values.Where(staff => staff.IsHire())];
        game.WalkTo(new Vector3(0.6f, 0f, -1.9f));
        MessageSystemManager.Instance.SendMessage(EventMessageType.StaffSppedUp, StaffType.StockMan);
        // First throws if nobody hired is a receptionist, and the studio then reports a fault.
        hired.First(staff => staff.StaffType == StaffType.Receptionist).OnCLick(auto: false);
        // With the 0.4 seconds of settling, the effects of the message and the click are 1.4
        // seconds old in the picture, while the tips made below are only 0.4.
        game.Run(1f);
        var till = new Node("Till") { Position = Player.Node.Position + new Vector3(1.5f, 0f, 3.5f) };
        Bubble<ReceptionTipPanel>(PanelType.ReceptionTipPanel, till).ShowTip("+$12.50", longTime: false);
        Bubble<SimpleTipPanel>(PanelType.SimpleTip, till).ShowTip("+3 XP", Color.FromHex("FFB627"), offset: new Vector2(0f, -44f));
        var pad = new Node("Pad") { Position = Player.Node.Position + new Vector3(5f, 0f, 3.5f) };
        Bubble<UpgradeByDiamondPanel>(PanelType.UpgradeByDiamond, pad);
    }

    private static void ShowPickups(GameRun game)
    {
        string[] names = ["CashCase", "CashSafe", "DiamondBag", "DiamondSack"];
        game.WalkTo(new Vector3(6f, 0f, 1f));
        foreach ((int i, string name) in names.Index())
        {
            // The four stand in a row along z at -0.4, 1.2, 2.8 and 4.4.
            Catalogue.Load<Template>(AssetUtility.GetTemplateAsset($"Store/{name}Pickup"))!.Spawn(null).Position = new Vector3(7.8f, 0f, (i * 1.6f) - 0.4f);
        }

        Node ride = GameRun.Find("ForecourtPrize")!.Find("Ride")!;
        // One more step of 1.6 before the first pick-up, so the ride continues the row.
        ride.Position = new Vector3(7.8f, 0f, -2f);
        ride.SetActive(true);
    }

    /// <summary>
    /// Returns the game so that the caller can chain UntilOpen. Nothing here checks that the walk
    /// arrived, so that wait is what shows whether the suitcase's screen came up.
    /// </summary>
    private static GameRun StepOnSuitcase(GameRun game, MoneySuitcaseType type)
    {
        Node point = GameRun.Find("ForecourtPrize")!;
        // The round under way is ended before the new suitcase is put on the point.
        MoneySuitcaseManager.Instance.EndCashRound(MoneySuitcaseManager.Instance.ActiveCashRound);
        point.Require<PropPoint>().CreateMoneySuitcase(type);
        game.TryWalkTo(point.Position, interrupted: () => Vector3.Distance(Player.Node.Position, point.Position) < 0.4f);
        return game;
    }
}
