namespace Quorvel.Game.Screens.Features.Profile;

/// <summary>A tab of the player screen, whose page reads the game anew each time it is chosen.</summary>
public class PlayerUITab : UITab
{
    public override void OnClickTab()
    {
        view.Refresh();
        base.OnClickTab();
    }

    public override void Select()
    {
        MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshPlayerUI, this);
        base.Select();
    }
}
