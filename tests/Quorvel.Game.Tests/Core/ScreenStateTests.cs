/*
 * Runs one check over a table of states and their screens: push the state with its data, wait for
 * its screen, close it, and require the state to leave the queue.
 */
namespace Quorvel.Game.Tests.Core;

/// <summary>Nothing in the queues times out, so one screen that closes without a word would block every later pop-up and payment.</summary>
public sealed class ScreenStateTests
{
    /// <summary>
    /// The third value is handed to the state as its data, so its type has to be the one that state
    /// expects: a bool, a float or nothing.
    /// </summary>
    [Theory]
    [InlineData(UIStateType.AdvancedGiftUIState, UIFormId.AdvancedGiftUI, false)]
    [InlineData(UIStateType.NoADSaleUIState, UIFormId.NoADSaleUI, 0.4f)]
    [InlineData(UIStateType.OfflineRewardUIState, UIFormId.OfflineRewardUI, null)]
    [InlineData(UIStateType.RankUIState, UIFormId.RankUI, null)]
    [InlineData(UIStateType.LetterUISate, UIFormId.LetterUI, null)]
    [InlineData(UIStateType.PriceChangeUIState, UIFormId.PriceChangeUI, null)]
    [InlineData(UIStateType.RenameUIState, UIFormId.RenameUI, true)]
    [InlineData(UIStateType.BalloonSaleUIState, UIFormId.BalloonSaleUI, null)]
    [InlineData(UIStateType.SpecialLicenceUIState, UIFormId.SpecialLicenceUI, null)]
    [InlineData(UIStateType.BoxGiftUIState, UIFormId.BoxGiftUI, null)]
    public void Closing_its_screen_ends_the_state(UIStateType state, UIFormId form, object? userData)
    {
        using var game = TestGame.Start();
        game.SetUpStore(level: 14);
        Saved.User.firstLoginTime = 1;
        Saved.User.refreshBoxGiftTime = -1;
        // Starting the game and setting up the store may have queued states of their own. Clearing
        // the running one as well lets the pushed state start at once.
        UIStateManger.Instance.Clear(clearCurrent: true);
        UIStateManger.Instance.PushState(state, userData);
        game.UntilOpen(form).Run(1f);

        // Goes through the close button's handler, so the screen's own closing code runs and not
        // just the UI manager's.
        GameEntry.UI.GetUIForm(form)!.OnClickCloseBtn();

        // The state may end a little after its screen has closed, but not more than five seconds
        // later.
        game.UntilClosed(form).Until(() => !UIStateManger.Instance.HasState(state), 5f);
    }
}
