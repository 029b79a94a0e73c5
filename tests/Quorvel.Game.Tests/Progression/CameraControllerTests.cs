/*
 * Drives the camera by messages and watches what the rig follows, its size and its position. The
 * constructor lets a level 9 store run for three seconds and clears the screen before it records
 * the normal target and size, because each test compares with that state at its end. A listener
 * collects the reached targets in the order they are reported. Flights take game time, so the
 * tests wait for a condition before they send the next message.
 */
using Quorvel.Tools.Shots;

namespace Quorvel.Game.Tests.Progression;

public sealed class CameraControllerTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();
    private readonly List<object?> _reached = [];
    private readonly FollowRig _rig;
    private readonly Node _anchor;
    private readonly float _size;

    public CameraControllerTests()
    {
        _game.SetUpStore(level: 9, stocked: false, staffed: false).Run(3f);
        Showroom.ClearScreen(_game);
        _rig = Stage.FindFirst<FollowRig>()!;
        _anchor = _rig.Follow!;
        _size = _rig.Size;
        MessageSystemManager.Instance.AddListener(EventMessageType.CameraReachTarget, _reached.Add);
    }

    private static bool IsVisiting => UIStateManger.Instance.HasState(UIStateType.CameraMoveState);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Targets_are_visited_in_order_even_when_asked_for_on_the_way_back()
    {
        Vector3 home = _rig.Node.Position;
        Node first = Visit(20f);
        Node second = Visit(-20f);
        // Both targets are reached and the size is within 0.5 of normal again, so the camera is on
        // its way home but not yet following anyone. The late request has to arrive in just this
        // gap.
        _game.Until(() => _reached.Count == 2).Until(() => _rig.Size > _size - 0.5f);
        Assert.Null(_rig.Follow);

        Node late = Visit(15f);
        _game.Until(() => !IsVisiting);

        Assert.Equal([first, second, late], _reached);
        Assert.InRange(Vector3.Distance(home, _rig.Node.Position), 0f, 0.01f);
        AssertBackOnPlayer();
    }

    [Fact]
    public void A_target_in_view_is_reached_without_a_flight_and_a_state_without_a_target_ends()
    {
        Node near = Visit(1f);
        // The wait ends when the visit is over or when the rig lets go of the player, so a flight
        // that wrongly began would stop it early and fail the checks below.
        _game.Until(() => !IsVisiting || _rig.Follow == null);
        Assert.Equal([near], _reached);
        AssertBackOnPlayer();

        // Nothing was asked for here, so no arrival can end the state; it has to end by itself
        // within a second.
        UIStateManger.Instance.PushState(UIStateType.CameraMoveState);
        _game.Until(() => !IsVisiting, limitSeconds: 1f);
    }

    [Fact]
    public void A_follow_cuts_a_visit_short_and_only_its_own_end_gives_the_camera_back()
    {
        Visit(20f);
        // A size more than 0.2 below normal shows that the flight has begun but not arrived.
        _game.Until(() => _rig.Size < _size - 0.2f);
        var followed = new Node("Followed");

        Send(EventMessageType.CameraFollowObjectEvent, CameraFollowData.Create(followed, force: true));
        // This end names a node that is not being followed, so it must change nothing.
        Send(EventMessageType.CameraEndFollowObjectEvent, new Node("Other"));
        _game.Run(2f);

        Assert.Same(followed, _rig.Follow);
        Assert.False(IsVisiting);
        Assert.Empty(_reached);
        Send(EventMessageType.CameraEndFollowObjectEvent, followed);
        AssertBackOnPlayer();
    }

    [Fact]
    public void A_new_manager_is_followed_to_the_desk_and_then_the_office_opens()
    {
        Assert.True(UpgradeManager.Instance.HireOfficeManager(BuildingType.MarketingOfficial, showHireSequence: true));
        _game.Until(() => _rig.Follow?.Get<Manager>() != null).UntilOpen(UIFormId.GoodsUpgradeUI);

        Assert.False(MaskManager.Instance.IsMaskShow);
        AssertBackOnPlayer();
    }

    private static void Send(EventMessageType id, object payload) => MessageSystemManager.Instance.SendMessage(id, payload);

    private Node Visit(float metresAway)
    {
        // The distance is along Z from the player's node: 20 and -20 lie on opposite sides, and 1
        // is close enough to be in view.
        var target = new Node("Target") { Position = _anchor.Position + new Vector3(0f, 0f, metresAway) };
        Send(EventMessageType.CameraMoveEvent, target);
        return target;
    }

    private void AssertBackOnPlayer()
    {
        Assert.Same(_anchor, _rig.Follow);
        Assert.Equal(_size, _rig.Size);
    }
}
