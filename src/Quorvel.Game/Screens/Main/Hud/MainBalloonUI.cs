/*
 * Redraws the countdown and checks on each update whether the sale still shows; the message covers
 * changes announced in between.
 */
namespace Quorvel.Game.Screens.Main.Hud;

/// <summary>The HUD's entry to the balloon sale, with the time it has left.</summary>
public sealed class MainBalloonUI : HudWidget
{
    [FromContent] private Label _countdownText = null!;

    private long _remainTime = -1;

    protected override void OnCreate()
    {
        Listen(EventMessageType.RefreshBalloonSale, Refresh);
        Refresh();
    }

    protected override void OnUpdate()
    {
        var left = Saved.User.balloonExpireTime - TimeUtils.GetTimeNow();
        // The text is formatted only when the remaining time has changed, not on each update.
        if (left != _remainTime)
        {
            _remainTime = left;
            _countdownText.Text = TimeUtils.TimeSecondsFormatHMS(left);
        }

        Refresh();
    }

    private void Refresh() => Node.SetActive(BalloonSaleManager.Instance.IsShow());
}
