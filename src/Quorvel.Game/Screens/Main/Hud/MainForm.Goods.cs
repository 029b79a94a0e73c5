/*
 * Decides when the goods button appears, fills its stock bar and offers the box actions that the
 * player can take now. RefreshGoodsButton answers unlocks, licences and finished guides and
 * redraws the bar if the button is shown; CheckInventoryBar then repeats that at intervals from
 * OnUpdate. RefreshTakeBtnState sets the box buttons separately, from the player's state and the
 * store's level.
 */
namespace Quorvel.Game.Screens.Main.Hud;

// The goods button with its stock bar, and the buttons for the box in the player's hands.
public sealed partial class MainForm
{
    private const int FirstPurchaseGuideId = 1;
    private const int LicenceGuideId = 7;
    private const int LicenceGuideLevel = 2;
    private const int TakeGoodsLevel = 2;
    private const int RemoveLabelLevel = 3;
    private const float InventoryRefreshSeconds = 0.5f;

    [FromContent] private Node _goodsButtonObject = null!;
    [FromContent] private Node _goodsButtonRedObject = null!;
    [FromContent] private UIGuideArrow _purchaseGuideArrow = null!;
    [FromContent] private Image _inventoryFill = null!;
    [FromContent] private int _inventoryLowThreshold = 30;
    [FromContent] private int _inventoryHighThreshold = 70;
    [FromContent] private Color _inventoryLowColor = Color.FromBytes(240, 54, 42);
    [FromContent] private Color _inventoryMediumColor = Color.FromBytes(240, 190, 42);
    [FromContent] private Color _inventoryHighColor = Color.FromBytes(110, 209, 49);
    [FromContent] private Node _putBoxBtn = null!;
    [FromContent] private Node _takeGoodsBtn = null!;
    [FromContent] private Node _putGoodsBtnObject = null!;
    [FromContent] private Node _removeLabelBtnObject = null!;

    private float _nextInventoryRefresh;

    public void PutDownBox() => PlayerController.Instance.PutDownBox(addForce: true);

    public void OnClickPutGoods() => PlayerController.Instance.PutGoods();

    public void OnClickTakeGoods()
    {
        PlayerController.Instance.TakeGoods();
        Bus.SendMessage(EventMessageType.FinishGuide, "1&TakeGoodsBtn");
    }

    public void OnClickRemoveLabel()
    {
        PlayerController.Instance.RemoveLabel();
        Bus.SendMessage(EventMessageType.FinishGuide, "1&RemoveLabelBtn");
        // Removing the label may change which actions are possible, so the buttons are read again
        // at once.
        RefreshTakeBtnState();
    }

    /// <summary>
    /// A saved reveal wins over everything below. Otherwise one of three routes is enough: the
    /// first guide finished, the feature unlocked, or level 2 reached with the licence guide
    /// finished.
    /// </summary>
    private static bool GoodsButtonIsRevealed()
    {
        if (Saved.User.goodsButtonRevealed)
        {
            return true;
        }

        // The first lesson reveals the button itself, after its few words.
        var guides = NewUserGuideManager.Instance;
        // Checked before the other routes, so that an unlocked feature cannot show the button
        // during the lesson's step 0.
        if (guides.CurrentGuideId == FirstPurchaseGuideId && guides.CurrentStep == 0)
        {
            return false;
        }

        return guides.GuideIsFinish(FirstPurchaseGuideId)
            || UnlockSystemManager.Instance.IsUnlock(Feature.GoodsButton)
            || (Saved.Store.level >= LicenceGuideLevel && guides.IsGuideFinished(LicenceGuideId));
    }

    private void RefreshUnlockSystem(object? unused) => RefreshGoodsButton();

    private void OnGuideDown(object? guideId)
    {
        // GoodsButtonIsRevealed asks about these two guides, so the end of another one cannot
        // change its answer.
        if (guideId is FirstPurchaseGuideId or LicenceGuideId)
        {
            RefreshGoodsButton();
        }
    }

    private void RefreshGoodsButton(object? unused = null)
    {
        var isShown = GoodsButtonIsRevealed();
        _goodsButtonObject.SetActive(isShown);
        _purchaseGuideArrow.ShowForStep(NewUserGuideManager.Instance.PurchaseArrowStep);
        if (isShown)
        {
            RefreshInventoryBar();
        }

        _goodsButtonRedObject.SetActive(LicenceManager.Instance.ShowNewLicenceTip() || LicenceManager.Instance.ShowNewSpecialLicenceTip());
    }

    private void CheckInventoryBar()
    {
        if (_goodsButtonObject.IsActive && Time.Real >= _nextInventoryRefresh)
        {
            RefreshInventoryBar();
        }
    }

    private void RefreshInventoryBar()
    {
        // Set here and not in the timer check, so a refresh caused by a message also puts off the
        // next timed one by half a second.
        _nextInventoryRefresh = Time.Real + InventoryRefreshSeconds;
        var (stock, capacity) = (0, 0);
        foreach (var grid in BuildingManager.Instance.BuildingItemGridList)
        {
            // A skipped grid is missing from both sums; counting just its capacity would make the
            // bar look emptier.
            if (!grid.IsRack && !grid.IsFirstStockPending)
            {
                stock += grid.GetGoodsCount();
                capacity += grid.GetLabeledCapacity();
            }
        }

        SetInventoryLevel(_inventoryFill, stock, capacity);
    }

    /// <summary>
    /// The parameters are long so that multiplying by 100 or by a threshold is not done in int,
    /// where large counts could overflow.
    /// </summary>
    private void SetInventoryLevel(Image fill, long stock, long capacity)
    {
        // No capacity counts as empty, which avoids dividing by zero, and stock beyond the
        // labelled capacity stops at a full bar.
        var ratio = capacity < 1 ? 0f : Math.Clamp((float)stock / capacity, 0f, 1f);
        var rect = fill.Node.Rect;
        if (rect.AnchorMax.X != ratio)
        {
            rect.AnchorMax = rect.AnchorMax with { X = ratio };
        }

        // Multiplying both sides avoids a division. With thresholds 30 and 70 and a capacity of
        // 200, a stock of 59 is low, 60 to 140 is medium and 141 is high.
        var isLow = 100 * stock < _inventoryLowThreshold * capacity;
        // The larger threshold is used, so that a high mark set beneath the low one cannot make
        // the two ranges overlap.
        var isHigh = 100 * stock > Math.Max(_inventoryHighThreshold, _inventoryLowThreshold) * capacity;
        fill.Enabled = ratio > 0f;
        fill.Color = isLow ? _inventoryLowColor : isHigh ? _inventoryHighColor : _inventoryMediumColor;
    }

    private void RefreshTakeBtnState(object? unused = null)
    {
        var player = PlayerController.Instance;
        var level = Saved.Store.level;
        _putBoxBtn.SetActive(player.CanPutBox());
        // Taking goods waits for level 2 and removing labels for level 3, even if the player could
        // already do so.
        _takeGoodsBtn.SetActive(level >= TakeGoodsLevel && player.CanTakeGoods());
        _putGoodsBtnObject.SetActive(player.CanPutGoods());
        _removeLabelBtnObject.SetActive(level >= RemoveLabelLevel && player.CanRemoveLabel());
    }
}
