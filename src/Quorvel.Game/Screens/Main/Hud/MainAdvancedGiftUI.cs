/*
 * Redraws the gift entry from AdvancedGiftManager at creation and on two messages, which HudWidget
 * keeps delivering while the entry is hidden.
 */
namespace Quorvel.Game.Screens.Main.Hud;

/// <summary>The HUD's entry to the gift pack, with its discount.</summary>
public sealed class MainAdvancedGiftUI : HudWidget
{
    [FromContent] private Label _advancedGiftSaleText = null!;
    [FromContent] private Node _saleObject = null!;

    protected override void OnCreate()
    {
        Listen(EventMessageType.RefreshAdvancedGift, Refresh);
        Listen(EventMessageType.RefreshAdvancedGiftConfig, Refresh);
        Refresh();
    }

    private void Refresh()
    {
        var offer = AdvancedGiftManager.Instance;
        // Without a config the text falls back to "0%" and the sale mark is hidden.
        _advancedGiftSaleText.SetValue("{0}%", offer.Config?.Sale ?? 0);
        _saleObject.SetActive(offer.Config is { OriId: > 0 });
        Node.SetActive(offer.CheckShow());
    }
}
