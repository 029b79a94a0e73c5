using System.Globalization;

namespace Quorvel.Game.Screens.Features.Account;

/// <summary>The level, cash and diamonds of one of the two saves.</summary>
public sealed class AccountChooseItem : Component
{
    [FromContent] private TextBestFit _levelText = null!;
    [FromContent] private Label _cashText = null!;
    [FromContent] private Label _diamondText = null!;

    private bool _isCloud;

    public void Refresh(bool isCloud)
    {
        _isCloud = isCloud;
        var copy = isCloud ? UserNetworkManager.Instance.CloudUserData : null;
        var (user, store) = (copy?.userData ?? Saved.User, copy?.superMarketData ?? Saved.Store);
        // One text for the whole line, so that each language sets its own colon and Arabic reads it from the right.
        _levelText.SetText(false, LanguageManager.Instance.GetString("#save_level", store.level.ToString(CultureInfo.InvariantCulture)));
        _cashText.Text = DataFormatUtil.MoneyFormat(DataFieldUtil.GetPriceFloat(store.money));
        _diamondText.Text = DataFormatUtil.MoneyFormat(user.Diamond, GameItemType.Diamond, prefix: null);
    }

    public void OnClickConfirm()
    {
        if (_isCloud)
        {
            UserNetworkManager.Instance.UseCloudSaveData();
        }
        else
        {
            UserNetworkManager.Instance.UseLocalSaveData(checkLevel: true);
        }
    }
}
