namespace Quorvel.Game.Services.Cloud;

/// <summary>A cloud copy of the save.</summary>
public sealed class NetworkCloudUserData
{
    public UserData? userData = null;

    public SuperMarketData? superMarketData = null;
}
