/*
 * Builds the season pass list from the pass config and keeps a light behind it filled down to the
 * current level's row. Opening rebuilds the rows only when the hotel has changed, then LocalItem
 * starts a routine that waits a frame, works out where the light ends and scrolls to the row held
 * in _lockIndex. The scroll uses up that index, while _currentPos stays for RefreshBgPos, which
 * runs again whenever the list moves. Purchases of a track are passed on as RefreshPassUI messages
 * to the track heads.
 */
namespace Quorvel.Game.Screens.Features.SeasonPass;

/// <summary>The season pass: a row of three tracks' rewards for each level, lit as far as the store has come.</summary>
public sealed class PassUI : ScreenForm
{
    private const int None = -1;
    private const float ScrollSecondsPerUnit = 0.0005f;

    /// <summary>How far the light behind the list reaches above it, behind the tracks' heads.</summary>
    private const float FillOverhang = 90f;

    [FromContent] public UserResourceGroup moneyGroup = null!;
    [FromContent] public UserResourceGroup diamondGroup = null!;
    [FromContent] public PassTitleItem freeTitle = null!;
    [FromContent] public PassTitleItem mavenTitle = null!;
    [FromContent] public PassTitleItem eliteTitle = null!;
    [FromContent] public Node passItem = null!;
    [FromContent] public UIRect content = null!;
    [FromContent] public Node sliderItem = null!;
    [FromContent] public Node sliderTopItemObject = null!;
    [FromContent] public Node sliderBotItemObject = null!;
    [FromContent] public Node sliderBotImageObject = null!;
    [FromContent] public Node sliderContent = null!;
    [FromContent] public ScrollView scrollView = null!;
    [FromContent] public Image bgImage = null!;
    [FromContent] public Image bgMaskImage = null!;

    private int _hospitalId = None;
    private int _maxLevel = None;
    private float _itemHeight;

    /// <summary>The row to scroll to, once.</summary>
    private int _lockIndex = None;

    /// <summary>How far down the list the current level's row ends.</summary>
    private float _currentPos = None;
    private Routine? _locating;

    private static PassManager Pass => PassManager.Instance;

    private static int PassLevel => Saved.Store.passLevel;

    /// <summary>
    /// OnOpen and OnResume both call this, so a routine still waiting is stopped first; otherwise
    /// two could run and send the guide message twice.
    /// </summary>
    public void LocalItem()
    {
        StopRoutine(ref _locating);
        _locating = StartRoutine(StartLocalItem());
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        UILayout.Rebuild(Node);
        passItem.SetActive(false);
        sliderItem.SetActive(false);
        _itemHeight = passItem.Rect.Height;
        scrollView.Moved += RefreshBgPos;
        bgMaskImage.FillAmount = scrollView.Viewport.Height / bgMaskImage.Rect.Height;
        MessageSystemManager.Instance.AddListener(EventMessageType.RefreshUI, OnRefreshUI);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MessageSystemManager.Instance.RemoveListener(EventMessageType.RefreshUI, OnRefreshUI);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        MessageSystemManager.Instance.AddListener(EventMessageType.GuideFinish, OnGuideFinished);
        MessageSystemManager.Instance.AddListener(EventMessageType.PurchaseSuccess, OnPurchaseSuccess);
        if (_hospitalId != Saved.User.CurrentHotelID)
        {
            _hospitalId = Saved.User.CurrentHotelID;
            freeTitle.Refresh();
            mavenTitle.Refresh();
            eliteTitle.Refresh();
            RefreshContent();
        }

        // Needs the _maxLevel that RefreshContent sets, so it has to follow the rebuild.
        sliderBotImageObject.SetActive(PassLevel < _maxLevel);
        LocalItem();
    }

