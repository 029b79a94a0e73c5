/*
 * Runs two tips that share only _watchingAd, which admits one video at a time. The cash tip
 * follows the rounds of MoneySuitcaseManager: OnCashRoundChanged shows or hides it, and OnUpdate
 * moves its bar. The diamond tip runs on a clock of its own, alternating a cooldown with a time on
 * display while its shop item has videos left. Both buttons start their video through RunAd, which
 * hands the first result to the code that pays.
 */
namespace Quorvel.Game.Screens.Main.Hud;

/// <summary>The two tips at the HUD's right edge that offer cash or diamonds for a video.</summary>
public sealed class MainCashDiamondTip : HudWidget
{
    private const int DiamondAdConfigId = 20303;
    private const string AdPlacement = "main_resource_tip";
    private const string CashRewardSource = "main_cash_ad_tip";
    private const string DiamondRewardSource = "main_diamond_ad_tip";

    [FromContent] public MainCashDiamondTipView cashTip = null!;
    [FromContent] public MainCashDiamondTipView diamondTip = null!;

    [FromContent] private float _cashSlideDuration = 0.2f;
    [FromContent] private bool _enableDiamondTip;
    [FromContent] private float _diamondCooldownSeconds = 30f;
    [FromContent] private float _diamondDisplaySeconds = 30f;

    private MoneySuitcaseManager _suitcases = null!;
    private MainForm _mainForm = null!;
    private CashRound? _cashRound;
    private bool _watchingAd;
    /// <summary>
    /// While false, the next RunDiamondClock reads the shop row again and begins with a full
    /// cooldown.
    /// </summary>
    private bool _diamondClockStarted;
    private float _nextDiamondTipAt;
    private float _diamondExpiresAt;

    /// <summary>Counts the diamond tips, so that a late video does not end a newer one.</summary>
    private int _diamondOffer;
    private int _diamondLimit;
    private int _diamondReward;

    /// <summary>
    /// The limit is 0 until StartDiamondClock has read it, so this holds only once the clock has
    /// started.
    /// </summary>
    private bool DiamondAdsRemain => ShopManager.Instance.GetAdItemTimes(DiamondAdConfigId) < _diamondLimit;

    protected override void OnCreate()
    {
        _suitcases = MoneySuitcaseManager.Instance;
        _mainForm = Node.GetInParent<MainForm>()!;
        cashTip.button.Clicked += WatchCashAd;
        diamondTip.button.Clicked += WatchDiamondAd;
        diamondTip.Node.SetActive(false);
        _suitcases.CashRoundChanged += OnCashRoundChanged;
        Listen(EventMessageType.RefreshShopAdItem, OnRefreshShopAdItem);
        // A round may already be running when the HUD is created, and the event reports only later
        // changes.
        OnCashRoundChanged();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The base class removes only the message listeners; this event would otherwise keep
        // calling a destroyed tip.
        _suitcases.CashRoundChanged -= OnCashRoundChanged;
    }

    protected override void OnUpdate()
    {
        ShowCashTimeLeft();
        if (_enableDiamondTip && Saved.Store.level >= _suitcases.UnlockLevel)
        {
            RunDiamondClock();
        }
        else
        {
            diamondTip.Node.SetActive(false);
            // Makes the clock start over, so the tip does not pop up the moment its conditions
            // hold again.
            _diamondClockStarted = false;
        }
    }

    private void OnCashRoundChanged()
    {
        // Read before the node is switched on, so that the tip slides in only when it appears and
        // not when one round replaces another.
        var wasShown = cashTip.IsShown;
        _cashRound = _suitcases.ActiveCashRound;
        cashTip.Node.SetActive(_cashRound is not null);
        if (_cashRound is null)
        {
            cashTip.button.Node.KillTweens();
            return;
        }

        cashTip.rewardText.Text = DataFormatUtil.MoneyFormat(_cashRound.Reward);
        ShowCashTimeLeft();
        if (!wasShown)
        {
            SlideCashTipIn();
        }

        cashTip.adButton.SetAdIcon(true);
    }

    private void SlideCashTipIn()
    {
        // The tip has only just been activated, so its layout is rebuilt before its box is
        // measured.
        UILayout.Rebuild(Node);
        var tip = cashTip.Node.Rect;
        var screenEdge = tip.ScreenToLocal(new Vector2(Screen.Width, tip.ScreenBox.Centre.Y)).X;
        // The distance runs from the tip's left edge to the screen's right edge: with the edges at
        // -80 and 300, the button starts 380 to the right, just out of sight. It is never
        // negative, so the button cannot come in from the left.
        SlideIn(cashTip.button.Node, Math.Max(0f, screenEdge - tip.Box.Min.X), _cashSlideDuration);
    }

    private void ShowCashTimeLeft()
    {
        if (_cashRound is not null)
        {
            cashTip.progress.FillAmount = ShareLeft(_cashRound.Remaining, _cashRound.Duration);
        }
    }

    private void WatchCashAd()
    {
        // TryBeginCashClaim stands last because it opens a claim. Tried earlier, it could open one
        // for which no video is then started.
        if (!_watchingAd && !cashTip.IsLoadingAd && _cashRound is not null && _suitcases.TryBeginCashClaim(_cashRound, CollectCash, out var complete))
        {
            RunAd(cashTip, complete);
        }
    }

