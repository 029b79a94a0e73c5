namespace Quorvel.Game.Services.Ads;

/// <summary>Decides when ads are shown.</summary>
public sealed class GameAdManager : SceneSingleton<GameAdManager>
{
    public float InterstitialCountDown { get; set; }

    public int InterstitialRemainSecond { get; set; }

    public bool CheckShowNoADSaleUI(NoADSaleType type) => false; // TODO

    public void InitConfig()
    {
        // TODO
    }

    public void DestroyBanner()
    {
        // TODO
    }

    public void ShowAppOpenAd(bool start)
    {
        // TODO
    }
}
