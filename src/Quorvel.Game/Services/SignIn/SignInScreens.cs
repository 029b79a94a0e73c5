namespace Quorvel.Game.Services.SignIn;

/// <summary>What the player sees at the start and at the failure of any sign-in.</summary>
internal static class SignInScreens
{
    public static void Begin()
    {
        GameEntry.UI.OpenUIForm(UIFormId.LogInProgress);

        // Coming back from the account's own dialog is no occasion for an app-open ad.
        GameAdManager.Instance.ResumeFromDesktop = false;
    }

    /// <summary>Closes the progress screen, also when the answer came before it had finished loading.</summary>
    public static void CloseProgress()
    {
        if (Table.Get<DRUIForm>((int)UIFormId.LogInProgress) is { } row)
        {
            GameEntry.UI.CancelLoading(AssetUtility.GetUIFormAsset(row.AssetName));
            GameEntry.UI.CloseUIForm(UIFormId.LogInProgress);
        }
    }

    public static void Fail(AccountEnum account)
    {
        CloseProgress();
        GameEntry.UI.OpenUIForm(UIFormId.LogInFailUI, account);
    }
}
