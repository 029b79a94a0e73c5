/*
 * Shows the time left on the ride straight from VehicleManager, without a clock of its own.
 * Visibility is settled only in Refresh, on creation and at each ShowVehicle message.
 */
namespace Quorvel.Game.Screens.Main.Hud;

/// <summary>The time left on a borrowed ride.</summary>
public sealed class VehicleCountdownItem : HudWidget
{
    [FromContent] private Label _timeText = null!;
    [FromContent] private Image _slider = null!;

    protected override void OnCreate()
    {
        Listen(EventMessageType.ShowVehicle, Refresh);
        Refresh();
    }

    protected override void OnUpdate()
    {
        var ride = VehicleManager.Instance;
        // Zero is still drawn, so the label and the bar can reach their end.
        if (ride.CountDownTime >= 0f)
        {
            _timeText.Text = TimeUtils.TimeSecondsFormatMS((int)ride.CountDownTime);
            _slider.FillAmount = ShareLeft(ride.CountDownTime, ride.TotalCountDownTime);
        }
    }

    private void Refresh() => Node.SetActive(VehicleManager.Instance.CountDownTime > 0f);
}
