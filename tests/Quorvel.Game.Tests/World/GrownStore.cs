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

    /// <summary>Opens the pads of the next level, and waits out the camera's visits to them.</summary>
    public static GameRun ReachLevel(this GameRun game, int level)
    {
        const float VisitsSeconds = 12f;
        Saved.Store.level = level;
        QuestChannel.Send(game, "Finish", $"Level_{level}");
        return game.Run(VisitsSeconds);
    }

    /// <summary>Waits for a conversation of one line to be written out, and taps it away.</summary>
    public static GameRun HearRemark(this GameRun game) =>
        game.UntilOpen(UIFormId.DialogueForm).Run(5f).Tap("DialogueForm").UntilClosed(UIFormId.DialogueForm);

    public static GameRun WalkToPad(this GameRun game, string key) => game.WalkTo(SavedActiveFlag.Find(key)!.Node.Position);
}
