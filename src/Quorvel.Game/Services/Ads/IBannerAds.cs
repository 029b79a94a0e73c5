namespace Quorvel.Game.Services.Ads;

/// <summary>The banner at the bottom centre of the screen. Lengths are in density-independent units.</summary>
public interface IBannerAds
{
    event Action<AdInfo>? Loaded;

    event Action<AdInfo>? Clicked;

    event Action<AdInfo?>? RevenuePaid;

    /// <summary>The top is measured from the top of the screen. Both are 0 until the banner has been laid out.</summary>
    (float Top, float Height) Layout { get; }

    /// <summary>Screen pixels per unit.</summary>
    float Density { get; }

    float AdaptiveHeight { get; }

    void Create(string adUnitId, Color background);

    void Show();

    void Hide();

    void Destroy();
}
