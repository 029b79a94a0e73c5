namespace Quorvel.Game.Tests.World.Buildings;

/// <summary>
/// The player walks at each doorway of the ground floor on a slant, from both rooms and both ends, by keys and by dragging the stick,
/// empty-handed and with a box, and must be through as soon as on open floor. The gaps at the escalators' ends are boarded, not walked through.
/// </summary>
public sealed class DoorwayTests : IDisposable
{
    // Every doorway stands in a wall that runs along z.
    private static readonly Vector3 s_along = Vector3.UnitZ;
    private static readonly Vector3 s_across = Vector3.UnitX;

    // The screen's up and right, as the camera looks on the store, for the keys and the stick.
    private static readonly Vector3 s_screenUp = Vector3.Normalize(new Vector3(-1f, 0f, -1f));
    private static readonly Vector3 s_screenRight = Vector3.Normalize(new Vector3(-1f, 0f, 1f));

    private static readonly (Key Key, Vector2 OnScreen)[] s_keys = [(Key.W, Vector2.UnitY), (Key.S, -Vector2.UnitY), (Key.A, -Vector2.UnitX), (Key.D, Vector2.UnitX)];

    private readonly TestGame _game = GrownStore.Start(30);

    private enum Approach
    {
        AlongTheWallFrom3,
        AlongTheWallFrom2,
        StraightAtTheMiddleFrom2,
    }

    private static PlayerController Carrier => PlayerController.Instance;

    private static Node Player => Carrier.Node;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("the front door", 0f, 0f, false)]
    [InlineData("the front door", 0f, 0f, true)]
    [InlineData("the way into the deli", -11f, 0f, false)]
    [InlineData("the way into the deli", -11f, 0f, true)]
    [InlineData("the way into the back office", -11f, -11.5f, false)]
    [InlineData("the way into the back office", -11f, -11.5f, true)]
    public void A_doorway_is_passed_on_a_slant_from_either_side_as_on_open_floor(string door, float x, float z, bool withBox)
    {
        // The longest of these walks is about 5 m, some 1.3 s at the player's pace; a pocket beside a door holds him for good.
        const float ThroughSeconds = 2f;
        const float Beyond = 0.8f;
        var middle = new Vector3(x, 0f, z);
        List<string> caught = [];
        Dictionary<float, int> tried = [];
        foreach (var (side, end, approach, angle) in Cases())
        {
            var (start, heading) = Walk(middle, side, end, approach, angle);

            // Where a fixture backs onto the wall beside a door, there is no floor to come from.
            if (!NavMesh.TryNearest(start, 0.05f, out _))
            {
                continue;
            }

            tried[side] = tried.GetValueOrDefault(side) + 1;
            if (withBox)
            {
                HoldABox();
            }

            Player.Position = start;
            _game.Step();
            bool Through() => Vector3.Dot(Player.Position - middle, s_across) * side < -Beyond;
            bool passed = angle == 45f ? ByKey(heading, Through, ThroughSeconds) : ByStick(heading, Through, ThroughSeconds);
            string walk = $"from {(side > 0 ? "+x" : "-x")} and {(end > 0 ? "+z" : "-z")}, {approach}, at {angle}°";
            if (GameEntry.UI.IsOpenOrLoading(UIFormId.GenericPopupUI))
            {
                // The garbage can asks whoever comes by with a full box whether to throw it away, and the walk stops for the question.
                caught.Add($"{walk}: asked a question at {Player.Position}");
                _game.Press(Key.Escape).UntilClosed(UIFormId.GenericPopupUI);
            }
            else if (!passed)
            {
                caught.Add($"{walk}: held at {Player.Position}");
            }
            else if (withBox && !Carrier.TakingBox(allowEmpty: false))
            {
                // A can or a shelf beside the door that takes the box on the way in is a door only the empty-handed pass.
                caught.Add($"{walk}: the box was taken on the way");
            }
        }

        Assert.True(caught.Count == 0, $"At {door}:\n{string.Join('\n', caught)}");
        Assert.True(tried.Count == 2 && tried.Values.All(count => count >= 2), $"At {door} only these walks were on open floor: {string.Join(", ", tried)}");
    }

    private static IEnumerable<(float Side, float End, Approach Approach, float Angle)> Cases() =>
        from side in new[] { 1f, -1f }
        from end in new[] { 1f, -1f }
        from approach in Enum.GetValues<Approach>()
        from angle in new[] { 30f, 45f, 60f }
        select (side, end, approach, angle);

    // The start lies along the wall and out from it; the heading makes the angle with the wall and leads through it towards the door.
    private static (Vector3 Start, Vector3 Heading) Walk(Vector3 middle, float side, float end, Approach approach, float angle)
    {
        const float BesideTheWall = 0.7f;
        float slant = angle * MathF.PI / 180f;
        float offset = approach == Approach.AlongTheWallFrom3 ? 3f : 2f;
        float outwards = approach == Approach.StraightAtTheMiddleFrom2 ? offset * MathF.Tan(slant) : BesideTheWall;
        var start = middle + (s_across * side * outwards) + (s_along * end * offset);
        var heading = (-s_across * side * MathF.Sin(slant)) - (s_along * end * MathF.Cos(slant));
        return (start, heading);
    }

    // A full box from the delivery spot, as a player brings them in; one that was taken on the last walk is replaced.
    private void HoldABox()
    {
        if (Carrier.TakingBox(allowEmpty: false))
        {
            return;
        }

        Carrier.StockManComponent.ReleaseCurrentBox();
        _game.DeliverBoxes(1);
        Carrier.StockManComponent.TakeBox(BoxManager.Instance.FreeBoxList[0], 0f, false);
    }

    private static Vector2 OnScreen(Vector3 heading) => Vector2.Normalize(new Vector2(Vector3.Dot(heading, s_screenRight), Vector3.Dot(heading, s_screenUp)));

    private bool ByKey(Vector3 heading, Func<bool> through, float seconds)
    {
        var (key, onScreen) = s_keys.MaxBy(key => Vector2.Dot(key.OnScreen, OnScreen(heading)));
        Assert.Equal(1f, Vector2.Dot(onScreen, OnScreen(heading)), 0.001f);
        InputFeed.PressKey(key);
        bool passed = _game.TryUntil(through, seconds);
        InputFeed.ReleaseKey(key);
        _game.Step();
        return passed;
    }

    // The finger goes down on open ground and drags the stick over to the heading, as on a phone.
    private bool ByStick(Vector3 heading, Func<bool> through, float seconds)
    {
        const float Reach = 300f;
        // A screen over the stick holds the player as surely as a wall.
        if (GameRun.FreeStickSpot() is not { } finger)
        {
            return false;
        }

        var pushed = finger + (OnScreen(heading) * Reach);
        InputFeed.Press(finger);
        InputFeed.MovePointer(Vector2.Lerp(finger, pushed, 0.5f));
        InputFeed.MovePointer(pushed);
        bool passed = _game.TryUntil(through, seconds);
        InputFeed.Release(pushed);
        _game.Step();
        return passed;
    }
}
