/*
 * Fills and scrolls the shop page. OnInit sets up the listeners of the offers once, while each
 * OnOpen picks the offers to show, binds the pack and daily rows to slots and scrolls to the
 * currency named in userData. A frame later the guide check may take over, moving the page to the
 * bottom and locking it until the shop guide is finished. Reward slots call HoldOpen and LetClose
 * around their effects, which share one counter.
 */
namespace Quorvel.Game.Screens.Features.Shopping;

/// <summary>The shop: one scrolling page of offers, cash and diamond packs and daily rewards.</summary>
public sealed class ShopUI : ScreenForm
{
    /// <summary>The source that everything bought here is reported under.</summary>
    public const string Source = "shop";

    /// <summary>
    /// Slots follow the order of these ids, and each id needs a row in the table because Rows does
    /// not check for a missing one.
    /// </summary>
    private static readonly int[] CashPackIds = [20101, 20102, 20103];
    private static readonly int[] DiamondPackIds = [20001, 20002, 20003, 20004, 20005, 20006];

    [FromContent] public UserResourceGroup moneyGroup = null!;
    [FromContent] public UserResourceGroup diamondGroup = null!;
    [FromContent] public List<NoAdsItem> noAdsItem = [];
    [FromContent] public AdvancedGiftItem advancedGiftItem = null!;
    [FromContent] public ShopGarbageCanItem garbageCanItem = null!;
    [FromContent] public Node cashItemsRoot = null!;
    [FromContent] public Template cashItemTemplate = null!;
    [FromContent] public Node diamondItemsRoot = null!;
    [FromContent] public Template diamondItemTemplate = null!;
    [FromContent] public Node adItemsRoot = null!;
    [FromContent] public Template adItemTemplate = null!;
    [FromContent] public Node adContent = null!;
    [FromContent] public ScrollView scrollRect = null!;
    [FromContent] public UIRect cashRect = null!;
    [FromContent] public Button closeButton = null!;

    private Routine? _guideCheck;
    private int _rewardsInFlight;

    /// <summary>The shop, while it is on screen.</summary>
    public static ShopUI? Shown => GameEntry.UI.GetUIForm(UIFormId.ShopUI) is ShopUI { Enabled: true } shop ? shop : null;

    /// <summary>Locks the close button while a reward flies to a counter; each call needs its <see cref="LetClose"/>.</summary>
    public void HoldOpen() => closeButton.Interactable = ++_rewardsInFlight == 0;

    /// <summary>
    /// Counts instead of unlocking outright: with two rewards in flight the first landing leaves 1
    /// and the button locked, and the second brings it to 0.
    /// </summary>
    public void LetClose() => closeButton.Interactable = --_rewardsInFlight == 0;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        noAdsItem.ForEach(item => item.Init());
        advancedGiftItem.Init();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        RefreshOffers();
        Fill<ShopCashItem>(cashItemsRoot, cashItemTemplate, Rows(CashPackIds), (item, row) => item.Init(row));
        Fill<ShopDiamondItem>(diamondItemsRoot, diamondItemTemplate, Rows(DiamondPackIds), (item, row) => item.Init(row));
        Fill<ShopAdItem>(adItemsRoot, adItemTemplate, Table.All<DRShopConfig>().Where(row => row.IsDaily()), (item, row) => item.Init(row));
        adContent.SetActive(UnlockSystemManager.Instance.IsUnlock(Feature.ShopAdItems));

        MessageSystemManager.Instance.AddListener(EventMessageType.GuideFinish, OnGuideFinished);
        StartGuideCheck();
        if (userData is GameItemType.Cash)
        {
            ScrollToCash();
        }
        else if (userData is GameItemType.Diamond)
        {
            ScrollToBottom();
        }

