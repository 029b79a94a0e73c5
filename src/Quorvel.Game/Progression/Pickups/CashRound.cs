namespace Quorvel.Game.Progression.Pickups;

/// <summary>One timed offer of a cash suitcase.</summary>
public sealed class CashRound
{
    public int Reward { get; init; }

    public float Duration { get; init; }

    public float Remaining { get; set; } // TODO
}
