/*
 * Drives the running game through its settings, account, debug and notice screens by taps and
 * typed keys, then checks both what the screens show and what the save holds. Each test starts its
 * own game, gives it a store of a chosen level and disposes of the game at the end. Debug panels
 * appear only after a typed code or after IsGmOpen is set, so the tests that use them take one of
 * those steps first. Saved money is compared in cents, while the wallet calls and the typed values
 * take dollars.
 */
using Quorvel.Game.Screens.Features.Account;
using Quorvel.Game.Screens.Features.Options;
using Quorvel.Game.Tests.Screens.Shopping;

namespace Quorvel.Game.Tests.Screens;

public sealed class OptionsTests
{
    [Fact]
    public void The_music_switch_and_the_language_outlast_a_restart()
    {
        using var game = TestGame.Start();
        // The language is picked last because it opens a screen of its own over the settings,
        // which must be closed again before the restart.
        game.SetUpStore(2).Tap("SettingBtn").Tap("SettingUI//Music/Switch").Tap("SettingUI//Language").Tap("LanguageChooseUI//German");
        Assert.Equal("German", ConversationPlayer.Language);
        game.Tap("LanguageChooseUI//Close").UntilOpen(UIFormId.SettingUI);

        game.Restart();

        Assert.True(GameEntry.Sound.IsMuted(Constant.SoundGroup.Music));
        // Music was the one switch tapped, so the sound group proves that the two are saved apart
        // and that a mute does not spread.
        Assert.False(GameEntry.Sound.IsMuted(Constant.SoundGroup.Sound));
        Assert.Equal(SystemLanguage.German, LanguageManager.Instance.CurrentLanguage);
    }

    // Two labels side by side read the wrong way round from the right, and a colon glued on in code suits only English.
    [Fact]
    public void A_save_card_shows_its_level_as_one_text_in_each_language_s_own_punctuation()
    {
        using var game = TestGame.Start();
        game.SetUpStore(8);
        var card = Catalogue.Named<Template>("SaveCard").Spawn<AccountChooseItem>();

        foreach (var (language, shown) in new[] { (SystemLanguage.French, "Niveau : 8"), (SystemLanguage.Arabic, "المستوى: 8"), (SystemLanguage.ChineseSimplified, "等级：8") })
        {
            LanguageManager.Instance.ChangeLanguage(language);
            // The card is spawned straight from its template without a screen, so it is refreshed
            // by hand after each change of language. Comparing the whole list of labels with one
            // text also fails if the level is split over two labels.
            card.Refresh(isCloud: false);
            Assert.Equal([shown], card.Node.FindDeep("Level")!.GetAllInChildren<Label>().Select(label => label.Text));
        }
    }

    [Fact]
    public void The_settings_lead_to_the_other_games_and_the_account_and_back()
    {
        using var game = TestGame.Start();
        game.SetUpStore(2);
        // Both values are set before the settings open: the offered state brings up the red dot,
        // and the user id makes the login screen offer a sign-out.
        Saved.User.moreGameState = MoreGameUI.Offered;
        Saved.User.googleUserID = "g-1";

        game.Tap("SettingBtn").UntilShown("SettingUI//MoreGames/RedDot").Tap("SettingUI//MoreGames").UntilOpen(UIFormId.MoreGameUI);
        Assert.Equal(MoreGameUI.Seen, Saved.User.moreGameState);
        // Opening the games screen has already stored the seen state; the dot is awaited here
        // because it goes only once the settings show again.
        game.Tap("MoreGameUI//Close").UntilClosed(UIFormId.MoreGameUI).Until(() => GameRun.Find("SettingUI//MoreGames/RedDot") is null);

        game.Tap("SettingUI//Account").UntilOpen(UIFormId.LogInUI).UntilClosed(UIFormId.SettingUI);
        Assert.Equal(LanguageManager.Instance.GetString("#signout"), game.TextOf("LogInUI//OK/Text"));
        // Confirming opens the success notice with the settings as well, and the notice has to be
        // closed before the settings can be tapped.
        game.Tap("LogInUI//OK").UntilOpen(UIFormId.LogoutUI).Tap("LogoutUI//Confirm").UntilOpen(UIFormId.LogoutSuccessUI).UntilOpen(UIFormId.SettingUI);
        Assert.True(string.IsNullOrEmpty(Saved.User.googleUserID));

        game.Tap("LogoutSuccessUI//OK").UntilClosed(UIFormId.LogoutSuccessUI).Tap("SettingUI//Account").UntilOpen(UIFormId.LogInUI);
        game.Tap("LogInUI//Close").UntilOpen(UIFormId.SettingUI).Tap("SettingUI//Close").UntilIdle();
    }

