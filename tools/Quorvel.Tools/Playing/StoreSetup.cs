namespace Quorvel.Tools.Playing;

/// <summary>Skips ahead: turns a running new game into a grown store, by giving the quest the answers that a player would earn.</summary>
public static class StoreSetup
{
    private const string LevelGate = "Level_";
    private const float SettleSeconds = 2f;
    private const float BoxIntervalSeconds = 0.2f;

    /// <summary>
    /// Finishes the tutorial, buys all that a level offers and restarts, which drops the lessons and camera flights that this has queued.
    /// The store then stands before the opening of its second day.
    /// </summary>
    /// <param name="stocked">Every shelf is labelled and full, at market prices.</param>
    /// <param name="staffed">The receptionists and stock men are hired; otherwise their pads are on offer.</param>
    public static GameRun SetUpStore(this GameRun game, int level, bool stocked = true, bool staffed = true, int dollars = 5000)
    {
        FinishTutorial();
        Saved.Store.level = level;
        Saved.Store.exp = 0;
        BuyLicences();
        DeclineTodaysOffers();
        PlayQuest(game, level);
        MoveBusinessmanIn();
        if (!staffed)
        {
            DismissEveryone(game);
        }

        if (stocked)
        {
            game.Restart();
            FillShelves(game);
        }

        UserDataManager.Instance.SetMoney(dollars);
        Saved.Store.daySupplyCost = Saved.Store.dayOtherCost = 0;
        return game.Restart().Run(SettleSeconds);
    }

    /// <summary>Starts the day's clock, as working the start point does.</summary>
    public static GameRun OpenStore(this GameRun game)
    {
        SuperMarketManager.Instance.DayStart();
        return game.Step();
    }

    /// <summary>Drops full boxes on the delivery spot, taking the goods on the shelves' labels in turn.</summary>
    public static GameRun DeliverBoxes(this GameRun game, int count)
    {
        List<GoodsData> labelled =
            [.. BuildingManager.Instance.BuildingItemGridList.Select(grid => GoodsManager.Instance.GetData(grid.GetGoodsId())).OfType<GoodsData>().Distinct()];
        for (var i = 0; i < count; i++)
        {
            BoxManager.Instance.AddFreeBox(BoxManager.Instance.CreateBox(labelled[i % labelled.Count], GoodsInfo.NoSkin, Box.Full), first: true);
            game.Run(BoxIntervalSeconds);
        }

        return game;
    }

    /// <summary>Records every lesson as learnt.</summary>
    public static void FinishTutorial()
    {
        foreach (var guide in Table.All<DRGuide>())
        {
            Saved.User.FinishGuider.Add(guide.Id);
        }

        Saved.User.CurrentGuideId = Saved.User.CurrentStep = 0;
        NewUserGuideManager.Instance.InitGuide();
        Saved.Store.guideGuestRemainCount = 0;
        BuildingManager.Instance.GetRoomByType(BuildingType.GarbageCan)?.Build();
        Saved.Store.needRename = false;
        Saved.Store.day = Math.Max(Saved.Store.day, 2);
    }

    private static void DeclineTodaysOffers()
    {
        Saved.User.advancedGiftShowTime = Saved.User.noAdSaleShowTime = Saved.User.refreshBoxGiftTime = TimeUtils.GetCurrentDayZeroTimeUTC();
        BalloonSaleManager.Instance.Trigger();
        UIStateManger.Instance.RemoveState(UIStateType.BalloonSaleUIState);
    }

    private static void BuyLicences()
    {
        foreach (var licence in Table.All<DRLicence>().Where(licence => LicenceManager.Instance.IsUnlock(licence)))
        {
            LicenceManager.Instance.Buy(licence.Id);
        }
    }

    private static void PlayQuest(GameRun game, int level)
    {
        var quest = GameQuestGiver.StoreQuest ?? throw new PlayFailure("The store has no quest.");
        while (quest.Nodes.FirstOrDefault(node => node.State == QuestNodeState.Active && !WaitsForHigherLevel(node, level)) is { } node)
        {
            foreach (var paid in Stage.FindAll<QuestEntity>().Where(entity => entity.TableId > 0 && node.Conditions.Any(wait => wait.Parameter == entity.QuestId)))
            {
                Saved.Store.SetSpendPointByTableId(paid.SpendMoneyPoint?.RecordKey ?? paid.TableId, 0);
            }

            node.SetState(QuestNodeState.True);
        }

        Stage.FindFirst<InitMoneyPoint>()?.Node.SetActive(false);
        Saved.Store.currentConversationTitle = null;
        game.Step();
    }

    private static bool WaitsForHigherLevel(QuestNode node, int level) => node.Conditions.Any(wait =>
        wait.Parameter.StartsWith(LevelGate, StringComparison.Ordinal) && int.TryParse(wait.Parameter.AsSpan(LevelGate.Length), out var gate) && gate > level);

    private static void MoveBusinessmanIn()
    {
        if (Saved.Store.level >= ConfigManager.Instance.UnlockSpecialLicenceLevel && BuildingManager.Instance.GetRoomByType(BuildingType.Businessman) is { } office)
        {
            office.Build();
            office.HireStaff();
        }
    }

    private static void DismissEveryone(GameRun game)
    {
        foreach (var staff in StaffManager.Instance.DataDict.Values.Where(staff => staff.CanDismiss()).ToList())
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.DismissStaff, new object[] { staff.StaffId, false });
        }

        game.Step();
    }

    // The grids of a family take its goods in turn.
    private static void FillShelves(GameRun game)
    {
        var families = BuildingManager.Instance.BuildingItemGridList.Where(grid => !grid.IsRack && grid.Shelves.Built).GroupBy(grid => grid.Shelves.GoodsGroupType);
        foreach (var family in families)
        {
            var goods = GoodsManager.Instance.UnlockGoodsData.Where(goods => goods.GoodsGroupType == family.Key).ToList();
            foreach (var (index, grid) in family.Index().Where(_ => goods.Count > 0))
            {
                // A grid stocked by an earlier setup is topped up with what it already holds.
                Fill(grid, grid.GoodsData ?? goods[index % goods.Count]);
            }
        }

        game.Step();
    }

    private static void Fill(BuildingItemGrid grid, GoodsData goods)
    {
        goods.ResetPrice(goods.MarketPrice);
        goods.PriceSet = true;
        do
        {
            var box = BoxManager.Instance.CreateBox(goods, GoodsInfo.NoSkin, Box.Full);
            grid.Put(box, null, isPlayer: false, needAni: false);
            BoxManager.Instance.Release(box);
        }
        while (grid.HasEmptyCell());
    }
}
