namespace Quorvel.Game.Services.Analytics;

/// <summary>The kinds of event that callers hand to the analytics. The names are sent as they stand.</summary>
public enum AnalyticsEvent
{
    spend_money = 0,
    spend_diamond = 1,
    watch_video = 2,
    watch_interstitial = 3,
    watch_app_open = 4,
    funnel_analysis = 5,
    login_day = 6,
}
