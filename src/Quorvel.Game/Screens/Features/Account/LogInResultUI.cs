namespace Quorvel.Game.Screens.Features.Account;

/// <summary>The outcome of signing in or out, with the account's icon.</summary>
public abstract class LogInResultUI : ScreenForm
{
    [FromContent] private Image _iconImage = null!;

    protected AccountEnum Account { get; private set; }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Account = userData as AccountEnum? ?? AccountEnum.None;
        _iconImage.Sprite = Catalogue.Load<Sprite>($"{AssetUtility.Root}Arts/UI/Account/Sprites/Sprite_Icon_{Account}.png");
    }
}
