namespace Quorvel.Game.Services.Analytics;

/// <summary>The host's analytics of named events.</summary>
public interface INamedEventService
{
    /// <summary>Always answers, with whether the service can work, and possibly on another thread.</summary>
    void CheckDependencies(Action<bool> done);

    void SetCollectionEnabled(bool enabled);

    void SetConsent(bool analyticsStorage, bool adStorage, bool adUserData, bool adPersonalisation);

    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object?>> parameters);
}
