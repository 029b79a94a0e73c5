namespace Quorvel.Game.Services.Cloud;

/// <summary>The bundle that travels to and from the cloud: both records.</summary>
public sealed class NetworkCloudUserData
{
    public UserData userData = null!;
    public SuperMarketData superMarketData = null!;

    /// <summary>A bundle of the live records; none while either is not loaded.</summary>
    public static NetworkCloudUserData? CreateCloudUserData() => UserDataManager.Instance.IsNull || SuperMarketDataManager.Instance.IsNull
        ? null
        : new NetworkCloudUserData { userData = Saved.User, superMarketData = Saved.Store };

    /// <summary>Whether both records are there, with the version and the level by which copies are compared.</summary>
    internal bool IsWhole() => superMarketData is { level: > 0 }
        && Version.TryParse(userData?.NowVersion, out var version)
        && version is { Build: >= 0, Revision: < 0 };
}
