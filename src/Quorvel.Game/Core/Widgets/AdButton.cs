/*
 * Uses the waiting icon both as a display and as the gate that ShowRewardedVideo checks.
 * SetAdIcon(false) shows it and registers for the availability event; when that event comes, the
 * handler unregisters and brings the video icon back.
 */
namespace Quorvel.Game.Core.Widgets;

/// <summary>Plays a button's rewarded video, and shows a waiting icon while there is none to play.</summary>
public sealed class AdButton : Component
{
    [FromContent] public Node adIcon = null!;
    [FromContent] public Node loadAdIcon = null!;

    /// <summary>
    /// True while the handler is registered, so that StopListening removes it once and may be
    /// called at any time.
    /// </summary>
    private bool _isListening;

    public void SetAdIcon(bool hasAd)
    {
        adIcon.SetActive(hasAd);
        loadAdIcon.SetActive(!hasAd);
        if (!hasAd)
        {
            // Dropping an earlier registration first keeps repeated calls at a single handler.
            StopListening();
            GameAdManager.Instance.RegisteOnRewardedVideoAvailabilityChangedEvent(OnAvailabilityChanged);
            _isListening = true;
        }
    }

    /// <summary>Does nothing, and never calls back, while the waiting icon shows.</summary>
    public void ShowRewardedVideo(Action<bool>? callback, string source, bool logEvent = true, bool playRewardSound = true)
    {
        if (loadAdIcon.IsActiveSelf)
        {
            return;
        }

        if (!GameAdManager.Instance.IsRewardedVideoAvailable())
        {
            SetAdIcon(false);
        }

        GameAdManager.Instance.ShowRewardedVideo(Finish, source, logEvent);

        void Finish(bool watched)
        {
            if (watched && playRewardSound)
            {
                GameEntry.Sound.PlaySound(SoundId.GetReward);
            }

            // The caller also hears of a video that was not watched; only the sound needs a
            // watched one.
            callback?.Invoke(watched);
        }
    }

    /// <summary>
    /// Otherwise the manager could still call a button that is gone.
    /// </summary>
    protected override void OnDestroy() => StopListening();

    private void OnAvailabilityChanged(string adUnitId, object adInfo)
    {
        StopListening();
        SetAdIcon(true);
    }

    private void StopListening()
    {
        if (_isListening)
        {
            _isListening = false;
            GameAdManager.Instance.UnRegisteOnRewardedVideoAvailabilityChangedEvent(OnAvailabilityChanged);
        }
    }
}
