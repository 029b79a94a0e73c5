using Quorvel.Game.Core.Dialogs;
using Quorvel.Game.Core.States;

namespace Quorvel.Game.Tests.Screens.Shopping;

/// <summary>A store at a given level with its features open, and the gestures that the shop's tests share.</summary>
internal static class Shopper
{
    public static (int Cents, int Diamonds) Wallet => (Saved.Store.money, Saved.User.Diamond);

    public static TestGame At(int level, bool stocked = false) => TestGame.Start().Prepare(game =>
    {
        game.SetUpStore(level, stocked, dollars: 500);
        UserDataManager.Instance.SetDiamond(100);
        game.UntilIdle();
    });

    /// <summary>Taps a control, and then the same spot again at once.</summary>
    public static GameRun DoubleTap(this GameRun game, string path)
    {
        var point = game.SteadyPointOf(path);
        return game.Tap(point).Tap(point);
    }

    /// <summary>Where a control is, once its screen has come to rest.</summary>
    public static Vector2 SteadyPointOf(this GameRun game, string path)
    {
        game.UntilShown(path).Run(1f);
        return GameRun.ScreenPointOf(GameRun.Find(path)!);
    }

    public static GameRun Reach(this GameRun game, string path) => game.UntilShown(path).Run(1f).ScrollTo(GameRun.Find(path)!);

    /// <summary>Waits until only the HUD is left: no dialog, nothing queued, no mask.</summary>
    public static GameRun UntilIdle(this GameRun game) => game.Until(() =>
        !GameEntry.UI.HasOpenDialog() && !UIStateManger.Instance.IsStateRun() && UIStateManger.Instance.QueuedStates.Count == 0 && !MaskManager.Instance.IsMaskShow);

    public static GameRun UntilVideoWatched(this GameRun game)
    {
        var video = Host.Service<AdStandIn>()!.Rewarded;
        return game.Until(() => video.IsOnScreen).Until(() => !video.IsOnScreen).Run(0.5f);
    }
}