    protected override void OnResume()
    {
        base.OnResume();
        LocalItem();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.GuideFinish, OnGuideFinished);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.PurchaseSuccess, OnPurchaseSuccess);
    }

    /// <summary>
    /// Gives -1 when no row has the level, which equals None and so reads as nothing to scroll to.
    /// </summary>
    private static int IndexOfLevel(int level) => Pass.GetConfig().FindIndex(row => row.Level == level);

    /// <summary>
    /// Other products end as PassType.None and are ignored. The track travels as the payload, so
    /// only a head with the same passType refreshes.
    /// </summary>
    private static void OnPurchaseSuccess(object? key)
    {
        var track = Equals(key, Pass.MavenShopConfig?.ProductId) ? PassType.Maven
            : Equals(key, Pass.EliteShopConfig?.ProductId) ? PassType.Elite
            : PassType.None;
        if (track != PassType.None)
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshPassUI, track);
            GameEntry.Sound.PlaySound(SoundId.RewardUnlock);
        }
    }

    private void RefreshContent()
    {
        content.Node.ClearAllChildren(passItem, sliderContent);
        sliderContent.ClearAllChildren(sliderItem, sliderTopItemObject, sliderBotItemObject);
        content.Position = Vector2.Zero;
        _currentPos = None;
        _lockIndex = IndexOfLevel(PassLevel);
        foreach (var level in Pass.GetConfig())
        {
            var piece = sliderItem.Clone(sliderContent);
            var row = passItem.Clone(content.Node);
            row.Name = $"PassItem_{level.Level}";
            piece.SetActive(true);
            row.SetActive(true);
            row.Require<PassItem>().Refresh(level, piece.Find("Bg")!, this);
            // The last row wins, so the config has to list its levels in rising order.
            _maxLevel = level.Level;
        }
    }

    /// <summary>Brings the current level into view; the guide wants the first reward instead, and wants it to stay there.</summary>
    private IEnumerator<Wait> StartLocalItem()
    {
        yield return Wait.NextFrame;
        // The light ends at the lower edge of the current row: index 4 with rows of 200 gives 200
        // * 5 = 1000.
        if (PassLevel < _maxLevel && _lockIndex > 0)
        {
            _currentPos = _itemHeight * (_lockIndex + 1);
        }

        // Changes the target only after _currentPos is set, so the light still marks the player's
        // real level.
        if (!NewUserGuideManager.Instance.IsGuideFinished(GuideIds.Pass))
        {
            _lockIndex = IndexOfLevel(1);
            scrollView.Enabled = false;
        }

        if (_lockIndex > 0)
        {
            // Leaves one row above the target and stays within the list. With rows of 200, index
            // 5, content 4000 and viewport 1000, the target is min(800, 3000) = 800, which takes
            // 800 * 0.0005 = 0.4 seconds from the top.
            var target = Math.Max(Math.Min(_itemHeight * (_lockIndex - 1), content.Height - scrollView.Viewport.Height), 0f);
            Tween.Value(content.Position.Y, target, Math.Abs(target - content.Position.Y) * ScrollSecondsPerUnit, ScrollTo).For(this).OnComplete(TellGuide);
            // Spent here, so a later resume does not pull the list back to this row.
            _lockIndex = None;
        }
        else
        {
            TellGuide();
        }

        RefreshBgPos();
    }

    private void ScrollTo(float y)
    {
        content.Position = content.Position with { Y = y };
        RefreshBgPos();
    }

    private void TellGuide() => MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, $"1&{Node.Name}");

    private void RefreshBgPos()
    {
        // Measures from the viewport's top to the end of the current row. With _currentPos 1200,
        // scroll 800 and an image 1400 high, the fill is (400 + 90) / 1400 = 0.35. An unset
        // position or a finished pass fills the image whole; a row scrolled off the top empties
        // it.
        var depth = _currentPos - content.Position.Y;
        var height = bgImage.Rect.Height;
        bgImage.FillAmount = _currentPos < 0f || PassLevel >= _maxLevel || depth > height ? 1f
            : depth < 0f ? 0f
            : (depth + FillOverhang) / height;
    }

    /// <summary>
    /// Only notes the row; the scroll itself waits for the next LocalItem call.
    /// </summary>
    private void OnRefreshUI(object? unused)
    {
        _lockIndex = IndexOfLevel(PassLevel);
        MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshPassUI);
    }

    private void OnGuideFinished(object? unused) => scrollView.Enabled |= NewUserGuideManager.Instance.GuideIsFinish(GuideIds.Pass);
}
