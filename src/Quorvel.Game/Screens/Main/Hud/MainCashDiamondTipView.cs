namespace Quorvel.Game.Screens.Main.Hud;

/// <summary>The parts of one tip that offers a reward for a video.</summary>
public sealed class MainCashDiamondTipView : Component
{
    [FromContent] public Button button = null!;
    [FromContent] public AdButton adButton = null!;
    [FromContent] public Image rewardIcon = null!;
    [FromContent] public Label rewardText = null!;
    [FromContent] public Image progress = null!;

    public bool IsShown => Node.IsActiveSelf;

    public bool IsLoadingAd => adButton.loadAdIcon.IsActiveSelf;
}
