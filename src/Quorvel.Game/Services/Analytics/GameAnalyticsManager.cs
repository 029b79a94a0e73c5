namespace Quorvel.Game.Services.Analytics;

/// <summary>Reports progression, design and resource events.</summary>
public sealed class GameAnalyticsManager : SceneSingleton<GameAnalyticsManager>
{
    public void StartProgression(int level) { } // TODO

    public void CompleteProgression(int level) { } // TODO

    public void NewDesignEvent(string eventName, float value) { } // TODO

    public void NewRemoveResourceEvent(string currency, float amount, string itemType, string itemId) { } // TODO

    public void TriggerUserPropertyUpdate(string key, object value) { } // TODO
}
