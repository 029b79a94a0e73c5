namespace Quorvel.Game.Services.Ads;

/// <summary>One full-screen ad format. A shown ad raises Displayed, RevenuePaid, RewardReceived (if earned) and Hidden.</summary>
public interface IFullScreenAds
{
    /// <summary>Raised with the ad unit id, for every load.</summary>
    event Action<string, AdInfo>? Loaded;

    event Action? LoadFailed;

    event Action<AdInfo>? Displayed;

    event Action? DisplayFailed;

    event Action<AdInfo>? Clicked;

    event Action<AdInfo?>? RevenuePaid;

    event Action? RewardReceived;

    event Action? Hidden;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    /// <summary>Uses up the loaded ad.</summary>
    void Show(string adUnitId);
}
