namespace Quorvel.Game.Screens.Main.Upgrading;

/// <summary>The list of goods to upgrade.</summary>
public sealed class GoodsUpgradeItemUI : Component
{
    public Image? AppleGuidePopularityIcon => null; // TODO

    public void SetAppleGuideScrollLocked(bool locked) { } // TODO

    public Button? FindAppleGuideButton(int stepId) => null; // TODO
}
