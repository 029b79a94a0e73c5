namespace Quorvel.Game.Services.Ads;

/// <summary>The banner, and how much of the screen it takes from the HUD.</summary>
public sealed class AppLovinMaxBannerAd : AdWrapper<AppLovinMaxBannerAd>
{
    private Routine? _loadBannerRoutine;
    private bool _canshouwbanner = true;
    private AdInfo? _adInfo;
    private bool _isBannerShowing;

    /// <summary>A loaded banner has been taken into use; it may be hidden just now.</summary>
    public bool BannerActive { get; private set; }

    public bool IsShowing => BannerActive && _isBannerShowing;

    public void LoadBanner(float delay)
    {
        if (!BannerActive)
        {
            // Only one creation may be pending, or DestroyBanner could not stop them all.
            StopRoutine(ref _loadBannerRoutine);
            _loadBannerRoutine = After(delay, CreateBanner);
        }
    }

    public void ShowBanner()
    {
        if (BannerActive)
        {
            _isBannerShowing = true;
            Service?.Banner.Show();
            CheckNewBanner();
        }
    }

    public void HideBanner()
    {
        _isBannerShowing = false;
        Service?.Banner.Hide();
    }

    public void DestroyBanner()
    {
        _canshouwbanner = false;
        StopRoutine(ref _loadBannerRoutine);
        if (BannerActive)
        {
            Service?.Banner.Destroy();
            BannerActive = false;
        }
    }

    /// <summary>The pixels covered from the bottom of the screen. False when that is only an estimate, so ask again later.</summary>
    public bool TryGetBottomInset(out float pixels)
    {
        pixels = 0f;
        if (!IsShowing || Service?.Banner is not { } banner)
        {
            return true;
        }

        if (banner.Layout is { Top: > 0f, Height: > 0f } && banner.Density > 0f)
        {
            pixels = Math.Clamp(Screen.Height - (banner.Layout.Top * banner.Density), 0f, Screen.Height);
            if (pixels > 0f)
            {
                return true;
            }
        }

        // The banner sits on top of the home bar, so the guess starts where the safe area does.
        pixels = DeviceInfo.SafeArea.Min.Y + (Math.Max(banner.Density, 1f) * Math.Max(banner.AdaptiveHeight, 0f));
        return false;
    }

    protected override void Listen(IAdService service)
    {
        service.Banner.Loaded += OnLoaded;
        service.Banner.Clicked += info => Analytics.NewAdEvent(AdAction.Clicked, AdKind.Banner, info.AdFormat);
        service.Banner.RevenuePaid += OnRevenuePaid;
    }

    private void CreateBanner()
    {
        _canshouwbanner = true;
        Service?.Banner.Create(BuildSettings.Current.BannerAdUnitId, Color.White);
        _loadBannerRoutine = null;
    }

    private void OnLoaded(AdInfo info)
    {
        _adInfo = info;
        if (_canshouwbanner && !BannerActive)
        {
            BannerActive = true;
            ShowBanner();
            MessageSystemManager.Instance.SendMessage(EventMessageType.LoadBannerSuccess);
        }

        CheckNewBanner();
    }

    private void CheckNewBanner()
    {
        if (_adInfo != null && _isBannerShowing)
        {
            Analytics.NewAdEvent(AdAction.Show, AdKind.Banner, _adInfo.AdFormat);
            _adInfo = null;
        }
    }
}
