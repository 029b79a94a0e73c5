/*
 * Opens the shared question screen for an owner that supplies its text, its setting key and
 * whether it can be cancelled. The owner counts the answers it receives, so the tests can tell a
 * single answer from a repeated one and see that the box is stored only with a key.
 */
namespace Quorvel.Game.Tests.Screens.Popups;

public sealed class PopupTests
{
    private const string RememberKey = "Setting.TestRemember";

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_question_answers_its_owner_once_and_remembers_the_box_as_ticked(int ticks, bool remembered)
    {
        using var game = TestGame.Start();
        game.SetUpStore(2);
        var owner = new Asker(RememberKey, showCancel: false);

        game.Open(UIFormId.GenericPopupUI, owner).Run(0.5f);
        Assert.Equal("Really?", game.TextOf("GenericPopupUI//Question"));
        Assert.False(GameRun.IsReachable(GameRun.Find("GenericPopupUI//Cancel")));
        // Each tap flips the box, so two taps leave it unticked and false is remembered.
        for (var tick = 0; tick < ticks; tick++)
        {
            game.Tap("GenericPopupUI//Remember");
        }

        var ok = GameRun.ScreenPointOf(GameRun.Find("GenericPopupUI//OK")!);
        // Both taps use a point read beforehand; the second hits the closing screen and must not
        // raise Yes to 2.
        game.Tap(ok).Tap(ok).UntilClosed(UIFormId.GenericPopupUI);

        Assert.Equal((1, 0, remembered), (owner.Yes, owner.No, GameEntry.Setting.GetBool(RememberKey)));
    }

    [Fact]
    public void A_question_without_a_box_writes_no_setting_and_cancel_answers_no()
    {
        using var game = TestGame.Start();
        game.SetUpStore(2);
        var owner = new Asker("", showCancel: true);

        game.Open(UIFormId.GenericPopupUI, owner).Run(0.5f);
        Assert.False(GameRun.IsReachable(GameRun.Find("GenericPopupUI//Remember")));
        game.Tap("GenericPopupUI//Cancel").UntilClosed(UIFormId.GenericPopupUI);

        // The key belongs to the other test's owner, and finding it unset shows that nothing was
        // written under it here.
        Assert.Equal((0, 1, false), (owner.Yes, owner.No, GameEntry.Setting.HasSetting(RememberKey)));
    }

    /// <summary>
    /// Plays the owner of the question: the screen asks it for text and options, and reports back
    /// through the two callbacks that raise the counters.
    /// </summary>
    private sealed class Asker(string saveKey, bool showCancel) : GenericPopupFormInterface
    {
        public int Yes { get; private set; }

        public int No { get; private set; }

        public void GenericPopupFormOnOKCallbackInter() => Yes++;

        public void GenericPopupFormOnCancelCallback() => No++;

        public string GenericPopupFormShowPopupContent() => "Really?";

        public string GenericPopupFormSaveKey() => saveKey;

        public bool ShowCancel() => showCancel;
    }
}
