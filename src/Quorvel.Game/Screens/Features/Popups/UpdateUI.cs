namespace Quorvel.Game.Screens.Features.Popups;

/// <summary>Stops play when the cloud copy was written by a newer version. It cannot be closed.</summary>
public sealed class UpdateUI : ScreenForm
{
    public void OnClickUpdate()
    {
        Utils.GoToMoreGame(MoreGameType.Quorvel);
        Host.Quit();
    }

    public override void OnClickCloseBtn()
    {
    }
}
