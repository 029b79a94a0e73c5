/*
 * Runs the cycle of ad breaks. ShowInterstitialInLoop switches it on, ShowGameInterstitial sets
 * the countdown, and OnUpdate runs it down and calls ShowInterstitial, which retries a missing ad,
 * defers a badly timed one, opens the prompt or shows the ad. When the ad is hidden, its wrapper
 * sets the next countdown and calls OnInterstitialHidden for the reward. The interval in use lives
 * in _interstitialInterval, which rewarded videos can change.
 */
namespace Quorvel.Game.Services.Ads;

/// <summary>The ad breaks: a countdown on game time, a short prompt, the interstitial, a small reward, and round again.</summary>
public sealed partial class GameAdManager
{
    private const int _interstitialIntervalFirstCount = 0;
    private const int _interstitialIntervalFirstCountTest = 1;
    private const float _interstitialIntervalFirst = 180f;
    private const float _interstitialIntervalDefault = 120f;
    private const float _interstitialIntervalAfterRV = 120f;
    private const float _interstitialFailInterval = 10f;
    private const int _interstitialIntervalTest2Level = 7;
    private const float _interstitialIntervalTest2NewUser = 180f;
    private const float _interstitialIntervalTest2Default = 150f;
    private const float _interstitialIntervalTest2AfterRV = 180f;
    private const float SecondsBeforeRetriedPrompt = 3f;
    private const int NotCounting = -1;

    [FromContent] private int _waitShowInterstitialSecond = 2;
    [FromContent] private bool _interstitialIntervalTest;
    private bool _interstitialIntervalTest2;
    /// <summary>
    /// While this is above 0, RefreshInterstitialInterval leaves the interval alone. Each
    /// interstitial shown takes one off, and it may go below 0.
    /// </summary>
    private int _interstitialIntervalFirstRemainCount;
    private float _interstitialInterval = 90f;
    private float _interstitialIntervalRV = -1f;
    private bool _showInterstitialInLoop;
    private bool _blockInterstitial;
    private float _interstitialRemainTime;
    private bool _interstitialCountDown;

    /// <summary>Seconds left on the ad-break prompt, which counts them down itself; -1 with no prompt.</summary>
    public int WaitShowInterstitialRemainSecond { get; set; } = NotCounting;

    /// <summary>An ad break fell due while the player was busy and waits for another try.</summary>
    public bool WaitShowInterstitial { get; set; }

    public OrderedDictionary<GameItemType, int>? AdsBreakReward { get; private set; }

    public void ShowInterstitialInLoop(float delay = -1f)
    {
        if (!_showInterstitialInLoop && WhiteListManager.Instance.CheckShowInterstitial())
        {
            _showInterstitialInLoop = true;
            ShowGameInterstitial(delay);
        }
    }

    /// <summary>Makes the next ad due in that many game seconds, prompt included; a negative interval is chosen afresh.</summary>
    public void ShowGameInterstitial(float interval = -1f)
    {
        if (!_showInterstitialInLoop || !IsShowAd())
        {
            return;
        }

        WaitShowInterstitial = false;
        if (interval < 0f)
        {
            RefreshInterstitialInterval();
            interval = _interstitialInterval;
        }

        _interstitialCountDown = true;
        // The prompt's seconds are part of the interval: with 120 and a prompt of 2, the countdown
        // lasts 118. Setting it again replaces a countdown that is already running.
        _interstitialRemainTime = interval - _waitShowInterstitialSecond;
    }

    /// <summary>
    /// Only the countdown and the prompt's seconds are reset. The loop stays switched on, so
    /// ShowGameInterstitial can start it again.
    /// </summary>
    public void StopInterstitialInLoop()
    {
        WaitShowInterstitialRemainSecond = NotCounting;
        _interstitialCountDown = false;
    }

    public void RestartInterstitialInLoop()
    {
        StopInterstitialInLoop();
        ShowGameInterstitial();
    }

    public void OnShowRewardedVideo()
    {
        StopInterstitialInLoop();
        if (_interstitialIntervalRV > 0f)
        {
            _interstitialInterval = _interstitialIntervalRV;
        }
    }

    /// <summary>
    /// The interval is passed explicitly because a negative one would be chosen afresh, losing the
    /// value that OnShowRewardedVideo has just set.
    /// </summary>
    public void ShowGameInterstitialAfterAd() => ShowGameInterstitial(_interstitialInterval);

    public void ShowInterstitial(string source, bool showTip = true)
    {
        if (!IsShowAd() || !GameManager.Instance.InitEnd)
        {
            return;
        }

        if (!Facade.IsInterstitialReady())
        {
            Facade.LoadInterstitial();
            // With a prompt of 2 seconds, the next try comes after 8.
            ShowGameInterstitial(_interstitialFailInterval);
        }
        else if (GameEntry.UI.HasOpenDialog() || _blockInterstitial)
        {
            // No countdown is set here, so the break stays pending until RetryShowInterstitial or
            // another call to ShowGameInterstitial.
            WaitShowInterstitial = true;
        }
        else if (showTip)
        {
            OpenPrompt(source);
        }
        else
        {
            ShowInterstitialNow(source);
        }
    }

