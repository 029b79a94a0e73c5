/*
 * Tests the guide system on small tables of its own, which replace the shipped guide and step
 * tables. A test sends a trigger text to start a guide and finish texts to complete its steps,
 * then looks at the manager, the saved data or the overlay on the screen. Both kinds of text have
 * the form type&parameter and must match a row of the tables. Start has to run first, since it
 * loads the tables and lets the game settle for a second.
 */
namespace Quorvel.Game.Tests.Progression;

public sealed class GuideRunnerTests
{
    /// <summary>
    /// Each row serves one case. 101 is the only guide with two steps, 105 the one that may repeat,
    /// and 106 the one that waits for a level, here 7. Bars, commas and semicolons stand for other
    /// separators, which AsTable puts in.
    /// </summary>
    private const string GuideRowsText = """
        Id|Type|TriggerType|TriggerParameter|GuideStep
        101|1|1|Two|1,2
        102|1|1|One|3
        103|1|1|Other|4
        104|2|1|Hint|5
        105|3|1|Again|6
        106|5|5|7|7
        107|1|1|Lost|8
        108|1|1|Settings|9
        109|1|1|Shrunk|10
        """;

    /// <summary>
    /// The parameter is the second half of the finish text, so step 1 ends on 1&amp;First. Rows may
    /// stop before the last columns. Step 8 names a button that does not exist, and only step 10
    /// sets UIAdapt.
    /// </summary>
    private const string StepRowsText = """
        Id|FinishType|FinishParameter|Mask|MaskFollowPath|HandShow|UIAdapt
        1|1|First||-1
        2|1|Second||-1
        3|1|One||-1
        4|1|Other||-1
        5|1|Hint||-1
        6|1|Again||MainForm//SettingBtn|0_-95_0,0_0_0
        7|1|Level||-1
        8|1|Lost|100_100;0_0_0|NoSuchButton
        9|1|Settings|100_100;0_0_0|MainForm//SettingBtn
        10|1|Shrunk|100_100;0_0_0|MainForm//Corner|0_0_0,0_0_0|1
        """;

    private static NewUserGuideManager Guides => NewUserGuideManager.Instance;

    [Fact]
    public void A_finished_two_step_guide_is_not_saved_as_the_last_step_of_a_purchase()
    {
        using var game = Start();
        Trigger("1&Two");
        Finish("1&First");

        Finish("1&Second");

        // What is on the disk, as a crash would leave it.
        UserDataManager.Instance.Load();
        Assert.Contains(101, Saved.User.FinishGuider);
        Assert.Equal((0, 0), (Saved.User.CurrentGuideId, Saved.User.CurrentStep));
    }

    [Fact]
    public void A_parked_trigger_that_starts_nothing_does_not_hold_up_the_next()
    {
        using var game = Start();
        Trigger("1&One");
        // Guide 102 is already running, so this second trigger is parked, and once 102 is finished
        // it can start nothing. The trigger for 103 waits behind it and must still get its turn.
        Trigger("1&One");
        UIStateManger.Instance.PushState(UIStateType.CheckGuideState, "1&Other");
        game.Run(1f);
        Assert.True(UIStateManger.Instance.IsCurrentState(UIStateType.CheckGuideState));

        Finish("1&One");

        Assert.True(Guides.IsGuide(103));
        Assert.False(UIStateManger.Instance.IsStateRun());
    }

    [Fact]
    public void A_guide_begins_again_after_a_restart_and_a_finished_one_stays_finished()
    {
        using var game = Start();
        Trigger("1&One");
        Finish("1&One");
        Trigger("1&Two");
        // Only the first of two steps is done, so guide 101 is unfinished at the restart and must
        // come back at step 1, not at step 2.
        Finish("1&First");

        game.Restart();

        Assert.True(Guides.IsGuideStep(1));
        Assert.True(Guides.IsGuideFinished(102));
    }

    [Theory]
    [InlineData("5&6", false)]
    [InlineData("5&7", true)]
    [InlineData("5&12", true)]
    [InlineData("57", false)]
    public void A_level_hint_starts_at_its_level_or_above_and_is_remembered_by_the_store(string trigger, bool starts)
    {
        using var game = Start();

        Trigger(trigger);
        // This is sent in the failing cases too: a finish for a guide that never started must not
        // record it. Guide 106 asks for level 7, so 6 is too low, 7 and 12 are enough, and 57
        // lacks the separator.
        Finish("1&Level");

        Assert.Equal(starts, Saved.Store.finishGuider.Contains(106));
        Assert.DoesNotContain(106, Saved.User.FinishGuider);
    }

    [Fact]
    public void A_hint_comes_back_only_if_it_was_cancelled_or_is_repeatable()
    {
        using var game = Start();
        Trigger("1&Hint");
        // A cancelled hint does not count as finished, so the same trigger may start it again.
        // After the real finish below, it may not.
        MessageSystemManager.Instance.SendMessage(EventMessageType.CancelGuide, 104);
        Trigger("1&Hint");
        Assert.True(Guides.IsSoftGuide(104));
        Finish("1&Hint");
        Trigger("1&Hint");
        Assert.False(Guides.IsSoftGuide(104));

        Trigger("1&Again");
        Assert.NotNull(TestGame.Find("SettingBtn/UIGuideArrow"));
        // No finish is sent for this one; the hint ends by itself within six seconds and takes its
        // arrow along.
        game.Until(() => !Guides.IsSoftGuide(105), 6f).Step();
        Assert.Null(TestGame.Find("SettingBtn/UIGuideArrow"));
        Trigger("1&Again");
        Assert.True(Guides.IsSoftGuide(105));
    }

