namespace Quorvel.Game.Services.Analytics;

public enum ProgressionStatus
{
    Start,
    Complete,
}

public enum AdAction
{
    Show,
    Clicked,
    RewardReceived,
}

public enum AdKind
{
    Banner,
    Interstitial,
    RewardedVideo,
}

/// <summary>The host's analytics of play, which also brings the remote values. It accepts events before it is initialised.</summary>
public interface IPlayAnalyticsService
{
    event Action? RemoteUpdated;

    /// <summary>True on phones that make an app ask before it tracks.</summary>
    bool NeedsTrackingRequest { get; }

    bool RemoteReady { get; }

    void SetBuild(string version);

    void Initialize();

    void RequestTracking(ITrackingListener listener);

    void Design(string name, float? value = null, IReadOnlyDictionary<string, object?>? fields = null);

    void Progression(ProgressionStatus status, string name);

    void Ad(AdAction action, AdKind kind, string sdk, string placement);

    void ResourceSink(string currency, int amount, string itemType, string itemId);

    void SubscribeImpressions();

    string? GetRemote(string key);
}
