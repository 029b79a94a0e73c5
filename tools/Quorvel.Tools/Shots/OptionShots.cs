/*
 * Pictures the screens that need little or no preparation, by turning two lists of form ids into
 * shots. A new plain screen only has to be added to the right list.
 */
namespace Quorvel.Tools.Shots;

/// <summary>The settings, the account screens, the small notices and the debug panel.</summary>
public sealed class OptionShots : IShotList
{
    private static readonly UIFormId[] Plain =
    [
        UIFormId.SettingUI, UIFormId.LanguageChooseUI, UIFormId.MoreGameUI, UIFormId.FakeReviewUI, UIFormId.RankUI, UIFormId.LetterUI,
        UIFormId.UpdateUI, UIFormId.NetworkErrorUI, UIFormId.LogInUI, UIFormId.LogoutUI, UIFormId.LogInProgress, UIFormId.AccountChooseUI,
        UIFormId.AccountTipUI, UIFormId.GMPWUI, UIFormId.GMForm, UIFormId.ABTestGMUI,
    ];

    /// <summary>
    /// These are opened with an account type as their user data, unlike the plain ones.
    /// </summary>
    private static readonly UIFormId[] Results = [UIFormId.LogInFailUI, UIFormId.LogInSuccessUI, UIFormId.LogoutSuccessUI];

    public IEnumerable<Shot> Shots() =>
    [
        .. Plain.Select(form => Shot.Of(form)),
        .. Results.Select(form => Shot.Of(form, () => AccountEnum.Google)),
        new("GMMainUI", game =>
        {
            // The flag is set before the first tap, which looks for a button of the debug menu.
            GMConfigManager.Instance.IsGmOpen = true;
            game.Tap("GMMainUI//Revenue").Tap("GMRevenueUI//Start");
        }),
    ];
}
