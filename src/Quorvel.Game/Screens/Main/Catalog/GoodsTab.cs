/*
 * Carries the filters by which a goods page chooses its rows. A click refreshes the view with this
 * tab before the base handles the click, and Select announces the tab by message, which the screen
 * uses to track the current page.
 */
namespace Quorvel.Game.Screens.Main.Catalog;

/// <summary>A tab of the goods screen, and what its page lists.</summary>
public sealed class GoodsTab : UITab
{
    [FromContent] public bool showGoods = true;
    [FromContent] public bool showLicence = true;
    [FromContent] public bool showNormalGoods = true;
    [FromContent] public bool showSpecialGoods;
    [FromContent] public List<GoodsGroupType> type = [];
    [FromContent] public string titleKey = "";

    public override void OnClickTab()
    {
        view.Refresh(this);
        base.OnClickTab();
    }

    public override void Select()
    {
        MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshGoodsUI, this);
        base.Select();
    }
}