    [Fact]
    public void The_overlay_lets_taps_through_its_hole_only()
    {
        using var game = Start();

        Trigger("1&Settings");
        game.UntilShown("GuideUI/MaskRect/Mask").Step(2);

        Assert.True(TestGame.IsReachable(TestGame.Find("MainForm//SettingBtn")));
        Assert.False(TestGame.IsReachable(TestGame.Find("MainForm//MoneyGroup")));
    }

    [Fact]
    public void A_step_for_the_design_screen_shrinks_the_way_from_its_buttons_pivot_to_the_hole_and_the_hand()
    {
        using var game = Start();
        // With the pivot in a corner, the centre of the box lies (600, 400) away from it, so
        // scaling about the pivot moves the centre. With a central pivot the two would coincide
        // and the test would prove nothing.
        var corner = new Node("Corner", TestGame.Find("MainForm")).Rect;
        (corner.Pivot, corner.Size, corner.Position) = (Vector2.Zero, new Vector2(1200f, 800f), new Vector2(-500f, -300f));

        Trigger("1&Shrunk");
        game.UntilShown("GuideUI/MaskRect/Mask").Step(2);

        var pivot = corner.LocalToScreen(Vector2.Zero);
        // The way from pivot to centre is scaled, not the centre itself: at a scale of 0.9, a
        // centre 100 from the pivot would give a hole 90 from it.
        var hole = pivot + ((corner.ScreenBox.Centre - pivot) * GameManager.Instance.UIAdaptScale);
        var guide = TestGame.Find("GuideUI")!.Require<GuideUI>();
        // The scaled and unscaled points must be at least 0.2 apart, or the tolerance of 0.02
        // below could not tell them from each other.
        Assert.InRange(Vector2.Distance(corner.ScreenBox.Centre, hole), 0.2f, 1f);
        Assert.InRange(Vector2.Distance(hole, guide.HoleCentre!.Value), 0f, 0.02f);
        Assert.InRange(Vector2.Distance(hole, TestGame.Find("GuideUI/Hand")!.Rect.LocalToScreen(Vector2.Zero)), 0f, 0.02f);
    }

    [Fact]
    public void An_overlay_that_cannot_find_its_button_gives_the_screen_back()
    {
        using var game = Start();

        Trigger("1&Lost");
        game.UntilOpen(UIFormId.GuideUI).Step(2);
        // While it looks for the button, the overlay holds back all taps on it; the wait below
        // gives it two seconds to give up.
        Assert.False(TestGame.IsReachable(TestGame.Find("MainForm//SettingBtn")));

        game.Until(() => TestGame.IsReachable(TestGame.Find("MainForm//SettingBtn")), 2f);
    }

    [Fact]
    public void An_overlay_waits_for_a_dialog_that_covers_its_button()
    {
        using var game = Start();
        game.Press(Key.Escape).UntilOpen(UIFormId.GenericPopupUI);

        Trigger("1&Settings");
        // The overlay gets a full second behind the dialog before the dialog closes, so it has to
        // wait for its button and not give up.
        game.UntilOpen(UIFormId.GuideUI).Run(1f).Press(Key.Escape).UntilClosed(UIFormId.GenericPopupUI);

        game.UntilShown("GuideUI/MaskRect/Mask", 2f);

        // Once the button is reachable again, so is the lesson: the back key no longer asks to quit.
        game.Press(Key.Escape).Step(5);
        Assert.False(GameEntry.UI.HasUIForm(UIFormId.GenericPopupUI));
    }

    [Fact]
    public void The_newest_arrow_has_the_tip_and_only_a_completed_one_finishes_its_step()
    {
        using var game = Start();
        var arrows = Stage.FindFirst<GuideManager>()!;
        var (older, newer) = (new Node("Older"), new Node("Newer"));
        List<object?> finishes = [];
        MessageSystemManager.Instance.AddListener(EventMessageType.FinishGuide, finishes.Add);
        GuideManager.Request(older, "#guide_box", "Older");
        GuideManager.Request(newer, "#guide_goods", "Newer");
        // A second request for a node that already has an arrow must not make it the newest, so
        // the tip stays with the other node.
        GuideManager.Request(older, "#guide_start", "Twice");
        Assert.Same(newer, arrows.CurrentTipGuide?.TargetObj);

        MessageSystemManager.Instance.SendMessage(EventMessageType.CancelGuideArrowEvent, newer);
        Assert.Same(older, arrows.CurrentTipGuide?.TargetObj);
        MessageSystemManager.Instance.SendMessage(EventMessageType.HideGuideArrowEvent);

        // One entry proves two things: cancelling the newer arrow finished nothing, and the
        // repeated request neither replaced the older one's text nor added a second finish.
        Assert.Equal(["2&Older"], finishes);
        Assert.Empty(arrows.Arrows);
    }

    private static TestGame Start() => TestGame.Start(ContentSet.Shipped.With(
        ("tables/Default/Guide.tsv", AsTable(GuideRowsText)),
        ("tables/Default/GuideStep.tsv", AsTable(StepRowsText)))).Prepare(game => game.Run(1f));

    /// <summary>
    /// The order matters: bars become tabs before commas become bars, or the new bars would turn
    /// into tabs as well. The row 101|1|1|Two|1,2 ends as five tab-separated cells, the last one
    /// 1|2, and 100_100;0_0_0 becomes 100_100,0_0_0.
    /// </summary>
    private static string AsTable(string rows) => rows.Replace('|', '\t').Replace(',', '|').Replace(';', ',');

    private static void Trigger(string text) => MessageSystemManager.Instance.SendMessage(EventMessageType.TriggerGuide, text);

    private static void Finish(string text) => MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, text);
}
