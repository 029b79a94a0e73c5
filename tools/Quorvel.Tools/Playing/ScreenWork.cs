namespace Quorvel.Tools.Playing;

/// <summary>Short ways to work the screens, and the checkout screens in particular, by real taps.</summary>
public static class ScreenWork
{
    private static readonly int[] DrawerCents = [5000, 2000, 1000, 500, 100, 50, 25, 10, 5, 1];

    public static GameRun Open(this GameRun game, UIFormId form, object? userData = null)
    {
        GameEntry.UI.OpenUIForm(form, userData);
        return game.UntilOpen(form);
    }

    public static GameRun TapAll(this GameRun game, params string[] paths) => paths.Aggregate(game, (run, path) => run.Tap(path));

    public static string TextOf(this GameRun game, string path)
    {
        game.UntilShown(path);
        return GameRun.Find(path)!.Require<Label>().Text;
    }

    /// <summary>Types a sum on the card terminal.</summary>
    public static GameRun TypeAmount(this GameRun game, int cents) =>
        game.TapAll([.. $"{cents / 100}.{cents % 100:00}".Select(key => key == '.' ? "CreditCardUI//Dot" : $"CreditCardUI//Key{key}")]);

    /// <summary>Takes a sum out of the cash drawer, largest pieces first.</summary>
    public static GameRun CountOut(this GameRun game, int cents)
    {
        foreach (var piece in DrawerCents)
        {
            for (; cents >= piece; cents -= piece)
            {
                game.Tap(piece >= 100 ? $"GiveChangeUI//Note{piece / 100}" : $"GiveChangeUI//Coin{piece}");
            }
        }

        return game;
    }
}
