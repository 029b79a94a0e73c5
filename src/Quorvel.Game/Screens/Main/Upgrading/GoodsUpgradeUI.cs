namespace Quorvel.Game.Screens.Main.Upgrading;

/// <summary>The marketing screen.</summary>
public sealed class GoodsUpgradeUI : ScreenForm
{
    public void ShowProfitForGuide() { } // TODO

    public GoodsUpgradeItemUI? PrepareAppleUpgradeGuide() => null; // TODO
}
