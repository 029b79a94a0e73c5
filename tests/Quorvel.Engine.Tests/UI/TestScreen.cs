namespace Quorvel.Engine.Tests.UI;

/// <summary>A running host that shows some nodes on a top canvas and works them by real input.</summary>
internal sealed class TestScreen : IDisposable
{
    private readonly ErrorWatch _watch = new();
    private readonly Host _host;

    /// <param name="children">The canvas's children, as a YAML list.</param>
    public TestScreen(string children)
    {
        var yaml = "TestScreen:\n  Canvas: {root: true}\n  children:\n  " + children.ReplaceLineEndings("\n  ");
        _host = new Host(new HostOptions { Content = ContentSet.FromTexts(("templates/test.yaml", yaml)) });
        Root = Catalogue.Require<Template>("Templates/TestScreen.template").Spawn();
        Step();
    }

    public Node Root { get; }

    public Node this[string path] => Root.FindDeep(path)!;

    public Vector2 CentreOf(string path) => this[path].Rect.ScreenBox.Centre;

    /// <summary>A node's box in canvas units from the screen's lower left: left, bottom, right, top.</summary>
    public int[] Edges(string path)
    {
        var box = this[path].Rect.ScreenBox;
        return [.. new[] { box.Min.X, box.Min.Y, box.Max.X, box.Max.Y }.Select(edge => (int)MathF.Round(edge / Canvas.ScaleFactor))];
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _host.Step();
        }
    }

    public void Tap(string path) => Drag(CentreOf(path), Vector2.Zero);

    public void Drag(Vector2 from, Vector2 by)
    {
        const int Moves = 5;
        InputFeed.Press(from);
        Step();
        for (var i = 1; i <= Moves; i++)
        {
            InputFeed.MovePointer(from + by * i / Moves);
            Step();
        }

        InputFeed.Release(from + by);
        Step();
    }

    public void Dispose()
    {
        _host.Dispose();
        _watch.Dispose();
        Assert.Empty(_watch.Errors);
    }
}
