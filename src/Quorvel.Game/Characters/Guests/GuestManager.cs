namespace Quorvel.Game.Characters.Guests;

/// <summary>Sends guests along the street and admits them over the day.</summary>
public sealed class GuestManager : SceneSingleton<GuestManager>
{
    public bool GuestInitEnd => true; // TODO

    public void RefreshConfig()
    {
        // TODO
    }

    public void ReleaseAllGuest()
    {
        // TODO
    }

    public void StopSpawnGuestCoroutine()
    {
        // TODO
    }

    public void Save() { } // TODO

    public Guest? GetGuestInSuperMarket() => null; // TODO
}
