namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>The time left on the player's vehicle.</summary>
public sealed class CountDownPanel : Panel
{
    public void SetValue(int remainTime)
    {
        // TODO
    }
}
