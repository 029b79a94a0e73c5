using Quorvel.Game.Services.Ads;

namespace Quorvel.Desktop.StandIns;

/// <summary>A quiet strip in place of the banner. Set to fail, it never loads.</summary>
public sealed class BannerStandIn : StandIn, IBannerAds
{
    // Its units are the canvas's, so that the height here is the height of the template.
    private const float CanvasWidth = 750f;

    private bool _isCreated;
    private Node? _strip;

    public event Action<AdInfo>? Loaded;

    /// <summary>Never raised: a placeholder leads nowhere.</summary>
    public event Action<AdInfo>? Clicked
    {
        add { }
        remove { }
    }

    public event Action<AdInfo?>? RevenuePaid;

    public bool IsOnScreen => _strip is { IsActiveSelf: true };

    public float Density => Screen.Width / CanvasWidth;

    public float AdaptiveHeight => 50f;

    /// <summary>Set false, it is shown but cannot tell where yet, as a phone's banner before its first layout.</summary>
    public bool LaysOut { get; set; } = true;

    public (float Top, float Height) Layout => _strip == null || !LaysOut ? default : ((Screen.Height / Density) - AdaptiveHeight, AdaptiveHeight);

    public void Create(string adUnitId, Color background)
    {
        Note("Create");
        _isCreated = true;
        Later(() =>
        {
            if (_isCreated && !Fails)
            {
                var info = AdStandIn.Describe(adUnitId, "BANNER");
                Loaded?.Invoke(info);
                RevenuePaid?.Invoke(info);
            }
        });
    }

    public void Show()
    {
        Note("Show");
        (_strip ??= Overlay.Show("AdBanner")).SetActive(true);
    }

    public void Hide()
    {
        Note("Hide");
        _strip?.SetActive(false);
    }

    public void Destroy()
    {
        Note("Destroy");
        _isCreated = false;
        _strip?.Destroy();
        _strip = null;
    }
}
