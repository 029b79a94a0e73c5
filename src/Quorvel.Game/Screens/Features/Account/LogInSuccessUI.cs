namespace Quorvel.Game.Screens.Features.Account;

/// <summary>Signed in. Closing it takes over the account's copy, if that one is further on.</summary>
public sealed class LogInSuccessUI : LogInResultUI
{
    public override void OnClickCloseBtn()
    {
        if (IsClosing)
        {
            return;
        }

        Close();
        var network = UserNetworkManager.Instance;
        if (network.CloudUserData?.userData is { } cloud && !Utils.CompareVersion(Saved.User.NowVersion, cloud.NowVersion))
        {
            network.UseCloudSaveData();
        }
    }
}
