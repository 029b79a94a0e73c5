/*
 * Forwards play events to the host's analytics service and hands its remote values to the game's
 * managers. InitGameAnalytics comes first; it asks about tracking where the service needs it, and
 * each of the four answers leads to InitSDK. InitSDK sets _initEnd, which releases the queued
 * level events and opens the calls that check it. Remote values are applied once when they are
 * already there, and again on every update. Without a service, the calls to it do nothing.
 */
namespace Quorvel.Game.Services.Analytics;

/// <summary>Reports levels, ads, spending and the tutorial's funnel, and applies the remote values of the experiments.</summary>
public sealed class GameAnalyticsManager : SceneSingleton<GameAnalyticsManager>, ITrackingListener
{
    /// <summary>
    /// Holds level events until _initEnd is set, in the order in which they came.
    /// </summary>
    private readonly Queue<(ProgressionStatus Status, int Id, int Level)> _progressionEventList = new();
    private bool _initEnd;

    private static IPlayAnalyticsService? Service => Host.FindService<IPlayAnalyticsService>();

    public void InitGameAnalytics()
    {
        // Registered before the tracking request, since the ad service may come up while the
        // player has yet to answer.
        MessageSystemManager.Instance.AddListener(EventMessageType.MaxInitEnd, SubscribeMaxImpressions);
        if (Service is { NeedsTrackingRequest: true } service)
        {
            service.RequestTracking(this);
        }
        else
        {
            InitSDK();
        }
    }

    public void GameAnalyticsATTListenerNotDetermined() => InitSDK();

    public void GameAnalyticsATTListenerRestricted() => InitSDK();

    public void GameAnalyticsATTListenerDenied() => InitSDK();

    public void GameAnalyticsATTListenerAuthorized() => InitSDK();

    public void InitSDK()
    {
        Service?.SetBuild(DeviceInfo.AppVersion);
        Service?.Initialize();
        // Has to be set before the next two calls, which both do nothing without it. It is set
        // even when there is no service, so the queue is then emptied with nothing sent.
        _initEnd = true;
        TrySendProgressionEvent();
        SubscribeMaxImpressions();
        CheckRemoteConfigs();
        // Values that were ready earlier have been picked up by the check above; this covers later
        // ones. Running InitSDK twice would add the handler twice and apply each update twice.
        Service?.RemoteUpdated += OnRemoteConfigsUpdatedEvent;
    }

    public void SubscribeMaxImpressions(object? unused = null)
    {
        // The two start-ups can end in either order, so both call this and the later one gets
        // through. If the ads are up first, the message finds _initEnd false and the call from
        // InitSDK subscribes instead.
        if (_initEnd && AppLovinMaxManager.Instance.InitEnd)
        {
            Log.Info("SubscribeMaxImpressions");
            Service?.SubscribeImpressions();
        }
    }

    public bool IsRemoteConfigsReady() => Service?.RemoteReady ?? false;

    public void CheckRemoteConfigs()
    {
        if (IsRemoteConfigsReady())
        {
            StartRoutine(ApplyRemoteConfigs());
        }
    }

    public void OnRemoteConfigsUpdatedEvent()
    {
        CheckRemoteConfigs();
        // Does not wait for the values to be applied: the routine may still be waiting for the
        // user record when listeners hear this.
        MessageSystemManager.Instance.SendMessage(EventMessageType.OnRemoteConfigsUpdated);
    }

    public void StartProgression(int level) => NewProgressionEvent(ProgressionStatus.Start, Saved.Store.id, level);

    public void CompleteProgression(int level) => NewProgressionEvent(ProgressionStatus.Complete, Saved.Store.id, level);

    public void NewProgressionEvent(ProgressionStatus status, int id, int level)
    {
        _progressionEventList.Enqueue((status, id, level));
        TrySendProgressionEvent();
    }

    public void TrySendProgressionEvent()
    {
        // The flag is tested before the queue is touched, so nothing is taken out too early. Level
        // 7 goes out as "level7".
        while (_initEnd && _progressionEventList.TryDequeue(out var waiting))
        {
            Service?.Progression(waiting.Status, $"level{waiting.Level}");
        }
    }

    public void NewAdEvent(AdAction action, AdKind adType, string placement)
    {
        Log.Info($"GameAnalytics.NewAdEvent:adType:{adType}, placement{placement}");
        Service?.Ad(action, adType, AdImpression.Platform, placement);
    }

    public void NewDesignEvent(string name) => Service?.Design(name);

    public void NewDesignEvent(string name, float value) => Service?.Design(name, value);

    public void NewDesignEvent(string name, Dictionary<string, object?> fields) => Service?.Design(name, fields: fields);

    public void FunnelAnalysis(string eventType) => LogThinkingAnalyticsEvent(AnalyticsEvent.funnel_analysis, new() { ["event_type"] = eventType });

    public void LogThinkingAnalyticsEvent(AnalyticsEvent analyticsEvent, Dictionary<string, object?>? properties)
    {
        // Unlike level events, these are dropped and not queued when they come before the start
        // has ended. Null and empty properties are dropped too.
        if (!_initEnd || properties is not { Count: > 0 })
        {
            return;
        }

        try
        {
            // The member's name becomes the event name, so renaming watch_video in the enum would
            // change what is reported.
            Track(analyticsEvent.ToString(), properties);
        }
        catch (Exception)
        {
            // These come from the middle of a quest step, which a lost statistic must not break.
        }
    }

    public void Track(string name, Dictionary<string, object?> properties)
    {
        Log.Info($"GameAnalytics.NewDesignEvent:eventName:{name}, properties{string.Concat(properties)}");
        NewDesignEvent(name, properties);
    }

    public void NewRemoveResourceEvent(string currency, int amount, string itemType, string itemId)
    {
        // A spend reported before the start has ended is lost, not kept for later.
        if (_initEnd)
        {
            Service?.ResourceSink(currency, amount, itemType, itemId);
        }
    }

    /// <summary>Marks where a fact about the player changes; the service keeps no such properties.</summary>
    public void TriggerUserPropertyUpdate(string key, object? value)
    {
    }

    protected override void Init()
    {
        base.Init();

        // It is started once per run, in the launch scene, and would otherwise go with that scene.
        Node.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MessageSystemManager.Instance.RemoveListener(EventMessageType.MaxInitEnd, SubscribeMaxImpressions);
    }

    /// <summary>
    /// Null when there is no service; otherwise whatever the service returns for the experiment's
    /// key.
    /// </summary>
    private static string? Remote(ABTestType type) => Service?.GetRemote(ABTestManager.Instance.GetABTestKey(type));

    private static IEnumerator<Wait> ApplyRemoteConfigs()
    {
        // The values go into the user record, and a quick service is there before it.
        while (UserDataManager.Instance.IsNull)
        {
            yield return Wait.NextFrame;
        }

        // The values are read only after the wait, so an update that arrives meanwhile is seen
        // here. Each manager receives the raw text and interprets it itself.
        UserDataManager.Instance.InitLowPriceNoAdsConfig(Remote(ABTestType.LowPriceNoAds));
        GameManager.Instance.InitNewAdsConfig(Remote(ABTestType.NewVideoAd));
        GameAdManager.Instance.InitNoAdSaleTest(Remote(ABTestType.NoAdsSale));
        GameManager.Instance.InitStoreCutConfig(Remote(ABTestType.StoreCut));
        GameAdManager.Instance.InitAdInterstitialIntervalTest2(Remote(ABTestType.AdTest2));
    }
}
