namespace Quorvel.Game.Services.Analytics;

/// <summary>Reports play events.</summary>
public sealed class DataAnalyticsManager : SceneSingleton<DataAnalyticsManager>
{
    public void LogThinkingAnalyticsEvent(AnalyticsEvent name, Dictionary<string, object> properties) { } // TODO
}
