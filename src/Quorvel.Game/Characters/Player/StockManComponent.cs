namespace Quorvel.Game.Characters.Player;

/// <summary>The player's handling of boxes.</summary>
public sealed class StockManComponent : Component
{
    public void TakeBox(Box box, float aniTime, bool playPickSound)
    {
        // TODO
    }
}
