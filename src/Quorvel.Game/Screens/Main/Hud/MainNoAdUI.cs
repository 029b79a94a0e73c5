/*
 * Switches the remove-ads entry between its plain and its sale look, and writes the sale's
 * countdown. Refresh sets the looks when a sale message arrives, while OnUpdate only follows the
 * clock and has ShopManager check the sale once its expiry time has passed.
 */
namespace Quorvel.Game.Screens.Main.Hud;

/// <summary>The HUD's entry to removing ads, which counts down while that is on sale.</summary>
public sealed class MainNoAdUI : HudWidget
{
    [FromContent] private Node _noAdObject = null!;
    [FromContent] private Node _noAdSaleObject = null!;
    [FromContent] private Label _countdownText = null!;

    /// <summary>
    /// The number last written to the label. OnUpdate writes only values from zero up, so -1 lets
    /// the first one through.
    /// </summary>
    private long _remainTime = -1;

    protected override void OnCreate()
    {
        Listen(EventMessageType.RefreshRemoveADSale, Refresh);
        Listen(EventMessageType.RefreshNoAdSale, Refresh);
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (!ShopManager.Instance.NoAdInSale)
        {
            return;
        }

        var left = Saved.User.noAdSaleExpireTime - TimeUtils.GetTimeNow();
        if (left < 0)
        {
            ShopManager.Instance.CheckNoAdSale();
        }
        else if (left != _remainTime)
        {
            _remainTime = left;
            _countdownText.Text = TimeUtils.TimeSecondsFormatHMS(left);
        }
    }

    private void Refresh()
    {
        var inSale = ShopManager.Instance.NoAdInSale;
        _noAdSaleObject.SetActive(inSale);
        _noAdObject.SetActive(!inSale);
        Node.SetActive(GameAdManager.Instance.CheckShowNoADSale());
    }
}
