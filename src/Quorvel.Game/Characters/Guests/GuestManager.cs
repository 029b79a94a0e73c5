namespace Quorvel.Game.Characters.Guests;

/// <summary>Admits the guests.</summary>
public sealed class GuestManager : SceneSingleton<GuestManager>
{
    public bool GuestInitEnd => true; // TODO

    public void StopSpawnGuestCoroutine()
    {
        // TODO
    }

    public void ReleaseAllGuest()
    {
        // TODO
    }
}
