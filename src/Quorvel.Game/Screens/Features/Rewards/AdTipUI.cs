/*
 * Counts down on Ads.WaitShowInterstitialRemainSecond, which lives in GameAdManager, so a
 * countdown restarted on resume goes on from the seconds left. When it runs out the screen closes,
 * and OnClose shows the interstitial. Another screen or a dialog makes it step aside early.
 */
namespace Quorvel.Game.Screens.Features.Rewards;

/// <summary>Announces an ad break and its reward, and counts the seconds down to it while play goes on.</summary>
public sealed class AdTipUI : ScreenForm
{
    [FromContent] public Label tipText = null!;
    [FromContent] public Node contentTransform = null!;
    [FromContent] public Node itemObject = null!;

    private string _source = "";
    private Routine? _countdownRoutine;

    private static GameAdManager Ads => GameAdManager.Instance;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        itemObject.SetActive(false);
        // Keeps this screen from catching the input meant for the game.
        Canvas.TakesInput = false;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _source = userData as string ?? "";
        if (!Ads.IsShowAd())
        {
            // Leaves before the countdown and the listeners are set up.
            Close(ignoreFade: true);
            return;
        }

        tipText.SetLocalizationText("#ads_break");
        RewardRows.Fill(contentTransform, itemObject, Ads.AdsBreakReward);
        StartCountdown();
        MessageSystemManager.Instance.AddListener(EventMessageType.OnUIOpenEvent, OnFormOpened);
        MessageSystemManager.Instance.AddListener(EventMessageType.StartDialog, StepAside);
    }

    protected override void OnResume()
    {
        base.OnResume();
        if (Available && !IsClosing)
        {
            StartCountdown();
        }
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        StopRoutine(ref _countdownRoutine);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.OnUIOpenEvent, OnFormOpened);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.StartDialog, StepAside);
        // The ad follows only a finished countdown: closing with 2 seconds left, or on shutdown,
        // shows none.
        if (!isShutdown && Ads.IsShowAd() && Ads.WaitShowInterstitialRemainSecond <= 0)
        {
            Ads.ShowInterstitial(_source, showTip: false);
        }
    }

    private void StartCountdown()
    {
        // Two routines at once would take two seconds off the shared counter for each one that
        // passes.
        StopRoutine(ref _countdownRoutine);
        _countdownRoutine = StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        do
        {
            // Waits before it subtracts: 3 seconds left close the screen after three waits, and 0
            // left after one.
            yield return Wait.Seconds(1f);
        }
        while (--Ads.WaitShowInterstitialRemainSecond > 0);

        Close();
    }

    private void OnFormOpened(object? assetName)
    {
        // This screen's own name is passed over, or news of its own opening would close it.
        if (!Form.UIFormAssetName.Equals(assetName))
        {
            StepAside();
        }
    }

    /// <summary>Leaves the break for later, with the seconds that remain.</summary>
    private void StepAside(object? unused = null)
    {
        // With no seconds left the flag stays as it is, and OnClose shows the ad instead.
        if (Ads.WaitShowInterstitialRemainSecond > 0)
        {
            Ads.WaitShowInterstitial = true;
        }

        Close();
    }
}
