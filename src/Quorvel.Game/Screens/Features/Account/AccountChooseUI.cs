namespace Quorvel.Game.Screens.Features.Account;

/// <summary>Sets the save on this device beside the cloud copy, for the player to keep one.</summary>
public sealed class AccountChooseUI : ScreenForm
{
    [FromContent] private AccountChooseItem _localAccountChooseItem = null!;
    [FromContent] private AccountChooseItem _cloudAccountChooseItem = null!;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _localAccountChooseItem.Refresh(isCloud: false);
        _cloudAccountChooseItem.Refresh(isCloud: true);
    }
}
