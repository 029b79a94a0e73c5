/*
 * Steers the real player controller through key presses and follows what it does with boxes,
 * shelves and messages. The constructor adds a small yard template to the shipped content, spawns
 * it, builds the shelf and hands the joystick to the player, so each test starts with a finished
 * shelf and no mask. Tests then feed keys or call the player directly and let the game run until a
 * condition holds. The player is reached through its singleton, which is usable only once the yard
 * has been spawned.
 */
using Quorvel.Game.Characters.Movement;
using Quorvel.Game.Characters.Player;
using Quorvel.Game.Core.Dialogs;
using Quorvel.Game.Core.Messaging;
using Quorvel.Game.Core.States;
using Quorvel.Game.World.Boxes;
using Quorvel.Game.World.Goods;
using Quorvel.Game.World.Shelving;

namespace Quorvel.Game.Tests.Characters;

/// <summary>The player on a bare floor, steered by the keys. A fruit shelf stands straight up the screen, facing it.</summary>
public sealed class PlayerTests : IDisposable
{
    private const int Apple = 10101;

    private const string Yard = """
        PlayerYard:
          name: World
          children:
            - {name: Floor, BoxCollider: {size: [30, 1, 30], center: [0, -.5, 0]}, NavFloor: {}}
            - {use: FruitShelf, position: [-4, 0, -4], rotation: 45}
            - {name: Delivery, position: [9, 0, 9], DeliverySpot: {}, BoxCollider: {size: [3, .1, 3], isTrigger: true}, MeshView: {model: [plane 3 3 grey]}}
            - {name: Player, NavAgent: {}, CharacterMotor: {radius: .25, center: [0, .8, 0]}, PlayerController: {}}
            - name: Screen
              Canvas: {root: true}
              children:
                - {name: Stick, Image: {}, VariableEventJoystick: {background: Ring}, children: [{name: Ring}]}
        """;

    /// <summary>
    /// The view is diagonal to the world axes, so up on the screen is (-0.71, 0, -0.71) in the
    /// world. The shelf at (-4, 0, -4) lies on that line, about 5.7 from the start.
    /// </summary>
    private static readonly Vector3 s_screenUp = Vector3.Normalize(new Vector3(-1f, 0f, -1f));
    private static readonly Vector3 s_screenRight = Vector3.Normalize(new Vector3(-1f, 0f, 1f));

    private readonly TestGame _game;

    public PlayerTests()
    {
        // The yard has to be part of the content before the game starts, since the catalogue is
        // asked for it by name below.
        _game = TestGame.WithoutStore(ContentSet.Shipped.With(("templates/yard.yaml", Yard)));
        SuperMarketDataManager.Instance.Restore(1);
        StoreSetup.FinishTutorial();
        Catalogue.Named<Template>("PlayerYard").Spawn();
        Shelf.Build();
        Player.SetJoystick(Stage.FindFirst<VariableEventJoystick>()!);
        // Keys pressed while the shelf is still being built or the mask is up would not test free
        // walking, so both must be over first.
        _game.Until(() => !Shelf.IsBuilding && !MaskManager.Instance.IsMaskShow).Step(2);
    }

    private static PlayerController Player => PlayerController.Instance;

    private static Shelves Shelf => Stage.FindFirst<Shelves>()!;

