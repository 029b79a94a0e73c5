/*
 * Decides when the restock button is visible and opens StockUI when it is tapped. Refresh works
 * the state out afresh, and OnRefreshStockState skips that when the message only repeats the state
 * in _isShow.
 */
namespace Quorvel.Game.Screens.Main.Hud;

/// <summary>The button that offers to fill every shelf at once, shown while that would help.</summary>
public sealed class MainStockUI : HudWidget
{
    private const int ShowLevelConfigId = 10131;

    [FromContent] private Node _stockBtnObject = null!;

    private int _showLevel;
    private bool _isShow;

    public void OnClickStockBtn()
    {
        if (!GameEntry.UI.IsOpenOrLoading(UIFormId.StaffSpeedUpChoiceUI))
        {
            GameEntry.UI.OpenUIForm(UIFormId.StockUI);
        }
    }

    protected override void OnCreate()
    {
        _showLevel = ConfigManager.Instance.GetIntValueById(ShowLevelConfigId);
        Listen(EventMessageType.UserDiamondChanged, Refresh);
        Listen(EventMessageType.RefreshStockState, OnRefreshStockState);
        Refresh();
    }

    private void OnRefreshStockState(object? data)
    {
        // A message that carries no bool says nothing about the state, so it forces a refresh.
        if (data is not bool canStock || canStock != _isShow)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        // The level is left out of _isShow, which can therefore be true while the button is still
        // hidden for a low level. On day 1 it is false.
        _isShow = GameManager.Instance.ShowNewAd && Saved.Store.day > 1 && GoodsManager.Instance.CanStockGoods();
        _stockBtnObject.SetActive(_isShow && Saved.Store.level >= _showLevel);
    }
}
