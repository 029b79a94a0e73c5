/*
 * Tests the two queues that decide which screen comes next: UIStateManger runs states one after
 * another, and DialogManager opens dialogs in turn. A typical test fills a queue, steps the game
 * and checks with IsUp which screen got through. Several remove a screen from the content to show
 * that a failure releases the queue, with a following RankUI state or dialog as the proof. Most
 * use the plain screens, and the two that need the real store call TestGame.Start.
 */
using static Quorvel.Game.Tests.Core.PlainScreens;

namespace Quorvel.Game.Tests.Core;

public sealed class QueueTests
{
    private static UIStateManger States => UIStateManger.Instance;

    private static DialogManager Dialogs => DialogManager.Instance;

    [Fact]
    public void States_run_one_at_a_time_and_only_a_waiting_one_counts_as_a_duplicate()
    {
        using var game = TestGame.WithoutStore(Content);
        var triggers = new List<object?>();
        MessageSystemManager.Instance.AddListener(EventMessageType.TriggerGuide, triggers.Add);
        States.PushState(UIStateType.CheckGuideState, "1&A");
        States.PushState(UIStateType.CheckGuideState, "1&B");
        // The same state with the same data is already waiting, so this push adds nothing.
        States.PushState(UIStateType.CheckGuideState, "1&B");
        game.Step(3);
        Assert.Equal(["1&A"], triggers);

        // "1&A" is running, not waiting, so it is accepted again. Position 0 puts "1&Urgent" ahead
        // of the waiting ones but does not interrupt the running one.
        States.PushState(UIStateType.CheckGuideState, "1&A");
        States.PushState(UIStateType.CheckGuideState, "1&Urgent", pos: 0);
        while (States.IsStateRun())
        {
            // These states do not end by themselves; the exit message stands for the guide
            // finishing and lets the next one start.
            MessageSystemManager.Instance.SendMessage(EventMessageType.UIStateExit, UIStateType.CheckGuideState);
            game.Step();
        }

        Assert.Equal(["1&A", "1&Urgent", "1&B", "1&A"], triggers);
    }

    [Fact]
    public void A_forced_dialog_opens_over_the_current_one_and_the_queue_waits_for_both()
    {
        using var game = TestGame.WithoutStore(Content);
        Dialogs.OpenUIForm(UIFormId.RankUI);
        // Waits in the queue behind RankUI.
        Dialogs.OpenUIForm(UIFormId.GoodsUI);
        game.UntilOpen(UIFormId.RankUI);
        Dialogs.OpenUIForm(UIFormId.LetterUI, forceShow: true);
        game.UntilOpen(UIFormId.LetterUI);
        Assert.True(GameEntry.UI.GetUIForm(UIFormId.LetterUI)!.Depth > GameEntry.UI.GetUIForm(UIFormId.RankUI)!.Depth);

        // Escape closes only the topmost dialog. The three extra frames give the queue a chance to
        // open GoodsUI too early, which it must not do while RankUI is up.
        game.Press(Key.Escape).UntilClosed(UIFormId.LetterUI).Step(3);
        Assert.True(IsUp(UIFormId.RankUI));
        Assert.False(IsUp(UIFormId.GoodsUI));

        game.Press(Key.Escape).UntilOpen(UIFormId.GoodsUI);
    }

    [Fact]
    public void A_dialog_opens_while_the_goods_screen_is_hidden_which_then_comes_back()
    {
        using var game = TestGame.WithoutStore(Content);
        Dialogs.OpenUIForm(UIFormId.GoodsUI);
        game.UntilOpen(UIFormId.GoodsUI);
        var goods = GameEntry.UI.GetUIForm(UIFormId.GoodsUI)!;

        // Hiding leaves the screen loaded, so the queue has to tell hidden from open or RankUI
        // would never get its turn.
        Dialogs.HideAllLoadedUIForms();
        Dialogs.OpenUIForm(UIFormId.RankUI);
        game.UntilOpen(UIFormId.RankUI);
        Assert.False(goods.Node.IsActive);

        GameEntry.UI.CloseUIForm(UIFormId.RankUI);
        // Closing RankUI alone is not relied on to bring the hidden screen back; this state does
        // that. The reference held in goods shows that the same screen returns, not a new copy.
        States.PushState(UIStateType.DialogRecoverState);
        game.Until(() => goods.Node.IsActive);
    }

    /// <summary>
    /// At 0 frames the request is still queued, and at 1 and 2 its screen is not yet open. After 30
    /// frames it is open and the request can no longer be taken back.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(30, false)]
    public void A_payment_can_be_withdrawn_until_its_screen_is_open(int frames, bool inTime)
    {
        using var game = TestGame.WithoutStore(Content);
        var request = new DialogManager.PendingDialog("guest");
        States.PushState(UIStateType.CreditCardUIState, request);
        States.PushState(UIStateType.RankUIState);
        game.Step(frames);

        Assert.Equal(inTime, request.TryCancel());

        game.Run(0.5f);
        // A withdrawn payment must never show its screen and must let RankUI follow. One that came
        // too late stays open and keeps RankUI waiting.
        Assert.Equal(!inTime, IsUp(UIFormId.CreditCardUI));
        Assert.Equal(inTime, IsUp(UIFormId.RankUI));
    }

