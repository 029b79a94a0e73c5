namespace Quorvel.Game.Services.Cloud;

/// <summary>The cloud copy of the save.</summary>
public sealed class UserNetworkManager : SceneSingleton<UserNetworkManager>
{
    public bool WaitChoose => false; // TODO

    public NetworkCloudUserData? CloudUserData => null; // TODO

    public void GetCouldUserDataByAccountLoginEnum(bool quiet)
    {
        // TODO
    }

    public void CheckCloudData(AccountEnum account, bool auto)
    {
        // TODO
    }

    public bool AllowUploadData { get; set; }

    public void UploadUserData(Action<bool>? callback = null) { } // TODO
}