    private static int Shelved => Stage.FindAll<BuildingItemGrid>().Sum(grid => grid.GetGoodsCount());

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Key.W, 0f, 1f)]
    [InlineData(Key.Right, 1f, 0f)]
    [InlineData(Key.S, 0f, -1f)]
    public void The_keys_run_the_player_in_the_screens_directions(Key key, float right, float up)
    {
        Vector3 direction = (s_screenRight * right) + (s_screenUp * up);
        InputFeed.PressKey(key);
        _game.Run(0.5f);

        // Half a second at 3.89 a second is about 1.95 units, and the tolerance of 0.1 leaves room
        // for the start.
        Assert.True(Vector3.Distance(direction * 3.89f * 0.5f, Player.Node.Position) < 0.1f, $"{Player.Node.Position}");
        Assert.True(Vector3.Angle(direction, Player.Node.Forward) < 1f);
        Assert.Equal(PlayerAnimation.Running, Player.CurrentAnimation);

        InputFeed.ReleaseKey(key);
        _game.Step();
        Assert.Equal((false, PlayerAnimation.Idle), (Player.IsPlayerMoving, Player.CurrentAnimation));
    }

    [Fact]
    public void A_block_ends_the_walk_and_the_last_message_decides()
    {
        InputFeed.PressKey(Key.D);
        _game.Until(() => Player.IsPlayerMoving);
        // The message arrives while the key is still held, so it has to stop a walk already under
        // way.
        MessageSystemManager.Instance.SendMessage(EventMessageType.StartDialog);
        Vector3 stoppedAt = Player.Node.Position;
        InputFeed.ReleaseKey(Key.D);
        // A fresh press is tried as well, to show that the block holds for new input and not just
        // for the old key.
        _game.Step().Press(Key.D);
        Assert.Equal((stoppedAt, PlayerAnimation.Idle), (Player.Node.Position, Player.CurrentAnimation));

        // No message says that the dialog has ended; this later one alone frees the player.
        MessageSystemManager.Instance.SendMessage(EventMessageType.CameraEndMove);
        _game.Press(Key.D);
        Assert.NotEqual(stoppedAt, Player.Node.Position);
    }

    [Fact]
    public void A_box_walked_into_is_carried_and_is_emptied_onto_the_shelf_only_when_the_player_lets_go()
    {
        // The box lies 1.5 up the screen, between the player and the shelf, so one held key leads
        // over it and on to the shelf.
        Box box = DropBox(s_screenUp * 1.5f);
        // With a price set, stocking is not interrupted by the price screen, which the automatic
        // walk below does bring up.
        box.GoodsData.PriceSet = true;
        box.GoodsData.InitPrice();
        int count = box.GetGoodsCount();

        InputFeed.PressKey(Key.W);
        // The extra second with the key held shows that standing in reach of the shelf is not
        // enough to unload.
        _game.Until(() => Player.InShelves()).Run(1f);
        Assert.Equal((box, PlayerAnimation.TakeThingsRunning, 0), (Player.GetBox(), Player.CurrentAnimation, Shelved));

        InputFeed.ReleaseKey(Key.W);
        _game.Until(() => Player.TakingEmptyBox() && Player.CanTakeGoods() && Shelved == count).Run(1f);
        // The empty box stays in his hands, hence the carrying pose although all goods are on the
        // shelf.
        Assert.Equal(PlayerAnimation.TakeThings, Player.CurrentAnimation);

        Player.TakeGoods();
        // Goods may be on their way back one by one, so the sum of box and shelf is compared with
        // the starting count.
        _game.Until(() => Player.TakingBox() && Player.GetBox()!.GetGoodsCount() + Shelved == count);
    }

    [Fact]
    public void An_automatic_walk_stocks_the_grid_behind_the_mask_and_then_asks_for_the_missing_price()
    {
        // This box never gets a price, which is what makes the price screen open at the end.
        Player.StockManComponent.TakeBox(DropBox(s_screenRight * 3f));
        BuildingItemGrid grid = Stage.FindFirst<BuildingItemGrid>()!;

        Player.MoveToBuilding(grid, checkGoods: false);
        Assert.True(MaskManager.Instance.IsMaskShow);
        _game.Until(() => UIStateManger.Instance.HasState(UIStateType.PriceUIState));

        Assert.True(grid.GetGoodsCount() > 0);
        Assert.False(Player.AutoMoving || MaskManager.Instance.IsMaskShow);
    }

    [Fact]
    public void A_second_box_is_only_nudged_and_one_put_down_is_not_caught_again()
    {
        Box carried = DropBox(s_screenUp * 2f);
        Box other = DropBox(s_screenRight * 1.5f);
        Player.StockManComponent.TakeBox(carried);
        InputFeed.PressKey(Key.D);
        // The second box starting to move is the sign that the player has bumped into it with full
        // hands.
        _game.Until(() => other.IsMoving());
        InputFeed.ReleaseKey(Key.D);
        _game.Step().Press(Key.A);
        Assert.Same(carried, Player.GetBox());

        Player.PutDownBox(addForce: true);
        // Three seconds let the thrown box come to rest; if the player caught it again, GetBox
        // would return it.
        _game.Run(3f);

        Assert.Null(Player.GetBox());
        Assert.False(carried.IsMoving() || other.IsMoving());
        Assert.Equal(PlayerAnimation.Idle, Player.CurrentAnimation);
    }

    private Box DropBox(Vector3 position)
    {
        Box box = BoxManager.Instance.CreateBox(GoodsManager.Instance.GetData(Apple)!, GoodsInfo.NoSkin, Box.Full);
        // The box starts one unit above its place and falls, like a delivered one.
        box.Node.Position = position + Vector3.Up;
        BoxManager.Instance.AddFreeBox(box, first: true);
        // One frame passes before the wait, so the box is not taken for resting before its fall
        // has begun.
        _game.Step().Until(() => !box.IsMoving());
        return box;
    }
}
