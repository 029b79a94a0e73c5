/*
 * Taps a box, a shelf grid and a cashier in turn in one running store, and checks after each tap
 * that the tip belonging to the target is the only one of the three open. Since the game is kept
 * between passes, the second and third taps start from an earlier tip and must replace it.
 */
namespace Quorvel.Game.Tests.Core;

public sealed class TapPickingTests
{
    private static readonly PanelType[] Tips = [PanelType.GoodsInfo, PanelType.GoodsOperationTip, PanelType.StaffTip];

    [Fact]
    public void A_tap_shows_the_tip_of_what_is_under_it_in_place_of_the_last_one()
    {
        using var game = TestGame.Start();
        game.SetUpStore(level: 8).DeliverBoxes(1).Run(2f);
        var box = Stage.FindAll<Box>().First(box => box.Node.IsActive);
        var grid = BuildingManager.Instance.BuildingItemGridList.First(grid => grid.Shelves.Built && grid.GetGoodsCount() > 0);
        var cashier = StaffManager.Instance.DataDict.Values.OfType<Receptionist>().First(staff => staff.Node.IsActive);

        foreach (var (target, tip) in new[] { (box.Node, PanelType.GoodsInfo), (grid.Node, PanelType.GoodsOperationTip), (cashier.Node, PanelType.StaffTip) })
        {
            game.TryWalkTo(target.Position, within: 3f);
            // C# evaluates Run before Tap's argument, so the screen point is taken from where the
            // camera stands after the walk and the extra second.
            game.Run(1f).Tap(Camera.Main!.WorldToScreen(target.Position + new Vector3(0f, 0.2f, 0f)).AsVector2()).Run(0.5f);
            Assert.Equal([tip], Tips.Where(type => GameEntry.Panel.GetPanel(type, null) is not null));
        }
    }
}
