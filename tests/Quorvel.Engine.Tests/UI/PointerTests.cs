/*
 * Checks that pointer, wheel and keyboard input reaches the right control. Each test builds a
 * TestScreen from YAML and feeds it through Tap, Drag or InputFeed, which take effect as frames
 * are stepped. Tap is a Drag of no length, so presses, clicks and scrolling share one path.
 * Results are read from events and control state, and disposing the screen fails the test if
 * errors were logged.
 */
namespace Quorvel.Engine.Tests.UI;

public sealed class PointerTests
{
    [Fact]
    public void Canvas_order_and_then_sibling_order_decide_both_drawing_and_hits()
    {
        using var screen = new TestScreen("""
            - {name: Front, Canvas: {order: 5}, Image: {grey: 0.4}}
            - {name: First, Image: {grey: 0.2}}
            - {name: Clear, Image: {color: clear}}
            - {name: Ghost, OpacityGroup: {blocksInput: false}, children: [{Image: {grey: 0.3}}]}
            - {name: Back, Canvas: {order: -10}, Image: {grey: 0.1}}
            """);
        var hits = new List<UIVisual>();

        UISystem.Current.HitAll(Screen.Size / 2f, hits);

        // Hits run front to back and drawing runs back to front. The two differ in membership as
        // well: Clear is hit but not drawn, being fully transparent, while Ghost's image is drawn
        // but lets input through.
        Assert.Equal(["Front", "Clear", "First", "Back"], hits.Select(hit => hit.Node.Name));
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f], UISystem.Current.BuildDrawList().Select(item => item.Grey));
    }

    [Fact]
    public void A_hole_lets_taps_through_to_the_interface_and_to_the_world()
    {
        using var screen = new TestScreen("""
            - {layer: PassThrough, Image: {}}
            - {name: Buy, rect: {size: 100}, Image: {}, Button: {}}
            - {HoleMask: {holes: .}, children: [{name: Hole, rect: {size: 100, position: [0, 300]}}]}
            """);
        var clicks = 0;
        screen["Buy"].Require<Button>().Clicked += () => clicks++;

        // The hole is still 300 above the button, so the mask takes this tap.
        screen.Tap("Buy");
        Assert.Equal(0, clicks);
        // Neither the mask nor the PassThrough image below it covers the world inside the hole. At
        // the corner the mask does.
        Assert.False(UISystem.Current.CoversWorldAt(screen.CentreOf("Hole")));
        Assert.True(UISystem.Current.CoversWorldAt(Vector2.One));

        screen["Hole"].Rect.Position = Vector2.Zero;
        screen.Tap("Buy");
        Assert.Equal(1, clicks);
        Assert.Same(screen["Buy"], UISystem.Current.Selected);

        // A drag of zero length is a tap on the mask, away from any button, and it clears the
        // selection.
        screen.Drag(Vector2.One, Vector2.Zero);
        Assert.Null(UISystem.Current.Selected);
    }

    [Fact]
    public void A_drag_cancels_the_click_and_goes_to_the_view_that_scrolls_its_way()
    {
        using var screen = new TestScreen("""
            - name: List
              rect: {size: 400}
              ScrollView: {}
              children:
                - rect: {anchor: stretch-top, height: 2000}
                  children:
                    - name: Strip
                      rect: {anchor: stretch-top, height: 300}
                      ScrollView: {horizontal: true, vertical: false}
                      children: [{name: Icons, rect: {anchor: stretch-left, width: 3000}, Image: {}, Button: {}}]
            """);
        var (list, strip) = (screen["List"].Require<ScrollView>(), screen["Strip"].Require<ScrollView>());
        var clicks = 0;
        screen["Icons"].Require<Button>().Clicked += () => clicks++;

        // The centre of List lies within Strip, since 200 from the top is less than Strip's height
        // of 300. Both views are under the finger, and the mainly sideways movement picks the
        // horizontal one.
        screen.Drag(screen.CentreOf("List"), new Vector2(-144f, 20f));
        Assert.True(strip.Content.Position.X <= -100f);
        Assert.Equal(0f, list.Content.Position.Y, 0.01f);

        screen.Drag(screen.CentreOf("List"), new Vector2(20f, -200f));
        // The list is already at its top, so it is pulled beyond its end and needs the following
        // frames to spring back to 0.
        Assert.True(list.Content.Position.Y < -20f);
        screen.Step(120);
        Assert.Equal(0f, list.Content.Position.Y, 0.01f);
        Assert.Equal(0, clicks);

        screen.Tap("List");
        Assert.Equal(1, clicks);

        // Far more than the list can scroll, so it stops at the end, where VerticalPosition is 0
        // and Strip has left the view.
        InputFeed.TurnWheel(-100f);
        screen.Step(60);
        Assert.Equal(0f, list.VerticalPosition, 0.001f);
        Assert.Null(UISystem.Current.Hit(screen.CentreOf("Strip")));
    }

    [Fact]
    public void A_press_that_wanders_clicks_nothing_though_nothing_beneath_it_scrolls()
    {
        using var screen = new TestScreen("""
            - {name: Confirm, rect: {size: [400, 120]}, Image: {}, Button: {}}
            """);
        var clicks = 0;
        screen["Confirm"].Require<Button>().Clicked += () => clicks++;

        // The pointer ends as far right of the centre as it began left of it. With no scroll view
        // to claim the drag, the distance travelled alone must cancel the click.
        screen.Drag(screen.CentreOf("Confirm") - new Vector2(120f, 0f), new Vector2(240f, 0f));
        Assert.Equal(0, clicks);

        screen.Tap("Confirm");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_list_of_a_thousand_rows_keeps_only_those_in_sight()
    {
        using var screen = new TestScreen("""
            - name: List
              rect: {anchor: bottom-left, size: 500}
              ScrollView: {}
              RecyclingList: {template: Row, spacing: 10}
              children: [{name: Content, children: [{name: Row, rect: {anchor: stretch-top, height: 90}}]}]
            """);
        var list = screen["List"].Require<RecyclingList>();
        // The rows are reused, so naming them by index shows which data each one holds at the
        // moment.
        list.FillRow = (index, row) => row.Name = $"Row{index}";
        list.Rebuild(1000);

        screen.Drag(screen.CentreOf("List"), new Vector2(0f, 300f));
        var released = list.View.Content.Position.Y;
        screen.Step(60);
        // The content travels on after the release, which shows that the drag's speed carries
        // over.
        Assert.True(list.View.Content.Position.Y > released + 100f);

        // Beyond the end, so it is held to the last full view.
        list.ScrollTo(1e6f);
        Assert.Equal([0, 0, 500, 90], screen.Edges("Row999"));
        // Rows come every 100 units, 90 of height and 10 of spacing. In a view of 500, Row999
        // starts at 0 and Row994 at 500, so a row that just touches the upper edge still counts.
        Assert.Equal(["Row994", "Row995", "Row996", "Row997", "Row998", "Row999"], list.VisibleRows.Select(row => row.Name));
        // Six rows are in sight, and the rest of the range leaves room for a few extra nodes.
        // Without reuse there would be a thousand.
        Assert.InRange(screen["Content"].Children.Count, 6, 8);
    }

    [Fact]
    public void Slider_toggle_drop_down_and_entry_follow_the_player()
    {
        using var screen = new TestScreen("""
            - {name: Bar, rect: {size: [400, 40], position: [0, 300]}, Image: {}, Slider: {max: 10, wholeNumbers: true, fill: Fill}, children: [{name: Fill}]}
            - {name: Tick, rect: {size: 50, position: [0, 200]}, Image: {}, Toggle: {}}
            - {name: Pick, rect: {size: [200, 50], position: [0, 100]}, Image: {}, Label: {}, DropDown: {caption: ., options: [Milk, Eggs]}}
            - {name: Entry, rect: {size: [200, 50], position: [0, -300]}, Image: {}, Label: {}, TextEntry: {label: ., limit: 4, onSubmit: SetSilently(*)}}
            """);
        var values = new List<float>();
        screen["Bar"].Require<Slider>().Changed += values.Add;
        screen["Bar"].Require<Slider>().Value = 2f;
        screen.Tap("Bar");
        // Changed is raised for a value set in code as well as for the tap, which lands at the
        // middle of 0 to 10.
        Assert.Equal([2f, 5f], values);
        Assert.Equal(200f, screen["Fill"].Rect.Width, 0.01f);

        screen.Tap("Tick");
        Assert.True(screen["Tick"].Require<Toggle>().IsOn);

        screen.Tap("Pick");
        // Unfolding creates a node named after each option, so the choice can be tapped by its
        // text.
        screen.Tap("Eggs");
        Assert.Equal("Eggs", screen["Pick"].Require<Label>().Text);
        Assert.False(screen["Pick"].Require<DropDown>().IsUnfolded);

        var submitted = "";
        screen["Entry"].Require<TextEntry>().Submitted += text => submitted = text;
        screen.Tap("Entry");
        InputFeed.Type("Shops");
        screen.Step();
        InputFeed.Erase();
        InputFeed.PressKey(Key.Enter);
        screen.Step(2);
        // The limit of 4 cuts Shops to Shop, and the backspace is applied before Enter submits,
        // although both arrive in the same frame.
        Assert.Equal("Sho", submitted);
    }

    // ⌫ stands for Backspace. Everything struck lands in one frame, as it does for a fast typist or in a slow frame.
    [Theory]
    [InlineData("", "ab⌫⌫cd", "cd")]
    [InlineData("Quorvel Market", "⌫⌫⌫⌫⌫⌫⌫⌫⌫⌫⌫⌫⌫⌫Newbie Mart", "Newbie Mart")]
    [InlineData("Eggs", "y⌫", "Eggs")]
    [InlineData("Milk", "⌫⌫⌫k⌫ilk", "Milk")]
    [InlineData("Quorvel Market", "ab⌫⌫", "Quorvel Marke")]
    [InlineData("Shop", "⌫⌫⌫⌫⌫⌫Deli", "Deli")]
    [InlineData("Cafe\u0301", "s⌫⌫", "Caf")]
    public void Every_letter_and_backspace_of_one_frame_applies_in_the_order_struck(string before, string struck, string after)
    {
        using var screen = new TestScreen("""
            - {name: Entry, rect: {size: [200, 50]}, Image: {}, Label: {}, TextEntry: {label: ., limit: 15}}
            """);
        var entry = screen["Entry"].Require<TextEntry>();
        entry.Text = before;
        screen.Tap("Entry");

        // No step runs inside the loop, so the whole sequence reaches the entry in one frame.
        foreach (var key in struck)
        {
            if (key == '⌫')
            {
                InputFeed.Erase();
            }
            else
            {
                InputFeed.Type(key.ToString());
            }
        }

        screen.Step();
        Assert.Equal(after, entry.Text);
    }

    [Fact]
    public void Keys_hold_the_joystick_like_a_finger_but_not_behind_a_dialog()
    {
        using var screen = new TestScreen("""
            - {name: Stick, layer: PassThrough, Image: {}, Joystick: {background: Ring}, children: [{name: Ring, rect: {size: 200}}]}
            - {name: Dialog, Image: {}}
            """);
        var stick = screen["Stick"].Require<Joystick>();
        InputFeed.PressKey(Key.D);
        screen.Step();
        Assert.False(stick.IsHeld);

        screen["Dialog"].SetActive(false);
        screen.Step();
        // The key was pressed while the dialog was in the way and is still down, so it takes hold
        // without a new press.
        Assert.Equal(Vector2.UnitX, stick.Direction);

        InputFeed.PressKey(Key.Left);
        screen.Step();
        // Opposite keys still count as holding the stick.
        Assert.True(stick.IsHeld);

        InputFeed.ReleaseKey(Key.D);
        InputFeed.ReleaseKey(Key.Left);
        screen.Step();
        Assert.False(stick.IsHeld);

        var last = Vector2.Zero;
        stick.Moved += direction => last = direction;
        screen.Drag(screen.CentreOf("Stick"), new Vector2(0f, -72f));
        // The last Moved value survives the release, so letting go does not raise Moved with zero.
        Assert.Equal(-0.5f, last.Y, 0.001f);
        Assert.False(stick.IsHeld);
    }
}
