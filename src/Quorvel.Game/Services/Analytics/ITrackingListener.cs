namespace Quorvel.Game.Services.Analytics;

/// <summary>Learns how the player answered the request to track.</summary>
public interface ITrackingListener
{
    void GameAnalyticsATTListenerNotDetermined();

    void GameAnalyticsATTListenerRestricted();

    void GameAnalyticsATTListenerDenied();

    void GameAnalyticsATTListenerAuthorized();
}
