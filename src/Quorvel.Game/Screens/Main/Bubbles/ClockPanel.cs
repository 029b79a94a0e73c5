/*
 * Counts a label down by the frame time from the seconds given to CountDownFrom, then has the
 * bubble hidden by its type and owner.
 */
namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>A bubble that counts minutes and seconds down and goes at zero.</summary>
public abstract class ClockPanel(PanelType type) : Panel
{
    [FromContent] private Label _countdownText = null!;

    private float _remainTime;

    protected void CountDownFrom(int seconds)
    {
        _remainTime = seconds;
        ShowTime();
    }

    protected override void OnUpdate()
    {
        if (_remainTime <= 0f)
        {
            Dismiss(type);
            return;
        }

        _remainTime -= Time.Delta;
        ShowTime();
    }

    private void ShowTime()
    {
        // The last step may go below zero, and the label then keeps its text.
        if (_remainTime >= 0f)
        {
            _countdownText.Text = TimeUtils.TimeSecondsFormatMS((long)_remainTime, simple: true);
        }
    }
}
