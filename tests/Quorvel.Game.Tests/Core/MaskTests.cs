/*
 * Checks that the input mask goes away once its holds have been returned, however the work that
 * took them ends. Masked timer tasks, fades and queued states take holds through MaskManager, and
 * the mask stays up while one is left. The tests end that work normally, by cancelling, by a scene
 * change or by closing screens, and finish in AssertFree.
 */
using static Quorvel.Game.Tests.Core.PlainScreens;

namespace Quorvel.Game.Tests.Core;

public sealed class MaskTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithoutStore(Content);

    private static MaskManager Mask => MaskManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_mask_stays_until_the_last_masked_task_has_run()
    {
        var done = 0;
        Timer.Instance.DoTask(() => done++, 0.5f, showMask: true);
        Timer.Instance.DoTask(() => done++, 1f, showMask: true);

        // The first task has returned its hold here, but the second still has half a second to
        // run.
        _game.Until(() => done == 1);
        Assert.True(IsUp(UIFormId.MaskUI));
        _game.Until(() => done == 2);
        AssertFree();
    }

    [Fact]
    public void Cancelled_tasks_return_their_holds()
    {
        Timer.Instance.DoTask(() => Assert.Fail("A cancelled task ran."), 1f, showMask: true);
        Timer.Instance.CancelAll();

        _game.Run(2f);
        AssertFree();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void Two_fades_both_return_their_holds(int framesApart)
    {
        Mask.ShowMask(fadeIn: true);
        _game.Step(framesApart);
        Mask.ShowMask(fadeIn: true);

        _game.Run(2.2f);
        AssertFree();
    }

    [Fact]
    public void A_fade_asked_for_while_a_clear_mask_loads_still_happens()
    {
        Mask.ShowMask(fadeIn: false);
        Mask.ShowMask(fadeIn: true);
        // This returns one of the two holds. Only the fade can return the other, so a fade lost
        // during loading would leave the mask up.
        Mask.HideMask();

        _game.Run(2.2f);
        AssertFree();
    }

    [Fact]
    public void The_mask_state_ends_even_when_its_turn_comes_after_the_fade()
    {
        // This state occupies the queue, so the mask's own state is still waiting when the fade is
        // over.
        UIStateManger.Instance.PushState(UIStateType.CheckGuideState, "1&A");
        _game.Step(2);
        Mask.ShowMask(fadeIn: true);
        _game.Until(() => !Mask.IsMaskShow);

        MessageSystemManager.Instance.SendMessage(EventMessageType.UIStateExit, UIStateType.CheckGuideState);
        _game.Step(2);
        AssertFree();
    }

    [Fact]
    public void A_conversation_dropped_with_its_scene_lets_go_of_the_mask()
    {
        UIStateManger.Instance.PushState(UIStateType.ConversationState, "Tutorial_Bus|30");
        _game.UntilOpen(UIFormId.MaskUI);

        Stage.LoadSceneNow(AssetUtility.GetSceneAsset(ProcedureChangeScene.ChangeSceneName));

        // Checked without stepping a frame: the hold has to be gone as soon as the scene is.
        AssertFree();
    }

    [Fact]
    public void A_fade_cut_short_by_closing_every_screen_returns_its_hold()
    {
        Mask.ShowMask(fadeIn: true);
        _game.UntilOpen(UIFormId.MaskUI).Step(2);

        GameEntry.UI.CloseAllLoadedUIForms();

        AssertFree();
    }

    private static void AssertFree()
    {
        // The hold, the screen and the queued state can get out of step, so all three are checked.
        Assert.False(Mask.IsMaskShow);
        Assert.False(IsUp(UIFormId.MaskUI));
        Assert.False(UIStateManger.Instance.HasState(UIStateType.MaskUIState));
    }
}
