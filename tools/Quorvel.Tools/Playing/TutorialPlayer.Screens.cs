/*
 * Answers the screen that Move found in front. Answer picks the reply by the type of screen, and
 * the helpers below read sums from labels and tap buttons by path. One call need not close the
 * screen: Move comes round again and answers whatever is then in front.
 */
using System.Globalization;

namespace Quorvel.Tools.Playing;

// What the newcomer does on each screen.
public partial class TutorialPlayer
{
    /// <summary>
    /// In order of preference: Leave stops at the first one it can tap, so Confirm wins over Close.
    /// </summary>
    private static readonly string[] WaysOut = ["Confirm", "OK", "StartBtn", "Collect", "NoThanks", "Close", "No"];

    protected virtual void Answer(ScreenForm screen)
    {
        const float SettleSeconds = 0.5f;
        Game.Run(SettleSeconds);
        // The screen may have closed or been covered during the wait, and its answer would then
        // hit the wrong one.
        if (FrontScreen != screen || screen.IsClosing)
        {
            return;
        }

        switch (screen)
        {
            case DialogueForm:
                TryTap(screen.Node);
                break;
            case GuideUI { HoleCentre: { } hole }:
                Announce("tap the hole");
                Game.Tap(hole);
                break;
            case PriceUI:
                TryTap(Part(screen, "MarketMark"));
                Leave(screen);
                break;
            case CreditCardUI:
                TakeCard();
                break;
            case GiveChangeUI:
                GiveChange();
                break;
            // The guard itself acts: FollowHand taps what a hand points at, and only if it taps
            // nothing is the screen left. A GuideUI without a hole matches no case and is waited
            // out.
            case not GuideUI when !FollowHand():
                Leave(screen);
                break;
        }
    }

    protected static Node? Part(Component screen, string path) => GameRun.Find([screen.Node], path);

    /// <summary>
    /// Keeps digits and points, so "$1,234.50" becomes 1234.50 and then 123450. Text without a
    /// digit makes the parse throw.
    /// </summary>
    private int ReadCents(string path) =>
        (int)(100 * decimal.Parse(string.Concat(Game.TextOf(path).Where(letter => char.IsDigit(letter) || letter == '.')), CultureInfo.InvariantCulture));

    private void Leave(ScreenForm screen) => _ = WaysOut.Any(name => TryTap(Part(screen, name)));

    private void TakeCard()
    {
        Announce("take a card");
        Game.Tap("CreditCardUI//Clear").TypeAmount(ReadCents("CreditCardUI//Total/Value")).Tap("CreditCardUI//Confirm");
    }

    private void GiveChange()
    {
        Announce("give change");
        Game.Tap("GiveChangeUI//Clear").CountOut(ReadCents("GiveChangeUI//Change/Value")).Tap("GiveChangeUI//Confirm");
    }
}
