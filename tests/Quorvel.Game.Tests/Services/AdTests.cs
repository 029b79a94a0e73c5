using Quorvel.Game.Services.Ads;

namespace Quorvel.Game.Tests.Services;

public sealed class AdTests
{
    private static AdStandIn Service => Host.Service<AdStandIn>();

    private static GameAdManager Ads => GameAdManager.Instance;

    /// <summary>
    /// An ad on screen should give (0, true), and normal play (1, false).
    /// </summary>
    private static (float TimeScale, bool IsMuted) Playing => (Time.Scale, GameEntry.Sound.IsMuted("Music"));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_pauses_and_mutes_the_game_and_pays_once_unless_closed_early(bool closesEarly)
    {
        using var game = ServiceGame.Start();
        var answers = new List<bool>();
        Ads.LoadAds();
        game.Until(Ads.IsRewardedVideoAvailable);

        Ads.ShowRewardedVideo(answers.Add, "shop");
        // Stopping one second short of the full length keeps the video on screen, so the pause can
        // be checked and closing it still counts as early.
        game.Run(FullScreenAdStandIn.RewardSeconds - 1f);
        Assert.Equal((0f, true), Playing);
        if (closesEarly)
        {
            game.Tap("AdCard/Window/Close");
        }

        game.Run(FullScreenAdStandIn.RewardSeconds);
        Assert.Equal([!closesEarly], answers);
        Assert.Equal((1f, false), Playing);
        Assert.True(Ads.IsRewardedVideoAvailable());
    }

    [Fact]
    public void Failed_video_loads_are_retried_ever_more_slowly()
    {
        var service = new AdStandIn { Rewarded = { Fails = true } };
        using var game = ServiceGame.Start("", service);
        Ads.LoadAds();
        game.Until(() => service.Rewarded.Calls.Count == 3);

        // The query is lazy, and each element plays the game on to the next load, so it must be
        // enumerated only once. The wait doubles from 8 seconds and stays at 64, which the limit
        // of 70 has to exceed.
        var gaps = Enumerable.Range(4, 5).Select(loads =>
        {
            var since = Time.Now;
            game.Until(() => service.Rewarded.Calls.Count == loads, 70f);
            return (int)MathF.Round(Time.Now - since);
        });

        Assert.Equal([8, 16, 32, 64, 64], gaps);
    }

    [Fact]
    public void Ad_breaks_begin_at_their_level_keep_their_intervals_and_end_with_the_no_ads_item()
    {
        using var game = ServiceGame.Start();
        Ads.CheckCanShowAD();
        Assert.False(Ads.CanShowAD());

        Unlock();
        Assert.Equal(ConfigManager.Instance.GetIntValueById(10102) - 2, SecondsToPrompt(game));

        // The prompt is closed and the ad shown without one, so that the next interval can be read
        // once the ad has gone.
        GameEntry.UI.CloseUIForm(UIFormId.AdTipUI);
        Ads.ShowInterstitial("game", showTip: false);
        game.Until(() => Service.Interstitial.IsOnScreen).Until(() => !Service.Interstitial.IsOnScreen);
        Assert.Equal((118f, 1), (Ads.GetInterstitialRemainTime(), Saved.User.WatchInterstitial));
        Assert.True(UIStateManger.Instance.HasState(UIStateType.NoADSaleUIState));

        game.Until(() => Service.Banner.IsOnScreen, limitSeconds: 3f);
        ShopManager.Instance.BuyRemoveADSSuccess();
        Ads.RestartInterstitialInLoop();
        // After the purchase even an explicit restart of the loop must leave no countdown, which
        // is reported as -1.
        Assert.Equal((-1f, false), (Ads.GetInterstitialRemainTime(), Service.Banner.IsOnScreen));
    }

    [Fact]
    public void A_break_that_falls_due_during_work_follows_three_seconds_after_it()
    {
        using var game = ServiceGame.Start();
        Unlock();
        MessageSystemManager.Instance.SendMessage(EventMessageType.PlayerWorking, true);
        Ads.ShowGameInterstitial(3f);
        // The break has to be waiting before the work ends; only then do the three seconds count
        // from the end of the work.
        game.Until(() => Ads.WaitShowInterstitial);

        MessageSystemManager.Instance.SendMessage(EventMessageType.PlayerWorking, false);

        Assert.Equal(3, SecondsToPrompt(game));
    }

    [Fact]
    public void An_app_open_ad_that_fails_to_display_does_not_leave_the_game_paused()
    {
        using var game = ServiceGame.Start();
        AppLovinMaxManager.Instance.LoadAppOpenAd();
        game.Until(AppLovinMaxManager.Instance.IsAppOpenAdReady);
        // Set after loading, so that the load succeeds and only the display fails. The log then
        // shows a new load after the failed show.
        Service.AppOpen.Fails = true;

        AppLovinMaxManager.Instance.ShowAppOpenAd();
        Assert.Equal((0f, true), Playing);
        game.Step(2);

        Assert.Equal((1f, false), Playing);
        Assert.Equal(["Load", "Show", "Load"], Service.AppOpen.Calls);
    }

    [Fact]
    public void Consent_is_asked_once_and_a_refusal_reaches_the_analytics()
    {
        var service = new AdStandIn { IsGdpr = true, GrantsConsent = false };
        using var game = ServiceGame.Start("", service);
        Assert.Contains(Host.Service<NamedEventStandIn>().Calls, call => call.Contains("analytics=True adStorage=False"));

        game.Restart();

        // The service was created before the first start, so its log covers both runs and must
        // hold a single consent request.
        Assert.Single(service.Calls, "ShowConsentFlow");
    }

    [Fact]
    public void Remote_values_from_the_data_folder_switch_the_second_ad_test_on()
    {
        using var game = ServiceGame.Start();
        File.WriteAllText(Path.Combine(game.DataFolder, PlayAnalyticsStandIn.RemoteValuesFile), """{"ad_test_2": 1}""");

        game.Restart();
        Unlock();
        Ads.RestartInterstitialInLoop();

        // The value written before the restart lengthens the wait to 178 seconds, against the 118
        // seen without it.
        Assert.Equal(178f, Ads.GetInterstitialRemainTime());
    }

    /// <summary>
    /// Brings the store to the level at which ad breaks begin; the check comes last because it has
    /// to see that level.
    /// </summary>
    private static void Unlock()
    {
        Saved.Store.level = ConfigManager.Instance.GetIntValueById(10101);
        Ads.LoadAds();
        Ads.CheckCanShowAD();
    }

    /// <summary>
    /// Plays on until the prompt opens and returns the game time that took, in whole seconds. A
    /// prompt that is already open has to be closed first, or the result says nothing about the
    /// interval.
    /// </summary>
    private static int SecondsToPrompt(GameRun game)
    {
        var since = Time.Now;
        game.Until(() => GameEntry.UI.HasUIForm(UIFormId.AdTipUI), 200f);
        return (int)MathF.Round(Time.Now - since);
    }
}
