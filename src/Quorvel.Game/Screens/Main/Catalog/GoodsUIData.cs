namespace Quorvel.Game.Screens.Main.Catalog;

/// <summary>Remembers the tab and scroll position of the open goods screen, to come back to.</summary>
public sealed class GoodsUIData
{
    public GoodsUIData()
    {
        if (GameEntry.UI.GetUIForm(UIFormId.GoodsUI) is GoodsUI screen)
        {
            Tab = screen.CurrentTabIndex;
            Pos = screen.GetCurrentUIPosY();
        }
    }

    public int Tab { get; } = -1;

    public float Pos { get; } = -1f;
}
