namespace Quorvel.Game.Services.Ads;

/// <summary>What the wrappers of the four ad formats share. Each lives for the whole run.</summary>
public abstract class AdWrapper<T> : SceneSingleton<T>
    where T : AdWrapper<T>, new()
{
    protected static IAdService? Service => Host.FindService<IAdService>();

    protected static AppLovinMaxManager Facade => AppLovinMaxManager.Instance;

    protected static GameAnalyticsManager Analytics => GameAnalyticsManager.Instance;

    protected static void LogImpression(AdInfo? info)
    {
        if (info != null)
        {
            Host.FindService<INamedEventService>()?.LogEvent("ad_impression", [.. AdImpression.Describe(info), new("value", info.Revenue)]);
        }
    }

    protected static void OnRevenuePaid(AdInfo? info)
    {
        LogImpression(info);
        MessageSystemManager.Instance.SendMessage(EventMessageType.OnAdRevenuePaidEvent, info);
    }

    protected override void Init()
    {
        base.Init();
        Node.KeepAcrossScenes();
        if (Service is { } service)
        {
            Listen(service);
        }
    }

    protected abstract void Listen(IAdService service);

    // Not a delayed task: those are all dropped when the store is reloaded.
    protected Routine? After(float gameSeconds, Action action) => StartRoutine(WaitThen(gameSeconds, action));

    private static IEnumerator<Wait> WaitThen(float gameSeconds, Action action)
    {
        yield return gameSeconds > 0f ? Wait.Seconds(gameSeconds) : Wait.NextFrame;
        action();
    }
}