        MessageSystemManager.Instance.SendMessage(EventMessageType.HideBanner);
    }

    protected override void OnResume()
    {
        base.OnResume();
        StartGuideCheck();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.GuideFinish, OnGuideFinished);
        // The movement is stopped before the page goes back to its top, so leftover scrolling
        // cannot carry it away again.
        scrollRect.StopMoving();
        scrollRect.VerticalPosition = 1f;
        MessageSystemManager.Instance.SendMessage(EventMessageType.ShowBanner);
    }

    private static IEnumerable<DRShopConfig> Rows(int[] ids) => ids.Select(id => Table.Get<DRShopConfig>(id)!);

    /// <summary>Shows each row in a child of the root, which is made if need be and named so that guides can point at it.</summary>
    private static void Fill<T>(Node root, Template template, IEnumerable<DRShopConfig> rows, Action<T, DRShopConfig> init)
        where T : Component
    {
        foreach (var (index, row) in rows.Index())
        {
            // Slots are reused by position, so opening the shop again does not add a second set;
            // renaming keeps the node in step with its new row.
            var node = index < root.Children.Count ? root.Children[index] : template.Spawn(root);
            node.Name = $"Item{row.Id}";
            init(node.Require<T>(), row);
        }
    }

    /// <summary>The player's no-ads offers, dearest first; during a sale the reduced one takes the regular one's place.</summary>
    private static List<DRShopConfig> NoAdsOffers()
    {
        var shop = ShopManager.Instance;
        List<DRShopConfig> offers = [];
        foreach (var row in shop.UserAdProductId.Select(key => shop.GetConfigById(key)!))
        {
            // An OriId above 0 names the regular offer that a reduced one replaces. With rows 5
            // (OriId 0) and 6 (OriId 5), the result is 5 normally and 6 during a sale. The regular
            // row has to come first in the list, or the reduced one finds no place and is dropped.
            if (row.OriId <= 0)
            {
                offers.Add(row);
            }
            else if (shop.NoAdInSale && offers.FindIndex(regular => regular.Id == row.OriId) is >= 0 and var place)
            {
                offers[place] = row;
            }
        }

        return offers;
    }

    private void RefreshOffers()
    {
        // Zip stops at the shorter list, so slots without an offer are not visited below and have
        // to be hidden beforehand. Once ads are off, the empty list leaves them all hidden.
        noAdsItem.ForEach(slot => SetActive(slot, false));
        foreach (var (slot, row) in noAdsItem.Zip(GameAdManager.Instance.IsShowAd() ? NoAdsOffers() : []))
        {
            SetActive(slot, true);
            slot.Refresh(row);
        }

        SetActive(garbageCanItem, false);
        SetActive(advancedGiftItem, !AdvancedGiftManager.Instance.IsBuy());
        if (!AdvancedGiftManager.Instance.IsBuy())
        {
            advancedGiftItem.Refresh();
        }
    }

    private void ScrollToBottom()
    {
        // Slots may just have been spawned, so the layout is rebuilt first; the bottom would
        // otherwise be measured from an old height.
        UILayout.Rebuild(Node);
        scrollRect.VerticalPosition = 0f;
    }

    private void ScrollToCash()
    {
        UILayout.Rebuild(Node);
        var content = scrollRect.Content;
        // Distance from the content's top to the middle of the cash section, which is then
        // centred. At depth 1500 with a viewport of 1000 the page moves to 1000; at depth 300 it
        // stays at 0.
        var depth = content.Box.Max.Y - cashRect.BoxIn(content).Centre.Y;
        content.Position = new Vector2(0f, Math.Max(0f, depth - (scrollRect.Viewport.Height / 2f)));
    }

    private void StartGuideCheck()
    {
        StopRoutine(ref _guideCheck);
        _guideCheck = StartRoutine(CheckGuide());
    }

    // The guide points at the free reward, which must stay put under its hand.
    private IEnumerator<Wait> CheckGuide()
    {
        // Waiting a frame also puts this after any scroll made by OnOpen, so the guide's position
        // wins.
        yield return Wait.NextFrame;
        if (NewUserGuideManager.Instance.IsGuideStep(GuideStepIds.OpenShop))
        {
            ScrollToBottom();
            scrollRect.Enabled = false;
            MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, $"1&{Node.Name}");
        }
    }

    /// <summary>
    /// Can only turn scrolling on; the end of another guide leaves a locked page locked.
    /// </summary>
    private void OnGuideFinished(object? unused) => scrollRect.Enabled |= NewUserGuideManager.Instance.GuideIsFinish(GuideIds.Shop);
}
