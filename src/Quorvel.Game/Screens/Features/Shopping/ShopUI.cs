namespace Quorvel.Game.Screens.Features.Shopping;

/// <summary>The shop: one scrolling page of offers, cash and diamond packs and daily rewards.</summary>
public sealed class ShopUI : ScreenForm
{
    [FromContent] public UserResourceGroup moneyGroup = null!;
    [FromContent] public UserResourceGroup diamondGroup = null!;

    public static ShopUI? Shown => GameEntry.UI.GetUIForm(UIFormId.ShopUI) is ShopUI { Enabled: true } shop ? shop : null;

    public void HoldOpen() { } // TODO

    public void LetClose() { } // TODO
}