    public void RetryShowInterstitial(object? unused = null)
    {
        if (WaitShowInterstitial && IsShowAd())
        {
            // The prompt's length is added because ShowGameInterstitial subtracts it again, which
            // leaves 3 seconds before the next try. That call also clears the waiting flag.
            ShowGameInterstitial(_waitShowInterstitialSecond + SecondsBeforeRetriedPrompt);
        }
    }

    public void RefreshInterstitialInterval()
    {
        if (_interstitialIntervalFirstRemainCount > 0)
        {
            return;
        }

        // With the test off the interval is 120 seconds. With it on, it is 180 below store level 7
        // and 150 from level 7 upwards.
        _interstitialInterval = _interstitialIntervalTest2 switch
        {
            false => _interstitialIntervalDefault,
            true when Saved.Store.level < _interstitialIntervalTest2Level => _interstitialIntervalTest2NewUser,
            true => _interstitialIntervalTest2Default,
        };
    }

    public float GetInterstitialRemainTime() => _interstitialCountDown ? MathF.Round(_interstitialRemainTime) : NotCounting;

    /// <summary>Pays the player for sitting through the break.</summary>
    public void OnInterstitialHidden()
    {
        if (!IsShowAd() || AdsBreakReward is not { } reward)
        {
            return;
        }

        if (GameEntry.UI.GetUIForm(UIFormId.MainForm) is MainForm hud)
        {
            // With the HUD open its money and diamond groups take the amounts; the return keeps
            // the direct credit below from running as well.
            FlyRewardTo(hud, reward);
            return;
        }

        if (reward.TryGetValue(GameItemType.Cash, out var dollars) && dollars > 0)
        {
            UserDataManager.Instance.AddMoney(dollars);
        }

        if (reward.TryGetValue(GameItemType.Diamond, out var diamonds) && diamonds > 0)
        {
            UserDataManager.Instance.AddDiamond(diamonds, "ads_break");
        }
    }

    public void InitAdInterstitialIntervalTest2(string? value)
    {
        ABTestManager.Instance.SetABTestGroup(ABTestType.AdTest2, value);
        // Only the exact value "1" turns the test on; null and any other text turn it off.
        UseSecondAdTest(value == "1");
        Saved.User.adTest2 = _interstitialIntervalTest2;
    }

    protected override void OnUpdate()
    {
        if (!_interstitialCountDown)
        {
            return;
        }

        _interstitialRemainTime -= Time.Delta;
        if (_interstitialRemainTime <= 0f)
        {
            // This is cleared before the call, because ShowInterstitial may set a new countdown
            // when no ad is ready, and clearing it afterwards would stop that one.
            _interstitialCountDown = false;
            ShowInterstitial("game");
        }
    }

    private static void FlyRewardTo(MainForm hud, OrderedDictionary<GameItemType, int> reward)
    {
        if (reward.TryGetValue(GameItemType.Cash, out var dollars))
        {
            hud.moneyGroup.PlayCollectingEffect(dollars, hud.Node.Position);
        }

        if (reward.TryGetValue(GameItemType.Diamond, out var diamonds))
        {
            hud.diamondGroup.PlayCollectingEffect(diamonds, hud.Node.Position);
        }

        GameEntry.Sound.PlaySound(SoundId.GetReward);
    }

    private void UseSecondAdTest(bool isOn)
    {
        _interstitialIntervalTest2 = isOn;
        _interstitialIntervalRV = isOn ? _interstitialIntervalTest2AfterRV : _interstitialIntervalAfterRV;
    }

    private void RefreshAdsBreakReward() =>
        AdsBreakReward = LevelManager.Instance.GetConfig(Saved.Store.id, Saved.Store.level) is { } level
            ? DataFieldUtil.ConvertShopContentToDict(level.AdsBreakReward)
            : null;

    private void OpenPrompt(string source)
    {
        // A prompt that is already counting keeps its remaining seconds instead of starting over.
        if (WaitShowInterstitialRemainSecond < 0)
        {
            WaitShowInterstitialRemainSecond = _waitShowInterstitialSecond;
        }

        GameEntry.UI.OpenUIForm(UIFormId.AdTipUI, source);
    }

    private void ShowInterstitialNow(string source)
    {
        ResumeFromDesktop = false;
        WaitShowInterstitialRemainSecond = NotCounting;
        _resumeFromInterstitial = true;
        // This runs before the count below is lowered. With a count of 1 the interval is still
        // kept here, and the count then drops to 0, so the next refresh chooses a regular one.
        RefreshInterstitialInterval();
        Facade.ShowInterstitial();
        UserDataManager.Instance.AddAdNum(WatchAdType.interstitial, source);
        if (Saved.User.noAdSaleInterstitialTimes > _firstTriggerNoAd)
        {
            _showInterstitialTimes++;
        }

        _interstitialIntervalFirstRemainCount--;
    }
}
