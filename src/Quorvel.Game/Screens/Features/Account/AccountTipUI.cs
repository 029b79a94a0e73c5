namespace Quorvel.Game.Screens.Features.Account;

/// <summary>Warns before a cloud copy of a higher level is overwritten.</summary>
public sealed class AccountTipUI : ScreenForm
{
    public void OnClickConfirm()
    {
        Close();
        UserNetworkManager.Instance.UseLocalSaveData(checkLevel: false);
    }
}
