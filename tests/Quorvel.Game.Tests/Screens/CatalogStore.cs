using Quorvel.Tools.Shots;

namespace Quorvel.Game.Tests.Screens;

/// <summary>A store past its tutorial with nothing on screen, and ways to read what the screens show.</summary>
internal static class CatalogStore
{
    public static GoodsData Apples => GoodsManager.Instance.GetData(GoodsData.AppleId)!;

    public static TestGame Start(int level = 2, int dollars = 100) => TestGame.Start().Prepare(game =>
    {
        game.SetUpStore(level, dollars: dollars);
        Showroom.ClearScreen(game);
        UserDataManager.Instance.SetDiamond(10);
    });

    public static Label LabelAt(string path) => GameRun.Find(path)!.Require<Label>();

    public static string TextAt(string path) => LabelAt(path).Text;

    /// <summary>Taps and waits out the button's lock and any fade.</summary>
    public static GameRun Click(this GameRun game, string path) => game.Tap(path).Run(0.5f);

    public static GameRun Show(this GameRun game, UIFormId form, object? userData = null) => game.Open(form, userData).Run(0.5f);
}