    [Fact]
    public void A_screen_that_fails_to_load_holds_up_neither_queue()
    {
        using var game = TestGame.WithoutStore(Content.Without(AssetUtility.GetUIFormAsset("LetterUI"))).ExpectError("LetterUI");
        States.PushState(UIStateType.LetterUISate);
        States.PushState(UIStateType.RankUIState);

        game.UntilOpen(UIFormId.RankUI);
    }

    [Fact]
    public void A_state_that_fails_to_start_ends_and_lets_the_next_one_run()
    {
        using var game = TestGame.WithoutStore(Content).ExpectError("InvalidCast");
        // The state expects other data than a string, so it throws an invalid cast while starting.
        // It must still end and leave no mask behind.
        States.PushState(UIStateType.GuideStartState, "not a tutorial step");
        States.PushState(UIStateType.RankUIState);

        game.UntilOpen(UIFormId.RankUI);
        Assert.False(MaskManager.Instance.IsMaskShow);
    }

    [Fact]
    public void A_fade_whose_mask_screen_fails_to_load_returns_its_hold_and_lets_the_queue_go_on()
    {
        using var game = TestGame.WithoutStore(Content.Without(AssetUtility.GetUIFormAsset("MaskForm"))).ExpectError("MaskForm");
        // The fade normally returns its hold when it finishes, but without a mask screen it never
        // begins, so the failed load has to return it.
        MaskManager.Instance.ShowMask(fadeIn: true);
        States.PushState(UIStateType.RankUIState);

        game.UntilOpen(UIFormId.RankUI);
        Assert.False(MaskManager.Instance.IsMaskShow);
    }

    [Fact]
    public void A_preview_that_fails_to_load_ends_its_state()
    {
        using var game = TestGame.WithoutStore(Content.Without(AssetUtility.GetUIFormAsset("PreviewUI"))).ExpectError("PreviewUI");
        States.PushState(UIStateType.PreviewState);
        States.PushState(UIStateType.RankUIState);

        game.UntilOpen(UIFormId.RankUI);
    }

    [Fact]
    public void A_level_up_screen_that_fails_to_load_ends_its_state()
    {
        // Both level-up screens are removed so that neither can end the state in place of the
        // other. The expected text "LevelUp" matches both names.
        using var game = TestGame.Start(ContentSet.Shipped
            .Without(AssetUtility.GetUIFormAsset("LevelUpLicenceUI"))
            .Without(AssetUtility.GetUIFormAsset("LevelUpRewardUI"))).ExpectError("LevelUp");
        States.PushState(UIStateType.LevelUpUIState);

        game.Until(() => !States.HasState(UIStateType.LevelUpUIState));

        // Shows that the state ended through a failed load, not because it never started.
        Assert.NotEmpty(game.Errors);
    }

    [Fact]
    public void A_tap_beside_a_screen_closes_it_but_not_the_tap_that_opened_it()
    {
        using var game = TestGame.WithoutStore(Content);
        GameEntry.UI.OpenUIForm(UIFormId.RankUI);
        // The plain screen has nothing in it to hit, so the centre counts as beside it. This tap
        // comes as soon as the screen is open and must be ignored; the one half a second later
        // closes it.
        game.UntilOpen(UIFormId.RankUI).Tap(Screen.Size / 2f);
        Assert.True(IsUp(UIFormId.RankUI));

        game.Run(0.5f).Tap(Screen.Size / 2f);
        Assert.False(IsUp(UIFormId.RankUI));
    }

    [Fact]
    public void Retrying_the_network_probes_again_and_so_closes_the_waiting_screen()
    {
        using var game = TestGame.WithoutStore(Content);

        GameManager.Instance.RetryNetwork();

        // The waiting screen is up at once, before a frame has passed, and gives way when the
        // probe fails and the error screen opens.
        Assert.True(IsUp(UIFormId.LoadingUI));
        game.UntilOpen(UIFormId.NetworkErrorUI);
        Assert.False(IsUp(UIFormId.LoadingUI));
    }

    [Fact]
    public void The_back_key_on_the_bare_HUD_asks_before_it_quits()
    {
        using var game = TestGame.Start();
        // While a conversation is open, the back key must not bring up the question about
        // quitting.
        MessageSystemManager.Instance.SendMessage(EventMessageType.StartDialog, "Chat");
        game.Press(Key.Escape);
        Assert.False(IsUp(UIFormId.GenericPopupUI));

        MessageSystemManager.Instance.SendMessage(EventMessageType.EndDialog, "Chat");
        game.Press(Key.Escape).UntilOpen(UIFormId.GenericPopupUI);
        // Asking does not quit yet; the exit code is set only after OK is tapped.
        Assert.Null(game.Host.ExitCode);

        game.Run(0.5f).Tap("GenericPopupUI//OK");
        Assert.Equal(0, game.Host.ExitCode);
    }
}
