/*
 * Shows itself while a cloud copy exists and the opening conversation is not holding it back. The
 * refresh message and the start or end of a dialogue lead to OnRefreshCloudSaveState, which joins
 * both conditions.
 */
namespace Quorvel.Game.Screens.Main.Hud;

/// <summary>Tells of a cloud copy that waits for the player to take or leave it.</summary>
public sealed class MainCloudSaveTip : HudWidget
{
    private const string OpeningConversation = "Tutorial1";

    private bool _canShow = true;

    public void OnRefreshCloudSaveState() => Node.SetActive(_canShow && UserNetworkManager.Instance.CloudUserData is not null);

    public void OnClickBtn() => UserNetworkManager.Instance.CheckCloudData();

    protected override void OnCreate()
    {
        Listen(EventMessageType.RefreshCloudSaveState, OnRefreshCloudSaveState);
        // Another dialogue passes the flag on unchanged, so it cannot lift the opening one's
        // block.
        Listen(EventMessageType.StartDialog, title => Allow(_canShow && title is not OpeningConversation));
        Listen(EventMessageType.EndDialog, () => Allow(true));
        Node.SetActive(false);
    }

    private void Allow(bool canShow)
    {
        _canShow = canShow;
        OnRefreshCloudSaveState();
    }
}
