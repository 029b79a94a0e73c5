/*
 * Connects once two things are present: the key, read in OnStart, and a running ad service.
 * TenjinConnect is therefore tried at the start, on the MaxInitEnd message and on each return to
 * the game, and does nothing while either is missing.
 */
namespace Quorvel.Game.Services.Bootstrap;

/// <summary>Connects the install attribution once the ad service is up, and again on every return to the game.</summary>
public sealed class TenjinObjectScript : Component
{
    private string _sdkKey = "";
    private bool _initEnd;

    private static IAttributionService? Service => Host.FindService<IAttributionService>();

    public void TenjinConnect(object? unused = null)
    {
        if (_sdkKey.Length > 0 && AppLovinMaxManager.Instance.InitEnd)
        {
            Service?.Connect(_sdkKey, SdkManager.Instance.IsAmazonStore() ? "amazon" : "googleplay");
            // Set before the subscription, which checks it.
            _initEnd = true;
            SubscribeAppLovinImpressions();
        }
    }

    public void SubscribeAppLovinImpressions(object? unused = null)
    {
        if (_initEnd && AppLovinMaxManager.Instance.InitEnd)
        {
            Log.Info("SubscribeAppLovinImpressions");
            Service?.SubscribeImpressions();
        }
    }

    protected override void OnStart()
    {
        _sdkKey = BuildSettings.Current.AttributionKey;
        // Tried at once because the ad service may already be up, in which case its message has
        // passed; the listener covers the other order.
        TenjinConnect();
        MessageSystemManager.Instance.AddListener(EventMessageType.MaxInitEnd, TenjinConnect);
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (!isPaused)
        {
            TenjinConnect();
        }
    }

    protected override void OnDestroy() => MessageSystemManager.Instance.RemoveListener(EventMessageType.MaxInitEnd, TenjinConnect);
}
