namespace Quorvel.Game.Screens.Features.Profile;

/// <summary>The wardrobe's tab, which is there only for a player who has something to put on.</summary>
public sealed class PlayerUISkinTab : PlayerUITab
{
    public override void Refresh()
    {
        base.Refresh();
        Node.SetActive(AdvancedGiftManager.Instance.IsBuy() || SkinManager.Instance.HasUnlockSkin());
    }
}
