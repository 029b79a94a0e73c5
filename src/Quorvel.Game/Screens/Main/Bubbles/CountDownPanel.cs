namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>The time left on the player's vehicle.</summary>
public sealed class CountDownPanel() : ClockPanel(PanelType.CountDownPanel)
{
    public void SetValue(int remainTime) => CountDownFrom(remainTime);
}
