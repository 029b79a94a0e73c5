/*
 * Tests the game's tables for values that it relies on: levels, goods, licences, upgrades, rewards
 * and texts. The tables are read first, because the later checks query them. Each group then runs
 * in its own guard, so that a value which throws while being parsed is kept apart from the other
 * groups. Breaches found by a test are logged with the table's name, and the check carries on to
 * the next row.
 */
using System.Globalization;

namespace Quorvel.Tools.Checking;

/// <summary>What the game takes for granted about its tables, and would otherwise get wrong without a word.</summary>
public sealed class TableRules : IContentRule
{
    private const int FirstStore = 1;
    /// <summary>
    /// Key of the config value that gives the last level to check.
    /// </summary>
    private const int MaxLevelConfigId = 10002;

    public void Check()
    {
        new Node("Tables").Add<TableStore>().ReadAllNow();
        foreach (var name in PreloadConfig.GetAllTables())
        {
            Require(Catalogue.Has(AssetUtility.GetDataTableAsset(name, true, "")), name, "the table does not exist");
        }

        // Reading the instance is the whole test: whatever goes wrong in creating it shows here,
        // before the level check depends on it.
        Log.Guard(() => _ = ConfigManager.Instance);
        Log.Guard(CheckLevels);
        Log.Guard(CheckGoods);
        Log.Guard(CheckLicences);
        Log.Guard(CheckUpgrades);
        Log.Guard(CheckRewards);
        Log.Guard(CheckTexts);
    }

    private static void Require(bool holds, string table, string otherwise)
    {
        if (!holds)
        {
            Log.Error($"content/tables: {table}: {otherwise}");
        }
    }

    /// <summary>
    /// Turns "2;3;4" into 2, 3 and 4. A part that is no number throws and ends the calling check,
    /// so goods or licences after that row are not looked at until it is mended.
    /// </summary>
    private static int[] Numbers(string list) => [.. list.Split(';').Select(number => int.Parse(number, CultureInfo.InvariantCulture))];

    private static void CheckLevels()
    {
        for (var level = 1; level <= ConfigManager.Instance.GetIntValueById(MaxLevelConfigId); level++)
        {
            var row = LevelManager.Instance.GetConfig(FirstStore, level);
            // A missing row fails this test and the next, since a null matches no pattern and
            // compares as false. The third lets null through, so the same gap is not reported
            // there too.
            Require(row is { Exp: >= 1, GoodsLimit: >= 2, StandByGuest: >= 1 }, "Level", $"level {level} needs a row with Exp, StandByGuest and a GoodsLimit of at least 2");
            Require(row?.GuestNum > ConfigManager.Instance.FirstGuestCount, "Level", $"level {level} must admit more guests than the first wave");
            // An UnlockArea of 0 means that the level opens no area.
            Require(row is null or { UnlockArea: 0 } || Table.All<DRArea>().Any(area => area.AreaId == row.UnlockArea), "Level", $"level {level} names an unknown area");
        }
    }

    private static void CheckGoods()
    {
        var keys = Table.All<DRLanguage>().Select(text => text.Key).ToHashSet();
        // Goods types share one set of names with the upgrades. Because the set starts with the
        // upgrade names, Add returns false both for goods named like an upgrade and for a second
        // goods of the same type.
        var saveKeys = Enum.GetNames<UpgradeType>().ToHashSet();
        foreach (var goods in Table.All<DRGoods>())
        {
            var table = $"Goods {goods.Id}";
            var cost = DataFieldUtil.GetPriceInt(goods.Price);
            Require(goods.Id is >= 10000 and <= 99999, table, "the id must have five digits");
            Require(saveKeys.Add(goods.Type), table, $"the Type '{goods.Type}' is taken");
            Require(Enum.GetNames<GoodsGroupType>().Contains(goods.Group), table, $"'{goods.Group}' is no shelf family");
            Require(cost > 0 && DataFieldUtil.GetPriceInt(goods.MarketPrice) > cost, table, "MarketPrice must be above Price, and Price above 0");
            // The patterns match exactly three numbers, each above 0: "2;3" and "2;3;0" both fail.
            Require(Numbers(goods.BoxLayout) is [> 0, > 0, > 0] && Numbers(goods.ShelvesLayout) is [> 0, > 0, > 0], table, "a layout is rows;columns;layers");
            Require(keys.Contains(goods.Name), table, $"there is no text {goods.Name}");
        }
    }

