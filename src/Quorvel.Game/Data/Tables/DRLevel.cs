namespace Quorvel.Game.Data.Tables;

/// <summary>One level of one store; found by <see cref="Level"/>.</summary>
public sealed class DRLevel : GameTableRow
{
    /// <summary>Experience needed to complete this level.</summary>
    public int Exp { get; private set; }

    public int Level { get; private set; }

    /// <summary>Area that completing this level unlocks; 0 for none.</summary>
    public int UnlockArea { get; private set; }

    /// <summary>Guests per business day, before the buildings' bonus.</summary>
    public int GuestNum { get; private set; }

    /// <summary>A guest wants fewer items than this in total.</summary>
    public int GoodsLimit { get; private set; }

    /// <summary>Reward list granted on reaching this level.</summary>
    public string Reward { get; private set; } = "";

    /// <summary>Reward list granted for an ad break.</summary>
    public string AdsBreakReward { get; private set; } = "";

    /// <summary>Most guests waiting outside.</summary>
    public int StandByGuest { get; private set; }

    /// <summary>Whole dollars in a money suitcase.</summary>
    public int CashSuitcaseReward { get; private set; }

    /// <summary>The same for the suitcase test group.</summary>
    public int CashSuitcaseRewardTest { get; private set; }

    /// <summary>Seconds between two street guests.</summary>
    public string GuestRefreshInterval { get; private set; } = "";

    /// <summary>Dollars granted by the shop's video.</summary>
    public string ShopAdCash { get; private set; } = "";

    public int OriginalExp { get; private set; }

    protected override void ReadColumns(ColumnReader columns)
    {
        Exp = columns.Int(nameof(Exp));
        Level = columns.Int(nameof(Level));
        UnlockArea = columns.Int(nameof(UnlockArea));
        GuestNum = columns.Int(nameof(GuestNum));
        GoodsLimit = columns.Int(nameof(GoodsLimit));
        Reward = columns.Text(nameof(Reward));
        AdsBreakReward = columns.Text(nameof(AdsBreakReward));
        StandByGuest = columns.Int(nameof(StandByGuest));
        CashSuitcaseReward = columns.Int(nameof(CashSuitcaseReward));
        CashSuitcaseRewardTest = columns.Int(nameof(CashSuitcaseRewardTest));
        GuestRefreshInterval = columns.Text(nameof(GuestRefreshInterval));
        ShopAdCash = columns.Text(nameof(ShopAdCash));
        OriginalExp = columns.Int(nameof(OriginalExp));
    }
}
