/*
 * Runs one upgrade row: it shows the level, title and prices, and sells the next level for
 * diamonds, cash or watched videos. Refresh stores the type, lets the virtual hooks of the derived
 * rows fill Level and Cost, and then draws the buttons from them. Each way of paying ends in
 * Upgrade, which plays the effects and calls Refresh again, so a derived row has to raise its
 * level before calling the base.
 */
namespace Quorvel.Game.Screens.Features.Overview;

/// <summary>A row with one of the player's own upgrades, which stays grey until its feature has opened.</summary>
public class OverviewUpgradeItem : Component
{
    /// <summary>In a cost list, this entry counts the videos that buy the level.</summary>
    private const GameItemType Videos = GameItemType.NoAds;

    [FromContent] public OverviewPlayerUpgradeButton freeDiamondButton = null!;
    [FromContent] public OverviewPlayerUpgradeButton diamondButton = null!;
    [FromContent] public OverviewPlayerUpgradeButton freeMoneyButton = null!;
    [FromContent] public OverviewPlayerUpgradeButton moneyButton = null!;
    [FromContent] public Button watchADButton = null!;
    [FromContent] public Image watchADButtonImage = null!;
    [FromContent] public Label watchADButtonText = null!;
    [FromContent] public AdButton adButton = null!;
    [FromContent] public List<Image> levelImgList = [];
    [FromContent] public UIParticles particleSystem = null!;
    [FromContent] public TextBestFit titleBestFit = null!;
    [FromContent] public string title = "";
    [FromContent] public Node topLevelObject = null!;

    protected static UpgradeManager Upgrades => UpgradeManager.Instance;

    /// <summary>
    /// Counts the steps shown as reached, which need not be the object's own level: the garbage
    /// can's row takes one off, so a can of level 1 gives 0 here.
    /// </summary>
    protected int Level { get; set; }

    protected UpgradeType Type { get; private set; }

    /// <summary>The price of the next level, cash in dollars; null when there is no next level.</summary>
    protected OrderedDictionary<GameItemType, int>? Cost { get; set; }

    public void Refresh(UpgradeType type)
    {
        Type = type;
        // The order matters: a player row looks up its price by Level + 1, and the level display
        // and the buttons below read Cost.
        InitLevel();
        RefreshConfig();
        RefreshLevel();
        RefreshTitle();
        RefreshDiamondButton();
        RefreshMoneyButton();
        RefreshWatchADButton();
        adButton.SetAdIcon(true);
    }

    public void OnClickDiamondButton()
    {
        FinishLesson();
        if (PriceIn(GameItemType.Diamond) is { } price && UserDataManager.Instance.IsEnoughDiamond(price, showShopUI: true))
        {
            // Spending is adding a negative amount. It comes before Upgrade, whose Refresh colours
            // the next price by the balance that is left.
            UserDataManager.Instance.AddDiamond(-price, GetDiamondSource());
            Upgrade();
        }
    }

    public void OnClickMoneyButton()
    {
        FinishLesson();
        if (PriceIn(GameItemType.Cash) is { } price && UserDataManager.Instance.IsEnoughCash(price, showShopUI: true))
        {
            UserDataManager.Instance.AddMoney(-price);
            Upgrade();
        }
    }

    /// <summary>
    /// Nothing is credited here; OnVideoEnded decides by the flag it receives. For the type Speed
    /// the name passed is Speed_upgrade.
    /// </summary>
    public void OnClickADButton() => adButton.ShowRewardedVideo(OnVideoEnded, $"{Type}_upgrade", logEvent: false, playRewardSound: false);

    protected override void OnEnable()
    {
        // The colour of a price depends on the balance, so both balances are followed while the
        // row is enabled. Before the first Refresh Cost is null, and a message then only hides the
        // buttons.
        MessageSystemManager.Instance.AddListener(EventMessageType.UserDiamondChanged, RefreshDiamondButton);
        MessageSystemManager.Instance.AddListener(EventMessageType.UserMoneyChanged, RefreshMoneyButton);
    }

