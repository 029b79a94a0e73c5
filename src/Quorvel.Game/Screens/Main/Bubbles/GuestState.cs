namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>Why a guest is waiting.</summary>
public enum GuestState
{
    None = 0,
    StandBy = 1,
    NotFound = 2,
}
