/*
 * Checks where rectangles, columns, rows and grids place their nodes. Each test builds a
 * TestScreen from YAML, changes it through nodes or labels, and compares edges or sizes in canvas
 * units. Disposing the screen also asserts that no errors were logged, so a layout error fails the
 * test even when the numbers agree.
 */
namespace Quorvel.Engine.Tests.UI;

public sealed class LayoutTests
{
    /// <summary>
    /// Back is ignored and Row is inactive, so only the three Old rows count towards the height: 3
    /// × 40 + 2 × 10 + 2 × 5 = 150.
    /// </summary>
    private const string Column = """
        - name: List
          rect: {anchor: bottom-left, width: 200}
          column: {spacing: 10, padding: 5, stretch: true}
          fit: {height: true}
          children:
            - {name: Back, LayoutHint: {ignore: true}, Image: {}}
            - {name: Row, active: false, rect: {height: 40}, Image: {}}
            - {name: Old, repeat: 3, rect: {height: 40}}
        """;

    /// <summary>
    /// Four margins run left, top, right, bottom: [10, 5, 20, 0] in 400 by 200 gives left 10, top
    /// 195 and right 380, and the height of 30 sets the bottom at 165. Two margins are horizontal,
    /// then vertical.
    /// </summary>
    [Theory]
    [InlineData("{}", 0, 0, 400, 200)]
    [InlineData("{size: [100, 50]}", 150, 75, 250, 125)]
    [InlineData("{anchor: top-left, size: 80, position: [20, -10]}", 20, 110, 100, 190)]
    [InlineData("{anchor: bottom-right, size: 80, margins: 10}", 310, 10, 390, 90)]
    [InlineData("{anchor: stretch-top, height: 30, margins: [10, 5, 20, 0]}", 10, 165, 380, 195)]
    [InlineData("{anchors: [0.5, 0, 1, 0.5], margins: [10, 20]}", 210, 20, 390, 80)]
    public void A_rectangle_stands_where_its_anchors_say(string rect, params int[] edges)
    {
        using var screen = new TestScreen($"- {{rect: {{anchor: bottom-left, size: [400, 200]}}, children: [{{name: Box, rect: {rect}}}]}}");

        Assert.Equal(edges, screen.Edges("Box"));
    }

    [Fact]
    public void A_node_moved_directly_keeps_its_new_place_in_copies_and_when_its_parent_grows()
    {
        using var screen = new TestScreen("- {name: Panel, rect: {size: 200}, children: [{name: Box, rect: {anchor: right, size: 20}}]}");

        screen["Box"].LocalPosition = new Vector3(70f, 5f, 0f);
        screen["Panel"].Rect.Width = 400f;
        var copy = screen["Box"].Clone(screen.Root);

        // The right anchor lies 100 from the panel's centre, so 70 is stored as -30. At width 400
        // the anchor moves to 200, and the node to 170.
        Assert.Equal(new Vector3(170f, 5f, 0f), screen["Panel/Box"].LocalPosition);
        Assert.Equal(new Vector2(-30f, 5f), copy.Rect.Position);
    }

    [Fact]
    public void Emptying_and_refilling_a_column_in_one_frame_lays_out_only_the_new_rows()
    {
        using var screen = new TestScreen(Column);
        Assert.Equal(150f, screen["List"].Rect.Height);

        // ToList copies the selection first, so destroying rows cannot disturb the enumeration. No
        // frame passes before the rebuild, which must therefore leave out rows that are only
        // marked for destruction.
        screen["List"].Children.Where(child => child.Name == "Old").ToList().ForEach(child => child.Destroy());
        screen["Row"].Clone(screen["List"], row => row.Name = "New").SetActive(true);
        UILayout.Rebuild(screen["List"]);

        // One row remains, so the list is 40 + 2 × 5 = 50 high, and Back, outside the column,
        // fills it.
        Assert.Equal([0, 0, 200, 50], screen.Edges("Back"));
        Assert.Equal([5, 5, 195, 45], screen.Edges("New"));
    }

    [Fact]
    public void An_unchanged_screen_allocates_nothing_and_leaves_a_tweened_row_alone()
    {
        using var screen = new TestScreen(Column + "\n- {rect: {size: [300, 60]}, Label: {text: Milk, wrap: true}, fit: {height: true}}");
        screen["Old"].Rect.Position = new Vector2(500f, 0f);
        // An unmeasured round absorbs the cost of first use and of the move above.
        UISystem.Current.BuildDrawList();
        UISystem.Current.Update();

        var before = GC.GetAllocatedBytesForCurrentThread();
        UISystem.Current.Update();
        UISystem.Current.BuildDrawList();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // An unchanged column does not write its rows' positions again, so a tween may move them.
        Assert.Equal(500f, screen["Old"].Rect.Position.X);
    }

    [Fact]
    public void A_row_hugs_its_text_up_to_a_limit_and_then_the_text_shrinks()
    {
        using var screen = new TestScreen("""
            - name: Tag
              rect: {height: 50}
              row: {fitLabels: true}
              fit: {width: true, max: [300, 0]}
              children: [{rect: {size: 40}}, {name: Text, rect: {height: 50}, Label: {text: Five}}]
            """);
        var label = screen["Text"].Require<Label>();
        Assert.Equal(40f + label.PreferredWidth, screen["Tag"].Rect.Width, 0.01f);
        Assert.Equal(30f, label.UsedFontSize);

        label.Text = "Five hundred and fifty-five";
        screen.Step();

        // The limit of 300 less the 40 of the first child leaves 260.
        Assert.Equal(260f, label.Rect.Width, 0.01f);
        Assert.True(label.UsedFontSize < 30f);
    }

    [Fact]
    public void A_grid_wraps_at_its_width()
    {
        using var screen = new TestScreen("""
            - rect: {anchor: bottom-left, width: 220}
              grid: {cell: 100, spacing: 20, align: top-left}
              fit: {height: true}
              children: [{name: Cell$i, repeat: 3}]
            """);

        // Two cells and a gap fill 100 + 20 + 100 = 220, so the third wraps. Cells count from 0
        // and fill from the top, which puts Cell1 at the upper right and Cell2 at the lower left.
        Assert.Equal([120, 120, 220, 220], screen.Edges("Cell1"));
        Assert.Equal([0, 0, 100, 100], screen.Edges("Cell2"));
    }
}