    protected override void OnDisable()
    {
        MessageSystemManager.Instance.RemoveListener(EventMessageType.UserDiamondChanged, RefreshDiamondButton);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.UserMoneyChanged, RefreshMoneyButton);
    }

    protected virtual void InitLevel() => Level = 0;

    protected virtual void RefreshConfig() => Cost = null;

    protected virtual void RefreshTitle()
    {
    }

    protected virtual bool IsUnlock() => true;

    protected virtual string GetDiamondSource() => "";

    protected virtual void Upgrade()
    {
        particleSystem.Play();
        GameEntry.Sound.PlaySound(SoundId.PlayerUpgrade);
        Refresh(Type);
    }

    /// <summary>Writes the row's name, followed by what the level reached is worth, if anything.</summary>
    protected void ShowTitle(string? bonus)
    {
        var name = LanguageManager.Instance.GetString(title);
        // Without a bonus the name stands alone. For a FixFontLanguage name and bonus go as two
        // plain parts; otherwise they form one string, with tags for the bonus's colour and size.
        string[] parts = bonus is null ? [name]
            : LanguageManager.Instance.FixFontLanguage ? [name + ": ", bonus]
            : [$"{name}: <color=#65A247><size=24>{bonus}</size></color>"];
        titleBestFit.SetText(checkLanguage: false, parts);
    }

    private static void FinishLesson() => MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, "1&FreeButton");

    /// <summary>
    /// Null means that the level is not sold in this currency, whereas 0 is a real price and means
    /// free.
    /// </summary>
    private int? PriceIn(GameItemType currency) => Cost is not null && Cost.TryGetValue(currency, out var price) ? price : null;

    private void OnVideoEnded(bool watched)
    {
        // A video that was broken off earns nothing, and neither does one for a level without a
        // video price.
        if (!watched || PriceIn(Videos) is not { } needed)
        {
            return;
        }

        Upgrades.AddPlayerUpgradeAdTimes(Type);
        // The count is read after this video has been added: with 3 needed, a count of 2 only
        // redraws the row, and a count of 3 buys the level.
        if (Upgrades.GetPlayerUpgradeAdTimes(Type) < needed)
        {
            Refresh(Type);
        }
        else
        {
            Upgrade();
        }
    }

    private void RefreshLevel()
    {
        CatalogArt.ShowLevel(levelImgList, Level);
        // Cost is also null when there is nothing to upgrade, as with a garbage can not yet built;
        // the level of 0 keeps that case from passing as the top level.
        topLevelObject.SetActive(Cost is null && Level > 0);
    }

    private void RefreshDiamondButton(object? message = null) => RefreshButton(diamondButton, freeDiamondButton, GameItemType.Diamond);

    private void RefreshMoneyButton(object? message = null) => RefreshButton(moneyButton, freeMoneyButton, GameItemType.Cash);

    private void RefreshButton(OverviewPlayerUpgradeButton paid, OverviewPlayerUpgradeButton free, GameItemType currency)
    {
        // Neither button has a meaning without a price in this currency, so both go.
        if (PriceIn(currency) is not { } price)
        {
            paid.Node.SetActive(false);
            free.Node.SetActive(false);
            return;
        }

        var unlocked = IsUnlock();
        paid.SetUnlocked(unlocked);
        free.SetUnlocked(unlocked);
        paid.text.Text = unlocked ? DataFormatUtil.MoneyFormat(price, currency) : "--";
        // A locked row passes true whatever the balance, because its text is only dashes and
        // should not look like a price out of reach.
        paid.text.Color = CatalogArt.PriceColor(!unlocked || UserDataManager.Instance.IsEnoughResource(price, currency));

        // A free level that is still locked keeps the paid button, grey and with dashes; the free
        // one replaces it once the feature is unlocked.
        var isFree = unlocked && price == 0;
        free.Node.SetActive(isFree);
        paid.Node.SetActive(!isFree);
    }

    private void RefreshWatchADButton()
    {
        var needed = PriceIn(Videos);
        watchADButton.Node.SetActive(needed is not null);
        // The counter is of use from two videos upwards. With no video price the comparison with
        // null is false, so the counter is hidden as well.
        watchADButtonText.Node.SetActive(needed > 1);
        if (needed is null)
        {
            return;
        }

        // Nobody should sit through a video for a level that is free.
        var blocked = !IsUnlock() || Cost!.ContainsValue(0);
        watchADButtonText.SetValue("{0}/{1}", Upgrades.GetPlayerUpgradeAdTimes(Type), needed);
        watchADButton.Interactable = !blocked;
        watchADButtonImage.IsGrey = blocked;
    }
}
