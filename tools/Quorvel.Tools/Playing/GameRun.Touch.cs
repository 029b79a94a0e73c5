namespace Quorvel.Tools.Playing;

// The finger and the keys.
public partial class GameRun
{
    private const int DragFrames = 12;

    /// <summary>A node that is shown, by a path that may begin at any depth; "A//B" allows anything between the two.</summary>
    public static Node? Find(string path) => Find(Stage.Roots, path);

    public static Node? Find(IEnumerable<Node> roots, string path) =>
        path.Split("//").Aggregate(roots, (found, part) => found.SelectMany(node => Matches(node, part))).FirstOrDefault();

    public static Vector2 ScreenPointOf(Node node) => node.Get<UIRect>() is { } rect
        ? rect.ScreenBox.Centre
        : Camera.Main!.WorldToScreen(node.Get<BoxCollider>() is { } box ? node.ToWorld(box.Center) : node.Position).XY;

    /// <summary>Whether a finger on the middle of a node would reach it and not something that lies on top.</summary>
    public static bool IsReachable(Node? node)
    {
        if (node is not { IsActive: true } || ScreenPointOf(node) is var point && !UISystem.ScreenBox.Contains(point))
        {
            return false;
        }

        return node.Get<UIRect>() is null ? !UISystem.Current.CoversWorldAt(point) : UISystem.Current.Hit(point)?.IsWithin(node) ?? false;
    }

    public GameRun UntilShown(string path, float limitSeconds = DefaultLimitSeconds) => Until(() => Find(path) is not null, limitSeconds, $"{path} is shown");

    /// <summary>Taps a piece of interface or of the world once it can be reached and stands still; fails if it stays covered.</summary>
    public GameRun Tap(string path, float limitSeconds = 10f) => Tap(() => Find(path), path, limitSeconds);

    public GameRun Tap(Node node, float limitSeconds = 10f) => Tap(() => node, node.Path, limitSeconds);

    /// <summary>Taps a point of the screen: whatever lies on top gets the tap.</summary>
    public GameRun Tap(Vector2 screenPoint) => Hold(screenPoint, Host.FrameSeconds);

    public GameRun Hold(Vector2 screenPoint, float seconds)
    {
        InputFeed.Press(screenPoint);
        Run(seconds);
        InputFeed.Release(screenPoint);
        return Step();
    }

    public GameRun Drag(Vector2 from, Vector2 to)
    {
        InputFeed.Press(from);
        for (var i = 0; i <= DragFrames; i++)
        {
            Step();
            InputFeed.MovePointer(Vector2.Lerp(from, to, (float)i / DragFrames));
        }

        // A finger that rests before it lifts does not fling the list on.
        Step(DragFrames);
        InputFeed.Release(to);
        return Step();
    }

    /// <summary>Drags the list that holds a node until the node is well inside it.</summary>
    public GameRun ScrollTo(Node node)
    {
        const int MostDrags = 40;
        const float NearEnough = 0.3f;
        if (VerticalListAround(node) is not { } list)
        {
            return this;
        }

        var view = list.Viewport.ScreenBox;
        for (var i = 0; i < MostDrags && node.IsActive && !IsReachable(node); i++)
        {
            var step = Mathx.Clamp(view.Centre.Y - ScreenPointOf(node).Y, -view.Height * NearEnough, view.Height * NearEnough);
            Drag(view.Centre, view.Centre + new Vector2(0f, step));
        }

        return this;
    }

    public GameRun Press(Key key, float seconds = Host.FrameSeconds)
    {
        InputFeed.PressKey(key);
        Run(seconds);
        InputFeed.ReleaseKey(key);
        return Step();
    }

    public GameRun Type(string text)
    {
        InputFeed.Type(text);
        return Step();
    }

    private static ScrollView? VerticalListAround(Node? node) =>
        node?.GetInParent<ScrollView>() is not { } list ? null : list.Vertical ? list : VerticalListAround(list.Node.Parent);

    private static IEnumerable<Node> Matches(Node under, string path)
    {
        var parts = path.Split('/', 2);
        return ShownTree(under)
            .Where(node => node.Name == parts[0])
            .Select(node => parts.Length == 1 ? node : node.Find(parts[1]))
            .OfType<Node>()
            .Where(node => node.IsActive);
    }

    private static List<Node> ShownTree(Node root)
    {
        List<Node> nodes = root.IsActive ? [root] : [];
        for (var i = 0; i < nodes.Count; i++)
        {
            nodes.AddRange(nodes[i].Children.Where(child => child.IsActive && !child.IsDoomed));
        }

        return nodes;
    }

    private GameRun Tap(Func<Node?> find, string name, float limitSeconds)
    {
        const float StillWithin = 2f;
        var point = new Vector2(float.MaxValue);
        bool IsReady()
        {
            var (node, before) = (find(), point);
            point = IsReachable(node) ? ScreenPointOf(node!) : new Vector2(float.MaxValue);
            return UISystem.ScreenBox.Contains(point) && Vector2.Distance(before, point) < StillWithin;
        }

        if (TryUntil(IsReady, limitSeconds))
        {
            return Tap(point);
        }

        throw new PlayFailure(find() is { IsActive: true } covered
            ? $"{name} cannot be tapped: it lies under {UISystem.Current.Hit(ScreenPointOf(covered))?.Path ?? "the edge of the screen"}."
            : $"Nothing called {name} is shown.");
    }
}