    private static void CheckLicences()
    {
        var licensed = new HashSet<int>();
        foreach (var licence in Table.All<DRLicence>())
        {
            foreach (var id in Numbers(licence.Goods))
            {
                // The set grows across all licences, so goods listed twice are caught whether in
                // one licence or in two. Unknown goods are never added, as the first half already
                // fails.
                Require(Table.Get<DRGoods>(id) != null && licensed.Add(id), $"Licence {licence.Id}", $"goods {id} is unknown or has a licence already");
            }
        }
    }

    private static void CheckUpgrades()
    {
        // Rows of other stores and rows at level 0 are left out before grouping, so a ladder is
        // counted from level 1.
        foreach (var ladder in Table.All<DRUpgrade>().Where(row => Table.BelongsToStore(row.Id, FirstStore) && row.Level > 0).GroupBy(row => row.Type))
        {
            var table = $"Upgrade {ladder.Key}";
            Require(ladder.Key == UpgradeManager.GoodsPopularityUpgradeType || Enum.GetNames<UpgradeType>().Contains(ladder.Key), table, "there is no such upgrade");
            // Levels are sorted and compared with 1 to the number of rows, so table order is free.
            // Levels 1, 2, 4 are compared with 1, 2, 3 and fail, and so do 1, 2, 2.
            Require(ladder.Select(row => row.Level).Order().SequenceEqual(Enumerable.Range(1, ladder.Count())), table, "levels must run from 1 without a gap");
        }
    }

    private static void CheckRewards()
    {
        // Each call names the reward or cost columns of one table; the generic method below tests
        // each column by itself, so an error shows the very list at fault.
        CheckRewards<DRLevel>(row => [row.Reward, row.AdsBreakReward]);
        CheckRewards<DRUpgrade>(row => [row.Cost]);
        CheckRewards<DRGarbageCanLevel>(row => [row.Cost]);
        CheckRewards<DRPassLevel>(row => [row.Reward, row.RewardMaven, row.RewardElite]);
        CheckRewards<DRShopConfig>(row => [row.Content]);
    }

    private static void CheckRewards<T>(Func<T, string[]> listsOf)
        where T : GameTableRow
    {
        foreach (var row in Table.All<T>())
        {
            foreach (var list in listsOf(row))
            {
                Require(IsSoundReward(list), $"{typeof(T).Name} {row.Id}", $"'{list}' is malformed or names something that does not exist");
            }
        }
    }

    private static bool IsSoundReward(string list)
    {
        try
        {
            // Skins and buildings must have a row with the given value. For other kinds only the
            // kind itself is tested, not the amount.
            return DataFieldUtil.ConvertShopContentToDict(list, false, false).All(item => item.Key switch
            {
                GameItemType.Skin => Table.All<DRSkin>().Any(skin => skin.SkinId == item.Value),
                GameItemType.Building => Table.All<DRBuilding>().Any(building => building.RoomId == item.Value),
                _ => Enum.IsDefined(item.Key),
            });
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException or IndexOutOfRangeException)
        {
            // A list that cannot be parsed counts as unsound, so the caller can report it with its
            // row and go on. Other exceptions pass through to the guard.
            return false;
        }
    }

    // The later of two texts with one key wins, which is rarely what the writer of the earlier one meant.
    private static void CheckTexts()
    {
        // One error is logged for each repeated key, with its count: three texts under one key
        // give a single line.
        foreach (var texts in Table.All<DRLanguage>().GroupBy(text => text.Key).Where(texts => texts.Count() > 1))
        {
            Log.Error($"content/texts: {texts.Key} is written {texts.Count()} times");
        }
    }
}
