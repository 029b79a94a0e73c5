using Quorvel.Game.Tests.Screens.Shopping;

namespace Quorvel.Game.Tests.Screens.Tour;

public sealed class DoubleTapTests
{
    public static TheoryData<string> Buttons => ["special licence", "walking speed", "elite pass"];

    /// <summary>
    /// Two taps in consecutive frames must leave the store as one tap or as two unhurried taps would, never paying
    /// for a thing twice or granting it for nothing. The rows that other screen tests double-tap are left to them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_double_tap_grants_what_one_or_two_separate_taps_would(string button)
    {
        var once = Play(button, game => game.Tap(ButtonOf(button)));
        var twice = Play(button, game =>
        {
            var point = GameRun.ScreenPointOf(GameRun.Find(ButtonOf(button))!);
            game.Tap(point).Run(1.5f).Tap(point);
        });
        var doubled = Play(button, game => game.DoubleTap(ButtonOf(button)));

        Assert.NotEqual(once.Before, once.After);
        Assert.True(doubled.After == once.After || doubled.After == twice.After || doubled == twice, $"one tap: {once.After}; two taps: {twice.After}; a double tap: {doubled.After}");
    }

    private static string ButtonOf(string button) => button switch
    {
        "special licence" => "Licence20002//Buy",
        "walking speed" => "PlayerUI//Speed//DiamondButton",
        _ => "PassEliteBuyUI//Buy",
    };

    private static (string Before, string After) Play(string button, Action<GameRun> taps)
    {
        using var game = Shopper.At(13);

        // The set-up bought every licence of its level; the next ones are left on offer.
        Saved.Store.level = 15;
        UserDataManager.Instance.SetMoney(500f);
        switch (button)
        {
            case "special licence":
                game.Open(UIFormId.SpecialLicenceUI).Reach(ButtonOf(button));
                break;
            case "walking speed":
                // The first level is free; the diamonds are asked from the second on.
                game.Tap("AvatarBtn").Tap("PlayerUI//Speed//FreeButton").Reach(ButtonOf(button));
                break;
            default:
                game.Tap("PassBtn").Tap("EliteHead/Unlock").Reach(ButtonOf(button));
                break;
        }

        var before = State();
        taps(game);
        game.Run(3f);
        if (GameEntry.UI.HasUIForm(UIFormId.PaymentSuccessful))
        {
            game.Tap("PaymentSuccessful//Confirm").UntilClosed(UIFormId.PaymentSuccessful);
        }

        return (before, State());
    }

    private static string State()
    {
        var owned = Table.All<DRLicence>().Count(licence => LicenceManager.Instance.IsBuy(licence));
        return $"{Shopper.Wallet}, {owned} licences, speed {UpgradeManager.Instance.GetStoredUpgradeLevel("Speed")}, elite {GameRun.Find("EliteHead/Unlock") is null}";
    }
}
