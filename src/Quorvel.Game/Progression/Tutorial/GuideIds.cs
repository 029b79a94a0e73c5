namespace Quorvel.Game.Progression.Tutorial;

/// <summary>The guides that the rules of the game name directly.</summary>
public static class GuideIds
{
    public const int BuyGoods = 1;
    public const int BuyLicence = 7;
    public const int GoodsUpgrade = 11;
    public const int Shop = 13;
    public const int Pass = 25;
    public const int ShelfLabels = 27;
    public const int CloseGoodsScreen = 32;

    /// <summary>The two guides that lead through the goods screen, and are resumed inside it.</summary>
    public static bool IsPurchase(int guideId) => guideId is BuyGoods or BuyLicence;
}
