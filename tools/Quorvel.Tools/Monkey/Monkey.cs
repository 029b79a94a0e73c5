using System.Globalization;

namespace Quorvel.Tools.Monkey;

/// <summary>
/// Plays like a restless child: random taps, double taps, drags, walks, back keys, lost focus and restarts, for so many
/// minutes of play. Between bouts it keeps still, and then nothing may be left holding the screen.
/// </summary>
public sealed class Monkey(GameRun game, int seed)
{
    /// <summary>The stores it starts from; 0 is a brand-new game, tutorial and all.</summary>
    public static readonly int[] StartLevels = [0, 3, 8, 15, 30];

    private const int ActionsRemembered = 12;
    private const float QuietSeconds = 45f;
    private const float SecondsBetweenQuietSpells = 120f;
    private const float LongestWalkSeconds = 12f;

    private readonly Random _random = new(seed);
    private readonly Queue<string> _recent = new();

    public int Actions { get; private set; }

    public int Restarts { get; private set; }

    public int QuietSpells { get; private set; }

    /// <summary>What it did last, oldest first.</summary>
    public IEnumerable<string> Recent => _recent;

    /// <summary>Sets the game up at a level and plays on it. Throws a <see cref="PlayFailure"/> on the first fault.</summary>
    public void Play(int level, double minutes)
    {
        Remember(level == 0 ? "start a new game" : $"set up a store at level {level}");
        game.UntilPlaying();
        if (level > 0)
        {
            // An advertisement would wait for a hand that this player does not have the patience to find.
            Saved.User.removeAdPurchased = true;
            game.SetUpStore(level);
        }

        var end = game.SecondsPlayed + (minutes * 60);
        var nextQuiet = game.SecondsPlayed + SecondsBetweenQuietSpells;
        while (game.SecondsPlayed < end)
        {
            if (game.SecondsPlayed >= nextQuiet)
            {
                KeepStill();
                nextQuiet = game.SecondsPlayed + SecondsBetweenQuietSpells;
            }

            Act();
            Actions++;
            if (game.Host.ExitCode is not null)
            {
                // The player chose to quit; the next start must find everything where it was.
                Remember("start again after quitting");
                RestartAndCompare(closes: false);
            }
        }

        KeepStill();
    }

    private static string Text(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"{point.X:0},{point.Y:0}");

    private void Act()
    {
        switch (_random.Next(100))
        {
            case < 30:
                TapButton();
                break;
            case < 45:
                TapAnywhere(twice: false);
                break;
            case < 52:
                TapAnywhere(twice: true);
                break;
            case < 62:
                Drag();
                break;
            case < 77:
                Walk();
                break;
            case < 83:
                Remember("press the back key");
                game.Press(Key.Escape);
                break;
            case < 88:
                LoseFocus();
                break;
            case < 90:
                Remember("close the game and start it again");
                RestartAndCompare(closes: true);
                break;
            default:
                var seconds = (float)(_random.NextDouble() * 4);
                Remember($"wait {seconds:0.0} s");
                game.Run(seconds);
                break;
        }

        game.Run((float)(_random.NextDouble() * 0.5));
    }

    private void TapButton()
    {
        var shown = Stage.FindAll<Button>().Where(button => GameRun.IsReachable(button.Node)).ToList();
        if (shown.Count == 0)
        {
            TapAnywhere(twice: false);
            return;
        }

        var button = shown[_random.Next(shown.Count)];
        Remember($"tap {button.Node.Path}");
        game.Tap(GameRun.ScreenPointOf(button.Node));
    }

    private void TapAnywhere(bool twice)
    {
        var point = RandomPoint();
        Remember($"{(twice ? "double-tap" : "tap")} {Text(point)}");
        game.Tap(point);
        if (twice)
        {
            game.Step(_random.Next(1, 8)).Tap(point);
        }
    }

    private void Drag()
    {
        var (from, to) = (RandomPoint(), RandomPoint());
        Remember($"drag {Text(from)} to {Text(to)}");
        game.Drag(from, to);
    }

    private void Walk()
    {
        if (PlayerController.Instance is not { } player)
        {
            Drag();
            return;
        }

        // Spots of the same floor, in what has been built: a walk is about the joystick, not the escalators.
        var spots = Stage.FindAll<Destination>()
            .Where(spot => spot.Node.IsActive && spot.Building is { Built: true } && MathF.Abs(spot.Node.Position.Y - player.Node.Position.Y) < 1f)
            .ToList();
        if (spots.Count == 0)
        {
            Drag();
            return;
        }

        var spot = spots[_random.Next(spots.Count)];
        Remember($"walk to {spot.Node.Path}");
        game.TryWalkTo(spot.Node.Position, within: 0.5f, limitSeconds: LongestWalkSeconds);
    }

    private void LoseFocus()
    {
        var seconds = (float)(_random.NextDouble() * 3);
        Remember($"lose focus for {seconds:0.0} s");
        game.Host.SetFocus(false);
        game.Run(seconds);
        game.Host.SetFocus(true);
        game.Step();
    }

    private Vector2 RandomPoint() =>
        new((float)_random.NextDouble() * UISystem.ScreenBox.Width, (float)_random.NextDouble() * UISystem.ScreenBox.Height);

    /// <summary>Lets the game run without a touch; whatever it queued must run its course or wait visibly for the player.</summary>
    private void KeepStill()
    {
        Remember($"keep still for {QuietSeconds} s");
        QuietSpells++;
        game.Run(QuietSeconds);
        // A conversation holds the mask while it waits for a tap on itself; a mask with nothing to tap above it is a trap.
        if (MaskManager.Instance.IsMaskShow && !Stage.FindAll<Button>().Exists(button => GameRun.IsReachable(button.Node)))
        {
            throw new PlayFailure($"The input mask is still held after {QuietSeconds} s without a touch, with nothing to tap.");
        }

        var states = UIStateManger.Instance;
        if (states.CurrentState is null && states.QueuedStates.Count > 0)
        {
            throw new PlayFailure(
                $"Nothing runs the queued screens after {QuietSeconds} s without a touch: {string.Join(", ", states.QueuedStates.Select(state => state.UIStateType))}.");
        }
    }

    /// <summary>Starts again on the same data folder and checks that the store came back as it was left.</summary>
    private void RestartAndCompare(bool closes)
    {
        var before = Snapshot();
        if (closes)
        {
            game.Restart();
        }
        else
        {
            game.Relaunch().UntilPlaying();
        }

        Restarts++;
        var after = Snapshot();
        if (before != after)
        {
            throw new PlayFailure($"The store did not come back as it was left: before {before}, after {after}.");
        }

        if (Directory.EnumerateFiles(game.DataFolder, "*.damaged*").FirstOrDefault() is { } damaged)
        {
            throw new PlayFailure($"A save could not be read and was put aside as {Path.GetFileName(damaged)}.");
        }
    }

    private static string Snapshot()
    {
        var store = Saved.Store;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"level {store.level}, experience {store.exp}, day {store.day}, cents {store.money}, diamonds {Saved.User.Diamond}");
    }

    private void Remember(string action)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{game.SecondsPlayed,8:0.0} s  {action}");
        _recent.Enqueue(line);
        if (_recent.Count > ActionsRemembered)
        {
            _recent.Dequeue();
        }
    }
}
