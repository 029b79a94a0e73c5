namespace Quorvel.Game.Services.Analytics;

/// <summary>Where diamond spends and watched ads are reported. No service stands behind it in this game.</summary>
public sealed class DataAnalyticsManager : SceneSingleton<DataAnalyticsManager>
{
    public void LogThinkingAnalyticsEvent(AnalyticsEvent analyticsEvent, Dictionary<string, object?>? properties)
    {
    }
}
