using Quorvel.Game.Services.Ads;

namespace Quorvel.Desktop.StandIns;

/// <summary>One format of full-screen placeholder. Set to fail, it loads nothing and displays nothing.</summary>
public sealed class FullScreenAdStandIn(string format, bool isRewarded) : StandIn, IFullScreenAds
{
    public const float RewardSeconds = 3f;

    // Just long enough to be seen for what it is; its close button works from the first moment.
    private const float GlimpseSeconds = 1f;

    private bool _isLoaded;
    private bool _isInUse;

    public event Action<string, AdInfo>? Loaded;

    public event Action? LoadFailed;

    public event Action<AdInfo>? Displayed;

    public event Action? DisplayFailed;

    /// <summary>Never raised: a placeholder leads nowhere.</summary>
    public event Action<AdInfo>? Clicked
    {
        add { }
        remove { }
    }

    public event Action<AdInfo?>? RevenuePaid;

    public event Action? RewardReceived;

    public event Action? Hidden;

    public bool IsOnScreen { get; private set; }

    public bool IsReady(string adUnitId) => _isLoaded && !_isInUse;

    public void Load(string adUnitId)
    {
        Note("Load");
        Later(() =>
        {
            _isLoaded = !Fails;
            if (_isLoaded)
            {
                Loaded?.Invoke(adUnitId, AdStandIn.Describe(adUnitId, format));
            }
            else
            {
                LoadFailed?.Invoke();
            }
        });
    }

    public void Show(string adUnitId)
    {
        Note("Show");
        if (!IsReady(adUnitId) || Fails)
        {
            Later(() => DisplayFailed?.Invoke());
        }
        else
        {
            _isInUse = true;
            Later(() => Display(AdStandIn.Describe(adUnitId, format)));
        }

        _isLoaded = false;
    }

    private void Display(AdInfo info)
    {
        Overlay.Show("AdCard").Require<AdCard>().Play(isRewarded ? RewardSeconds : GlimpseSeconds, isRewarded, OnCardClosed);
        IsOnScreen = true;
        Displayed?.Invoke(info);

        // On a phone an ad is another screen in front of the game, which is paused behind it.
        Host.Current.SetPaused(true);
        RevenuePaid?.Invoke(info);
    }

    private void OnCardClosed(bool watchedOut)
    {
        IsOnScreen = false;
        _isInUse = false;
        if (watchedOut && isRewarded)
        {
            Log.Guard(RewardReceived);
        }

        Log.Guard(Hidden);
        Host.Current.SetPaused(false);
    }
}