    [Theory]
    [InlineData("qv", "qv", true)]
    [InlineData("qv", "xx", false)]
    [InlineData("", "", false)]
    public void Only_the_prefix_of_the_build_opens_the_debug_panel(string prefix, string typed, bool opens)
    {
        using var game = TestGame.Launch();
        // The settings file is written in the callback of the relaunch, so the game that comes up
        // reads the new prefix. With two dollar signs, single braces are plain JSON and only the
        // doubled ones insert the prefix.
        game.Relaunch(() => File.WriteAllText(Path.Combine(game.DataFolder, BuildSettings.FileName), $$"""{"DebugPrefix": "{{prefix}}"}"""));
        game.UntilPlaying().SetUpStore(2);

        GameEntry.UI.OpenUIForm(UIFormId.GMPWUI);
        // The code is the prefix followed directly by the app version, so "xx" with the right
        // version still fails against "qv".
        game.Tap("GMPWUI//Code").Type(typed + DeviceInfo.AppVersion).Press(Key.Enter);

        Assert.Equal(opens, GameRun.Find("GMMainUI") is not null);
    }

    [Fact]
    public void The_restock_keys_spend_nothing_outside_the_debug_mode()
    {
        using var game = TestGame.Start();
        game.SetUpStore(3, stocked: false);
        // SetMoney takes dollars: 500 is stored as 50,000 cents, the figure that both checks below
        // compare with.
        UserDataManager.Instance.SetMoney(500f);

        game.Press(Key.F2);
        Assert.Equal(50_000, Saved.Store.money);

        GMConfigManager.Instance.IsGmOpen = true;
        // The same key on the same empty shelves now spends money, which shows that the first
        // press was held back by the mode and not by a lack of anything to buy.
        game.Press(Key.F2);
        Assert.True(Saved.Store.money < 50_000);
    }

    [Fact]
    public void The_debug_values_reach_a_level_by_its_own_screen_and_set_the_wallet()
    {
        using var game = TestGame.Start();
        game.SetUpStore(5);
        GMConfigManager.Instance.IsGmOpen = true;

        game.Tap("GMMainUI//Edit").UntilOpen(UIFormId.GMForm);
        game.Tap("GMForm//Diamonds").Type("321").Press(Key.Enter).Tap("GMForm//Money").Type("12.5").Press(Key.Enter);
        // The typed 12.5 is read as dollars and stored as 1250 cents, while diamonds are stored as
        // typed.
        Assert.Equal((321, 1250), (Saved.User.Diamond, Saved.Store.money));

        // A typed level shows its licence screen once the debug form is closed, so the wait comes
        // after that tap.
        game.Tap("GMForm//Level").Type("8").Press(Key.Enter).Tap("GMForm//Close").UntilOpen(UIFormId.LevelUpLicenceUI);

        Assert.Equal(("8", 8), (game.TextOf("LevelUpLicenceUI//Badge/Level"), Saved.Store.level));
    }

    [Fact]
    public void The_revenue_panel_shows_no_average_until_its_clock_has_run()
    {
        using var game = TestGame.Start();
        game.SetUpStore(2);
        GMConfigManager.Instance.IsGmOpen = true;

        // A time scale of 0, typed on the debug values, holds the statistic's clock at 0.
        Time.Scale = 0f;
        // The time scale is static and would outlive this game, so it is put back even when the
        // check fails.
        try
        {
            game.Tap("GMMainUI//Revenue").Tap("GMRevenueUI//Start").Step(3);
            // With no time elapsed there is nothing to divide by, and the line must read a plain
            // 0.
            Assert.Equal("0", game.TextOf("GMRevenueUI//Content/Line/Average"));
        }
        finally
        {
            Time.Scale = 1f;
        }
    }

    [Theory]
    [InlineData(UIStateType.RankUIState, UIFormId.RankUI)]
    [InlineData(UIStateType.LetterUISate, UIFormId.LetterUI)]
    public void A_queued_notice_frees_the_queue_when_it_closes(UIStateType state, UIFormId form)
    {
        using var game = TestGame.Start();
        game.SetUpStore(2);

        UIStateManger.Instance.PushState(state);

        // The form's enum name doubles as its node name, giving "RankUI//OK" for the first case.
        // GetState turning null is the sign that the closed notice has left the queue.
        game.Tap($"{form}//OK").Until(() => UIStateManger.Instance.GetState(state) is null);
    }
}
