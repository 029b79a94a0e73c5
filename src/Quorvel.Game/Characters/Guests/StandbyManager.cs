namespace Quorvel.Game.Characters.Guests;

/// <summary>Keeps the spots where guests wait for missing goods.</summary>
public sealed class StandbyManager : SceneSingleton<StandbyManager>
{
    public void Clear() { } // TODO
}