    /// <summary>
    /// The form can be gone when the video answers, and the cash is then added directly. Otherwise
    /// the amount goes to the collecting effect and not to AddMoney, so the two are never both
    /// used.
    /// </summary>
    private void CollectCash(int dollars)
    {
        if (_mainForm == null)
        {
            UserDataManager.Instance.AddMoney(dollars, changeExp: true);
            return;
        }

        GameEntry.Sound.PlaySound(SoundId.GetReward);
        _mainForm.moneyGroup.PlayCollectingEffect(dollars, new Vector3(UISystem.ScreenBox.Centre, 0f), CashRewardSource);
    }

    private void RunAd(MainCashDiamondTipView tip, Action<bool> complete)
    {
        var answered = false;
        // Set before the video is requested: if the result came within that call, setting it
        // afterwards would leave both buttons blocked.
        _watchingAd = true;
        tip.adButton.ShowRewardedVideo(TakeFirstResult, AdPlacement, logEvent: false, playRewardSound: false);

        void TakeFirstResult(bool watched)
        {
            // Further results of the same video are dropped, so one video cannot pay twice. The
            // flag is local, so the next video starts with a fresh one.
            if (!answered)
            {
                answered = true;
                _watchingAd = false;
                complete(watched);
            }
        }
    }

    private void RunDiamondClock()
    {
        if (!_diamondClockStarted)
        {
            StartDiamondClock();
        }

        if (diamondTip.IsShown)
        {
            diamondTip.progress.FillAmount = ShareLeft(_diamondExpiresAt - Time.Now, _diamondDisplaySeconds);
            if (Time.Now >= _diamondExpiresAt)
            {
                EndDiamondTip();
            }
        }
        else if (Time.Now >= _nextDiamondTipAt && DiamondAdsRemain)
        {
            ShowDiamondTip();
        }
    }

    private void StartDiamondClock()
    {
        // The row has to exist. Its Price serves here as the number of videos allowed, and the
        // first entry of its Content as the diamonds for each.
        var row = Table.Get<DRShopConfig>(DiamondAdConfigId)!;
        _diamondLimit = (int)DataFieldUtil.ParseFloat(row.Price);
        _diamondReward = DataFieldUtil.ConvertShopContentToDict(row.Content).GetAt(0).Value;
        _diamondClockStarted = true;
        _nextDiamondTipAt = Time.Now + _diamondCooldownSeconds;
        ShopManager.Instance.RefreshAdItems();
    }

    private void ShowDiamondTip()
    {
        _diamondOffer++;
        _diamondExpiresAt = Time.Now + _diamondDisplaySeconds;
        diamondTip.Node.SetActive(true);
        diamondTip.rewardText.SetValue("x{0}", _diamondReward);
        diamondTip.progress.FillAmount = 1f;
        diamondTip.adButton.SetAdIcon(true);
    }

    private void EndDiamondTip()
    {
        // Does nothing for a hidden tip, so a late call does not push back a cooldown that is
        // already running.
        if (diamondTip.IsShown)
        {
            diamondTip.Node.SetActive(false);
            _nextDiamondTipAt = Time.Now + _diamondCooldownSeconds;
        }
    }

    private void OnRefreshShopAdItem()
    {
        if (!DiamondAdsRemain)
        {
            EndDiamondTip();
        }
    }

    private void WatchDiamondAd()
    {
        if (_watchingAd || !diamondTip.IsShown || diamondTip.IsLoadingAd)
        {
            return;
        }

        // The counts are brought up to date first, since the tip may still be showing after its
        // videos or its time ran out.
        ShopManager.Instance.RefreshAdItems();
        if (!DiamondAdsRemain || Time.Now >= _diamondExpiresAt)
        {
            EndDiamondTip();
            return;
        }

        // Both are taken before the video, during which the tip may be hidden, shown anew or
        // destroyed.
        var (offer, origin) = (_diamondOffer, diamondTip.rewardIcon.Node.Position);
        RunAd(diamondTip, watched =>
        {
            if (watched)
            {
                CollectDiamonds(offer, origin);
            }
        });
    }

    /// <summary>
    /// Pays for a watched video even if its tip has gone. If offer 3 expired and offer 4 is showing
    /// when the result arrives, the numbers differ and tip 4 stays up.
    /// </summary>
    private void CollectDiamonds(int offer, Vector3 origin)
    {
        if (offer == _diamondOffer && diamondTip != null)
        {
            EndDiamondTip();
        }

        // Counted before the check, which thus sees this video too: with a limit of 5, the fifth
        // leaves none and leads to GetAdReward.
        ShopManager.Instance.AddAdItemTimes(DiamondAdConfigId);
        if (!DiamondAdsRemain)
        {
            ShopManager.Instance.GetAdReward(DiamondAdConfigId, _diamondReward);
        }

        // As with the cash, the effect gets the amount while the form exists, and AddDiamond
        // stands in when it does not.
        if (_mainForm != null)
        {
            _mainForm.diamondGroup.PlayCollectingEffect(_diamondReward, origin, DiamondRewardSource);
        }
        else
        {
            UserDataManager.Instance.AddDiamond(_diamondReward, DiamondRewardSource);
        }
    }
}
