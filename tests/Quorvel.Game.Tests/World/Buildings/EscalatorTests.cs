/*
 * Rides the escalators of a grown store with the player and with a guest, and checks where each
 * ride ends and what a restart in mid-ride leaves of it. The player is moved by walks or by raw
 * keys, and a guest finds its own way from a saved record. What happens only during a ride is
 * caught by handlers on Stepped, since the place where a walk ends would not show it. xUnit makes
 * a new instance for each test, so no two tests share a store.
 */
namespace Quorvel.Game.Tests.World.Buildings;

public sealed class EscalatorTests : IDisposable
{
    private static readonly Vector3 Upstairs = new(-30f, 3f, 0f);
    private static readonly Vector3 Downstairs = new(-18f, 0f, 0f);

    private readonly TestGame _game = GrownStore.Start(21);

    private static PlayerController Player => PlayerController.Instance;

    private static List<GuestRestoreSaveData> Customers => Saved.Store.guestRestoreSaveDataList;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_player_rides_both_ways_with_a_box_and_keeps_it_over_a_restart_in_mid_ride()
    {
        _game.DeliverBoxes(1);
        var box = BoxManager.Instance.FreeBoxList[0];
        Player.StockManComponent.TakeBox(box, 0f, false);
        var scale = Player.Node.WorldScale;

        _game.WalkTo(Upstairs).WalkTo(Downstairs);
        Assert.Equal(box, Player.GetBox());
        Assert.True(Vector3.Distance(scale, Player.Node.WorldScale) < 0.001f);

        // The walk is broken off as soon as the escalator moves the player. The floors are 3 m
        // apart, so the restart beyond 1.5 m comes in the upper half of the ride.
        _game.TryWalkTo(Foot(BuildingType.EscalatorUp), interrupted: Player.IsMoveByEscalator);
        _game.Until(() => Player.Node.Position.Y > 1.5f).Restart().Run(1f).WalkTo(Upstairs);
        Assert.True(Player.TakingBox(allowEmpty: false));
    }

    [Fact]
    public void A_player_who_keeps_pushing_the_stick_is_carried_all_the_same_and_cannot_climb_the_wrong_one()
    {
        _game.WalkTo(Downstairs).WalkTo(Foot(BuildingType.EscalatorDown).WithX(-19.5f).WithY(0f));
        PushTowardsUpperFloor(3f);
        // From the start at -19.5, three seconds of pushing may gain at most 1.5 m against the
        // escalator.
        Assert.InRange(Player.Node.Position.X, -21f, -19.5f);

        _game.WalkTo(Foot(BuildingType.EscalatorUp).WithX(-18.5f));
        var farthestOffStep = 0f;
        // Measured only between 1 m and 2 m up, where the player hangs under a moving parent;
        // elsewhere 0 leaves the maximum as it was.
        _game.Stepped += () => farthestOffStep = Math.Max(farthestOffStep, Player.Node.Position.Y is > 1f and < 2f ? Player.Node.LocalPosition.Length() : 0f);
        PushTowardsUpperFloor(6f);
        Assert.InRange(farthestOffStep, 0f, 0.05f);
        Assert.Equal(Upstairs.Y, Player.Node.Position.Y, 0.1f);
    }

    [Fact]
    public void A_player_who_walks_on_beside_the_way_down_is_not_carried_back_down()
    {
        // The way down is boarded just beside the top landing, and this spot lies past its mouth.
        var pastTheWayDown = new Vector3(-28.5f, 3f, 3f);
        var rodeDown = false;
        _game.WalkTo(Downstairs);
        // One step under the way down is enough to set this for good, even if the player gets back
        // up afterwards.
        _game.Stepped += () => rodeDown |= Player.Node.GetInParent<Escalator>()?.BuildingType == BuildingType.EscalatorDown;

        _game.WalkTo(pastTheWayDown);
        Assert.False(rodeDown);
    }

    [Theory]
    [InlineData(BuildingType.EscalatorUp)]
    [InlineData(BuildingType.EscalatorDown)]
    public void A_guest_saved_in_mid_ride_still_fetches_the_goods_from_upstairs_and_pays(BuildingType way)
    {
        var wanted = BuildingManager.Instance.BuildingItemGridList.First(grid => grid.Node.Position.Y > 3f && !grid.IsEmpty()).GetGoodsId();
        var record = new GuestRestoreSaveData(1) { pos = Downstairs, goodsList = [new GoodsInfo(wanted, 1, GoodsInfo.NoSkin)] };
        GuestManager.Instance.AddGuestSaveData(record);
        var guest = GuestManager.Instance.SpawnGuest(record);

        _game.Until(() => guest.Node.GetInParent<Escalator>()?.BuildingType == way && guest.Node.Position.Y is > 1.2f and < 1.8f);
        _game.Restart().Until(() => Customers.Count == 0, 90f);

        // One item was wanted, so a sum of 1 shows that the restart neither lost the sale nor
        // doubled it.
        Assert.Equal(1, Saved.Store.todaySalesStatistics.Values.Sum(figures => figures.quantity));
    }

    private static Vector3 Foot(BuildingType way) => BuildingManager.Instance.GetRoomByType(way)!.GetDestinationPosition();

    // The camera looks along the diagonal, so two keys together make for -x.
    private void PushTowardsUpperFloor(float seconds)
    {
        // W leads to -x and -z, D to -x and +z, so z cancels out. W has to be held around the
        // whole press of D, and the last step lets the game see both keys up.
        InputFeed.PressKey(Key.W);
        _game.Press(Key.D, seconds);
        InputFeed.ReleaseKey(Key.W);
        _game.Step();
    }
}
