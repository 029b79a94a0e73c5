/*
 * Presents one paid track, with the subclass supplying its product, its rewards per level and its
 * preview. On opening, the base fills the purchase button, adds up diamonds and cash over all
 * levels and finds the special reward. It listens for purchases only while open, and closes when
 * its own product has been bought.
 */
namespace Quorvel.Game.Screens.Features.SeasonPass;

/// <summary>Base of the screens that sum up a paid track of the pass and offer it.</summary>
public abstract class PassBuyUI : ScreenForm
{
    [FromContent] public Label diamondNumberText = null!;
    [FromContent] public Label moneyNumberText = null!;
    [FromContent] public PurchaseButton purchaseButton = null!;
    [FromContent] public Image? specialIconImage;
    [FromContent] public Label specialDesText = null!;

    protected DRShopConfig config = null!;

    /// <summary>The skin or building that is the track's special reward.</summary>
    protected int previewRewardId;

    public abstract void OnClickPreview();

    protected abstract void InitConfig();

    protected abstract OrderedDictionary<GameItemType, int> GetRewards(DRPassLevel row);

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);

        // At every opening, because each store sells its own tracks.
        InitConfig();
        // InitConfig has to run first, since config is null until the subclass sets it.
        purchaseButton.SetProduct(config, "pass");
        InitData();
        MessageSystemManager.Instance.AddListener(EventMessageType.PurchaseSuccess, OnPurchaseSuccess);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.PurchaseSuccess, OnPurchaseSuccess);
    }

    private void InitData()
    {
        // A flat list of pairs, because the same type comes back at many levels; diamond rewards
        // of 10, 20 and 30 give a total of 60.
        var rewards = PassManager.Instance.GetConfig().SelectMany(GetRewards).ToList();
        diamondNumberText.Text = TotalOf(GameItemType.Diamond);
        moneyNumberText.Text = TotalOf(GameItemType.Cash);
        if (specialIconImage != null)
        {
            // The last skin or building in the order of the levels wins. With none, the id is 0.
            var (type, id) = rewards.LastOrDefault(reward => reward.Key is GameItemType.Skin or GameItemType.Building);
            ShowSpecial(specialIconImage, type, id);
        }

        string TotalOf(GameItemType type) => DataFormatUtil.MoneyFormat(rewards.Where(reward => reward.Key == type).Sum(reward => reward.Value), type);
    }

    private void ShowSpecial(Image icon, GameItemType type, int id)
    {
        // Read later by the subclass's OnClickPreview, so it is set only on screens that have the
        // special icon.
        previewRewardId = id;
        if (type == GameItemType.Skin)
        {
            // A skin changes only the picture; the description keeps its text, which a building
            // replaces below.
            icon.Sprite = RewardArt.PassSkin(id);
        }
        else if (type == GameItemType.Building && BuildingManager.Instance.GetRoomFromDataTable(id) is { } room)
        {
            icon.Sprite = RewardArt.PassBuilding(room.RoomId);
            specialDesText.SetLocalizationText(room.Lang);
        }
    }

    private void OnPurchaseSuccess(object? key)
    {
        // Purchases of other products send the same message and leave the screen open.
        if (Equals(key, config.ProductId))
        {
            Close();
        }
    }
}
