namespace Quorvel.Game.Tests.World;

/// <summary>The real store at a later level, with nothing in the player's way.</summary>
internal static class GrownStore
{
    // An advertisement would wait for a hand to close it.
    public static TestGame Start(int level, bool staffed = true) => TestGame.Start().Prepare(game =>
    {
        Saved.User.removeAdPurchased = true;
        game.SetUpStore(level, staffed: staffed);
    });
}
