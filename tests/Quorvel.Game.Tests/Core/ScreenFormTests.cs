/*
 * Shows that closing a screen twice restarts its fade without a jump back to full opacity. The
 * first close is only timed, and the frame count then places the second close halfway through
 * another fade. Both opacity groups, the screen's own and its window's, must carry on from the
 * value they had.
 */
namespace Quorvel.Game.Tests.Core;

public sealed class ScreenFormTests
{
    [Fact]
    public void A_second_close_during_the_fade_starts_it_again_from_where_it_stands()
    {
        using var game = TestGame.WithoutStore();
        var screen = Open(game);
        screen.Close();
        var framesToClose = 0;
        for (; screen.Available; framesToClose++)
        {
            game.Step();
        }

        screen = Open(game);
        var (own, content) = (screen.Node.Require<OpacityGroup>(), screen.Node.Find("Window")!.Require<OpacityGroup>());
        screen.Close();
        game.Step(framesToClose / 2);
        var (ownAlpha, contentAlpha) = (own.Alpha, content.Alpha);
        Assert.True(ownAlpha < 1f && contentAlpha < 1f);

        screen.Close();
        game.Step();
        Assert.True(own.Alpha <= ownAlpha && content.Alpha <= contentAlpha);

        // By now more frames have passed than one whole fade takes: with 31 frames, 15 + 1 + 16 =
        // 32. A screen still visible here proves that the fade started again.
        game.Step(framesToClose - (framesToClose / 2));
        Assert.True(screen.Available && own.Alpha > 0f);
        game.UntilClosed(UIFormId.RankUI);
    }

    private static ScreenForm Open(TestGame game)
    {
        GameEntry.UI.OpenUIForm(UIFormId.RankUI);
        // The extra second lets the opening fade finish, so the closing one starts from full
        // opacity.
        game.UntilOpen(UIFormId.RankUI).Run(1f);
        return GameEntry.UI.GetUIForm(UIFormId.RankUI)!;
    }
}
