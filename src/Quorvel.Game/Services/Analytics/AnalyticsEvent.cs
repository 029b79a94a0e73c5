namespace Quorvel.Game.Services.Analytics;

/// <summary>The events reported to the analytics service.</summary>
public enum AnalyticsEvent
{
    spend_diamond,

    watch_app_open,

    watch_interstitial,

    watch_video,
}
