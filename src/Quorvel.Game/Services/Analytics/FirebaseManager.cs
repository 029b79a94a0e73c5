/*
 * Looks the service up on each call; without one the event is dropped.
 */
namespace Quorvel.Game.Services.Analytics;

/// <summary>Sends milestones as named events.</summary>
public sealed class FirebaseManager : SceneSingleton<FirebaseManager>
{
    public void LogEvent(string eventName) => Host.FindService<INamedEventService>()?.LogEvent(eventName, []);
}
