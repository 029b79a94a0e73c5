namespace Quorvel.Game.Screens.Main.Upgrading;

/// <summary>A tab of the marketing screen that narrows upgrades and statistics to some shelf families.</summary>
public sealed class GoodsUpgradeTab : UITab
{
    [FromContent] public List<GoodsGroupType> type = [];

    public override void OnClickTab() => OnClickTab(ShelfFamilies.FillIfEmpty(type));

    public override void Select()
    {
        MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshGoodsUpgradeUI, this);
        base.Select();
    }
}
