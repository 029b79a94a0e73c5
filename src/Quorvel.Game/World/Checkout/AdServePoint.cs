/*
 * Turns a completed hold on a floor button into a rewarded video. GroundServePoint runs the hold
 * and calls OnProgressEnd, which requests the video, and OnRewardedVideoEnd receives the outcome
 * for subclasses to act on. The two icons show whether a video is ready, and also decide whether a
 * hold may start.
 */
namespace Quorvel.Game.World.Checkout;

/// <summary>A floor button that plays a rewarded video.</summary>
public class AdServePoint : GroundServePoint
{
    [FromContent] private Node _adIcon = null!;
    [FromContent] private Node _loadAdIcon = null!;
    private bool _awaitsVideo;

    /// <summary>The quest step that the video pays for.</summary>
    public string QuestId { get; set; } = "";

    /// <summary>The placement that the ad service is told.</summary>
    [FromContent]
    public string Type { get; protected set; } = "";

    public void SetAdIcon(bool hasAd)
    {
        _adIcon.SetActive(hasAd);
        _loadAdIcon.SetActive(!hasAd);
        // Dropping the old subscription first keeps it to one at most, even if this is called with
        // false several times running.
        StopAwaitingVideo();
        if (!hasAd)
        {
            _awaitsVideo = true;
            GameAdManager.Instance.RegisteOnRewardedVideoAvailabilityChangedEvent(OnAvailabilityChanged);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetAdIcon(true);
    }

    protected override void OnDestroy() => StopAwaitingVideo();

    /// <summary>
    /// The ad icon doubles as the ready flag: while the loading icon replaces it, standing here
    /// starts nothing.
    /// </summary>
    protected override bool CanStartProgress() => base.CanStartProgress() && _adIcon.IsActiveSelf;

    protected override void OnProgressEnd() => ShowRewardedVideo();

    protected virtual void OnRewardedVideoEnd(bool rewarded)
    {
        if (rewarded)
        {
            GameEntry.Sound.PlaySound(SoundId.ProcessFinished);
        }
    }

    private void ShowRewardedVideo()
    {
        if (!GameAdManager.Instance.IsRewardedVideoAvailable())
        {
            SetAdIcon(false);
        }

        GameAdManager.Instance.ShowRewardedVideo(OnRewardedVideoEnd, Type, logEvent: false);
    }

    private void OnAvailabilityChanged(string adUnitId, AdInfo adInfo) => SetAdIcon(true);

    private void StopAwaitingVideo()
    {
        if (_awaitsVideo)
        {
            _awaitsVideo = false;
            GameAdManager.Existing?.UnRegisteOnRewardedVideoAvailabilityChangedEvent(OnAvailabilityChanged);
        }
    }
}
