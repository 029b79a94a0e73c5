namespace Quorvel.Game.World.Day;

/// <summary>The business day.</summary>
public sealed class SuperMarketManager : SceneSingleton<SuperMarketManager>
{
    public bool IsStarted { get; private set; }

    public void Recover()
    {
        // TODO
    }
}
