/*
 * Takes the robot from the HUD to a shop screen and buys there. GoShopping opens the screen of the
 * most pressing purchase, and Shop then handles one purchase per call on the screen in front,
 * using Reveal and Leaf to scroll to its button. Both ask Purchase.Wanted afresh, so the list
 * follows the store's current cash and stock.
 */
namespace Quorvel.Tools.Robot;

// Buying goods, licences and upgrades on their screens.
public sealed partial class RobotPlayer
{
    // Orders are gathered, as nobody opens the catalogue for every box.
    private const float SecondsBetweenTrips = 15f;
    private const float TapPauseSeconds = 0.3f;

    /// <summary>
    /// Measured in seconds played; starting at 0, it does not hold back the first trip.
    /// </summary>
    private double _nextTrip;

    private static bool IsInLesson => NewUserGuideManager.Instance.IsProcessGuider;

    private bool GoShopping()
    {
        // The wait applies only while the day is running; before opening, trips may follow each
        // other directly. The time is tested first, which spares working out the wanted purchases.
        if ((Day.IsStarted && Game.SecondsPlayed < _nextTrip) || Purchase.Wanted().FirstOrDefault() is not { } first)
        {
            return false;
        }

        _nextTrip = Game.SecondsPlayed + SecondsBetweenTrips;
        return TapOnHud(first.Entry);
    }

    /// <summary>Makes the next purchase that this screen offers; false when there is none.</summary>
    private bool Shop(ScreenForm screen)
    {
        if (screen is not (GoodsUI or GoodsUpgradeUI or StaffUpgradeUI) || screen.IsClosing || IsInLesson
            || Purchase.Wanted().FirstOrDefault(wanted => wanted.Screen == screen.Node.Name) is not { } purchase)
        {
            return false;
        }

        Game.Run(TapPauseSeconds);
        Announce($"look for {purchase.Row}");
        if (Reveal(screen, purchase) is { } button)
        {
            TryTap(button);
        }

        // True even if the button was not found or the tap failed: it reports an attempt, not a
        // purchase.
        return true;
    }

    /// <summary>Brings the purchase's button into view, unless another screen comes in between.</summary>
    private Node? Reveal(ScreenForm screen, Purchase purchase)
    {
        Node? Button() => Part(screen, $"{purchase.Row}//{purchase.Button}");
        // Also stops when another screen has come to the front, so that no drag lands on it.
        bool MustStop() => GameRun.IsReachable(Button()) || FrontScreen != screen;

        if (!MustStop() && purchase.Tab is { } tab)
        {
            TryTap(Part(screen, tab));
            Game.Step();
        }

        if (screen.Node.GetInChildren<RecyclingList>() is { } list)
        {
            // Leafing starts from wherever the list stands, so a row above that point is only
            // found on the way back. If the first pass succeeds, the second ends at once.
            Leaf(list.View, forwards: true, MustStop);
            Leaf(list.View, forwards: false, MustStop);
        }

        return Button();
    }

    private void Leaf(ScrollView list, bool forwards, Func<bool> mustStop)
    {
        const float PageShare = 0.35f;
        var view = list.Viewport.ScreenBox;
        // Each drag runs this far to both sides of the centre, so a viewport 1000 high is dragged
        // by 700, and successive views overlap.
        var reach = new Vector2(0f, view.Height * (forwards ? PageShare : -PageShare));
        bool IsAtEnd() => forwards ? list.Content.Position.Y >= list.Content.Height - list.Viewport.Height - 1f : list.Content.Position.Y <= 1f;

        // NaN equals nothing, so the first drag is not blocked. After that, a drag that leaves the
        // content where it was ends the loop instead of repeating for ever.
        for (var before = float.NaN; !mustStop() && !IsAtEnd() && list.Content.Position.Y != before;)
        {
            before = list.Content.Position.Y;
            Game.Drag(view.Centre - reach, view.Centre + reach);
        }
    }
}
