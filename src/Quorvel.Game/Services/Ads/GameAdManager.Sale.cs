/*
 * Answers whether the no-ads sale is due and, for two of its three occasions, also queues the
 * sale's window. OfferSaleAfterInterstitial tries those two when OnAppPause sees the player return
 * with _resumeFromInterstitial set. For Login the caller gets only the answer. Once ads have been
 * removed, both checks answer false.
 */
namespace Quorvel.Game.Services.Ads;

/// <summary>When the player is offered the removal of ads.</summary>
public sealed partial class GameAdManager
{
    private const float SaleOpeningDelay = 0.4f;

    [FromContent] private int _everyTriggerNoAd = 5;
    [FromContent] private int _firstTriggerNoAd = 1;
    [FromContent] private bool _noAdSaleTest = true;
    private int _showInterstitialTimes;
    private bool _resumeFromInterstitial;

    public bool CheckShowNoADSaleUI(NoADSaleType type)
    {
        if (!IsShowAd())
        {
            return false;
        }

        var interstitials = Saved.User.noAdSaleInterstitialTimes;
        switch (type)
        {
            // Equality makes this match at one count only: with _firstTriggerNoAd at 1, a count of
            // 2 no longer queues the sale.
            case NoADSaleType.Tigger when interstitials == _firstTriggerNoAd:
                QueueSale();
                MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshRemoveADSale);
                return true;
            case NoADSaleType.FiveTimes when _showInterstitialTimes == _everyTriggerNoAd:
                QueueSale();
                return true;
            case NoADSaleType.Login:
                // Queues nothing itself. A count of 3 against a trigger of 1 gives true, unless
                // noAdSaleShowTime equals the start of the current UTC day.
                return interstitials >= _firstTriggerNoAd && Saved.User.noAdSaleShowTime != TimeUtils.GetCurrentDayZeroTimeUTC();
            default:
                return false;
        }
    }

    public bool CheckShowNoADSale() => IsShowAd() && Saved.User.WatchInterstitial >= _firstTriggerNoAd;

    public bool UnlockNoAdSale() => true;

    public int GetNoAdSaleStartDay() => _noAdSaleTest ? ConfigManager.Instance.NoAdSaleStartDayTest : ConfigManager.Instance.NoAdSaleStartDay;

    public int GetNoAdSaleLevel() => _noAdSaleTest ? ConfigManager.Instance.NoAdSaleLevelTest : ConfigManager.Instance.NoAdSaleLevel;

    /// <summary>Takes the remote value of the sale's experiment, which changes nothing: everyone is in the test group.</summary>
    public void InitNoAdSaleTest(string? value)
    {
    }

    private static void QueueSale()
    {
        ShopManager.Instance.CheckNoAdSale();
        UIStateManger.Instance.PushState(UIStateType.NoADSaleUIState, SaleOpeningDelay, pos: 0);
    }

    private void OfferSaleAfterInterstitial()
    {
        if (_resumeFromInterstitial)
        {
            CheckShowNoADSaleUI(NoADSaleType.Tigger);
            CheckShowNoADSaleUI(NoADSaleType.FiveTimes);
            // Cleared so that a later return without a new interstitial offers nothing.
            _resumeFromInterstitial = false;
        }
    }
}
