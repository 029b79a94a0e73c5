/*
 * Adds a sentence for the account just left to the icon that the base class loads; with None the
 * text stays untouched.
 */
namespace Quorvel.Game.Screens.Features.Account;

/// <summary>Signed out.</summary>
public sealed class LogoutSuccessUI : LogInResultUI
{
    [FromContent] private Label _tipText = null!;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (Account != AccountEnum.None)
        {
            _tipText.SetLocalizationText(Account == AccountEnum.Apple ? "#signout_apple_desc" : "#signout_google_desc");
        }
    }
}
