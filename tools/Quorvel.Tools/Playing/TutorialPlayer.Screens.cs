using System.Globalization;

namespace Quorvel.Tools.Playing;

// What the newcomer does on each screen.
public partial class TutorialPlayer
{
    private static readonly string[] WaysOut = ["Confirm", "OK", "StartBtn", "Collect", "NoThanks", "Close", "No"];

    private static readonly (string Key, int Cents)[] Drawer =
    [
        ("Note50", 5000), ("Note20", 2000), ("Note10", 1000), ("Note5", 500), ("Note1", 100),
        ("Coin50", 50), ("Coin25", 25), ("Coin10", 10), ("Coin5", 5), ("Coin1", 1),
    ];

    protected virtual void Answer(ScreenForm screen)
    {
        const float SettleSeconds = 0.5f;
        Game.Run(SettleSeconds);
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
                TakeCard(screen);
                break;
            case GiveChangeUI:
                GiveChange(screen);
                break;
            case not GuideUI when !FollowHand():
                Leave(screen);
                break;
        }
    }

    private static Node? Part(ScreenForm screen, string path) => GameRun.Find($"{screen.Node.Name}//{path}");

    private static decimal ReadDollars(ScreenForm screen, string path) =>
        decimal.Parse(string.Concat(Part(screen, path)!.Require<Label>().Text.Where(letter => char.IsDigit(letter) || letter == '.')), CultureInfo.InvariantCulture);

    private void Leave(ScreenForm screen) => _ = WaysOut.Any(name => TryTap(Part(screen, name)));

    private void TakeCard(ScreenForm terminal)
    {
        Announce("take a card");
        foreach (var letter in ReadDollars(terminal, "Total/Value").ToString("0.00", CultureInfo.InvariantCulture))
        {
            Game.Tap(Part(terminal, letter == '.' ? "Dot" : $"Key{letter}")!);
        }

        Game.Tap(Part(terminal, "Confirm")!);
    }

    private void GiveChange(ScreenForm till)
    {
        Announce("give change");
        var owed = (int)(ReadDollars(till, "Change/Value") * 100);
        foreach (var (key, cents) in Drawer)
        {
            for (; owed >= cents; owed -= cents)
            {
                Game.Tap(Part(till, key)!);
            }
        }

        Game.Tap(Part(till, "Confirm")!);
    }
}
