/*
 * Runs a one-time timed sale whose whole state is balloonExpireTime in the user save: zero means
 * never started, a later time than now means running, and an earlier one means over. Init reads
 * the settings, Trigger starts the clock at a level-up, and IsShow compares it with the present.
 */
namespace Quorvel.Game.Progression.Offers;

/// <summary>The balloon pack: offered once in a player's life, for a few days.</summary>
public sealed class BalloonSaleManager : SceneSingleton<BalloonSaleManager>
{
    private const int ShowLevelConfigId = 10141;
    private const int ActiveDaysConfigId = 10142;
    private const long SecondsPerDay = 86400;

    private int _showLevel;
    private int _activeDay;

    public DRShopConfig? Config { get; private set; }

    public string? ProductId => Config?.ProductId;

    public void RefreshConfig()
    {
        _showLevel = ConfigManager.Instance.GetIntValueById(ShowLevelConfigId);
        _activeDay = ConfigManager.Instance.GetIntValueById(ActiveDaysConfigId);
        Config = ProductKind.Items(ProductKind.Balloon).FirstOrDefault();
    }

    public bool CheckShow() => Saved.User.CurrentHotelID > 1 || Saved.Store.level >= _showLevel;

    /// <summary>Starts the sale if it is due and has never run.</summary>
    public void Trigger()
    {
        if (Saved.User.balloonExpireTime > 0 || !CheckShow())
        {
            return;
        }

        // Three active days add 259200 seconds; the long constant keeps the product from
        // overflowing an int.
        Saved.User.balloonExpireTime = TimeUtils.GetTimeNow() + _activeDay * SecondsPerDay;
        UIStateManger.Instance.PushState(UIStateType.BalloonSaleUIState);
        MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshBalloonSale);
    }

    public bool IsShow() => CheckShow() && TimeUtils.GetTimeNow() < Saved.User.balloonExpireTime;

    /// <summary>
    /// Ends the sale at once, as IsShow needs a time strictly before the expiry, and leaves a value
    /// above zero so that Trigger does not start it again.
    /// </summary>
    public void BuySuccess() => Saved.User.balloonExpireTime = TimeUtils.GetTimeNow();

    protected override void Init()
    {
        Node.KeepAcrossScenes();
        RefreshConfig();
    }
}
