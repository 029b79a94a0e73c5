namespace Quorvel.Tools.Robot;

/// <summary>A sensible shopkeeper. It reads the game's state to decide, acts only through taps and the joystick, and takes no video or offer.</summary>
public sealed partial class RobotPlayer(GameRun game) : TutorialPlayer(game)
{
    private const float IdleSeconds = 1.5f;

    // Shelves are filled before opening, but the store does not stay shut for it any longer than this.
    private const float LongestMorningSeconds = 45f;

    private double _morningBegan;
    private int _missedWalks;

    private static SuperMarketManager Day => SuperMarketManager.Instance;

    protected override void DoChore()
    {
        var mustOpen = !Day.IsStarted && Game.SecondsPlayed - _morningBegan > LongestMorningSeconds;
        if (EmptyHands() || Serve() || (mustOpen && TurnDay()) || PayPad() || GoShopping() || ClearGrid() || FetchBox() || TurnDay())
        {
            return;
        }

        Game.Run(IdleSeconds);
    }

    protected override void Answer(ScreenForm screen)
    {
        if (screen is SummaryUI)
        {
            _morningBegan = Game.SecondsPlayed;
        }

        if (!Shop(screen))
        {
            base.Answer(screen);
        }
    }

    private bool PayPad()
    {
        if (Budget.NextPad() is not { } pad)
        {
            return false;
        }

        Announce($"pay ${pad.GetAdditionalMoneyNeeded()} for {pad.QuestId}");
        Visit(pad.Node, pad.Node.Position, () => !Budget.OpenPads.Contains(pad));
        NoteWalkTo(pad);
        return true;
    }

    // Paying comes before restocking, so a pad that no walk reaches would starve the shelves for ever.
    private void NoteWalkTo(SpendMoneyPoint pad)
    {
        const int MostMissedWalks = 8;
        const float OnPad = 1f;
        var missed = Budget.OpenPads.Contains(pad) && FrontScreen is null && Vector3.Distance(Player.Node.Position, pad.Node.Position) > OnPad;
        _missedWalks = missed ? _missedWalks + 1 : 0;
        if (_missedWalks >= MostMissedWalks)
        {
            throw new PlayFailure($"No walk reaches the pad {pad.QuestId} at {pad.Node.Position}; the player is at {Player.Node.Position}.");
        }
    }
}
