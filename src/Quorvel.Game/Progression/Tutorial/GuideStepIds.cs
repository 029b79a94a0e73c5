/*
 * Fixed step IDs that code compares with DRGuideStep.Id, for example to choose the apple-upgrade
 * handling or to let the overlay drop its mask for a bubble, so each must equal its row's ID in
 * the table.
 */
namespace Quorvel.Game.Progression.Tutorial;

/// <summary>The guide steps that the rules of the game name directly.</summary>
public static class GuideStepIds
{
    public const int OpenGoodsForApples = 10101;
    public const int OpenGoodsForLicence = 10701;
    public const int BuyLicence = 10702;
    public const int ApplePrice = 12001;
    public const int ApplePopularityTab = 12002;
    public const int ApplePopularity = 12003;
    public const int OpenShop = 14001;
    public const int TakeGoodsBubble = 22011;
    public const int RemoveLabelBubble = 22012;
    public const int PutGoodsBubble = 22013;
    public const int FirstSummarySales = 23001;
}
