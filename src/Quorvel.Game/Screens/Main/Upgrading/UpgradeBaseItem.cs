/*
 * Drives a row from its saved level to its buttons. Refresh is the way in: it stores the key,
 * reads the level, looks up the next level's cost and then draws pips, bonus and buttons from
 * these. The diamond, cash and video handlers each settle their own payment and end in Upgrade,
 * which saves the level and refreshes the row again. While enabled, the row also listens for money
 * and upgrade messages. Derived rows change single steps by overriding the virtual members.
 */
namespace Quorvel.Game.Screens.Main.Upgrading;

/// <summary>A row with one upgrade: its level as pips, its bonus, and the next level for diamonds, cash or videos.</summary>
public abstract class UpgradeBaseItem : LocalizationItem
{
    /// <summary>In a cost list, this entry counts the videos that buy the level.</summary>
    protected const GameItemType Videos = GameItemType.NoAds;

    [FromContent] public UpgradeType upgradeType;
    [FromContent] public string additionTitle = "";
    [FromContent] public Button cashButton = null!;
    [FromContent] public Label cashText = null!;
    [FromContent] public Button diamondButton = null!;
    [FromContent] public Label diamondText = null!;
    [FromContent] public AdButton adButton = null!;
    [FromContent] public Label adText = null!;
    [FromContent] public Image iconImage = null!;
    [FromContent] public Label nameText = null!;
    [FromContent] public TextBestFit additionBestFit = null!;
    [FromContent] public List<Image> levelImgList = [];
    [FromContent] public UIParticles particleSystem = null!;
    [FromContent] public Node btnGroup = null!;
    [FromContent] public Node topLevelObject = null!;

    protected static UpgradeManager Upgrades => UpgradeManager.Instance;

    /// <summary>The name under which the level and the watched videos are saved.</summary>
    protected string Key { get; private set; } = "";

    protected int Level { get; private set; }

    /// <summary>The price of the next level, cash in cents; empty at the last level.</summary>
    protected OrderedDictionary<GameItemType, int> Cost { get; set; } = [];

    /// <summary>
    /// When true, the level is read by key alone, and the base rule no longer lets a bought manager
    /// take the place of the upgrade.
    /// </summary>
    protected virtual bool IsIndependentUpgrade => false;

    protected virtual bool ManagerReplacesUpgrade => !IsIndependentUpgrade && Upgrades.IsBuy(upgradeType);

    protected virtual bool ShowsButtons => !ManagerReplacesUpgrade;

    public void Refresh(string key)
    {
        // The order matters: RefreshConfig needs the new Level to find the next cost, and
        // RefreshButtonGroup needs that Cost and the Key.
        Key = key;
        Level = IsIndependentUpgrade ? Upgrades.GetStoredUpgradeLevel(key) : Upgrades.GetPlayerUpgradeLevel(upgradeType, key);
        RefreshConfig();
        RefreshLevel();
        RefreshTitle();
        RefreshButtonGroup();
        adButton.SetAdIcon(true);
    }

    public void OnClickDiamondButton()
    {
        // The indexer throws without a diamond entry; RefreshButton keeps the button hidden in
        // that case.
        var price = Cost[GameItemType.Diamond];
        if (!UserDataManager.Instance.IsEnoughDiamond(price, showShopUI: true))
        {
            return;
        }

        UserDataManager.Instance.AddDiamond(-price, GetSourceType());
        Upgrade();
        if (IsIndependentUpgrade)
        {
            FinishIndependentDiamondUpgradeGuide();
        }
        else
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, "1&DiamondButton");
        }
    }

    public void OnClickMoneyButton()
    {
        var cents = Cost[GameItemType.Cash];
        // The price is held in cents. It is converted only for this check, while the deduction and
        // the day's costs below use the cents themselves.
        if (!UserDataManager.Instance.IsEnoughCash(DataFieldUtil.GetPriceFloat(cents), showShopUI: true))
        {
            return;
        }

        UserDataManager.Instance.AddCents(-cents);
        SuperMarketDataManager.Instance.AddDayOtherCost(cents);
        Upgrade();
        MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, "1&MoneyButton");
    }

    public virtual void OnClickADButton() => ShowVideo(() =>
    {
        Upgrades.AddPlayerUpgradeAdTimes(Key);
        // With 3 videos required, counts 1 and 2 only redraw the row and count 3 upgrades it. A
        // cost without a video entry falls back to int.MaxValue, so watching does not buy the
        // level.
        if (Upgrades.GetPlayerUpgradeAdTimes(Key) < Cost.GetValueOrDefault(Videos, int.MaxValue))
        {
            Refresh(Key);
        }
        else
        {
            Upgrade();
        }
    });

    protected override void OnEnable()
    {
        Listen(MessageSystemManager.Instance.AddListener);

        // Money may have come in while the shop covered the row.
        RefreshPrices(null);
    }

    protected override void OnDisable() => Listen(MessageSystemManager.Instance.RemoveListener);

    protected virtual string GetSourceType() => Key + "_upgrade";

    protected virtual void RefreshConfig() =>
        Cost = Upgrades.GetPlayerUpgradeConfig(Level + 1, upgradeType) is { } next ? DataFieldUtil.ConvertShopContentToDict(next.Cost, cashMagnification: true) : [];

    protected virtual void RefreshTitle()
    {
        var row = Upgrades.GetPlayerUpgradeConfig(Level, upgradeType);
        // The value is a factor, so 1.15 becomes +15%. Rounding is needed because the float result
        // lies just below 15 and a bare cast would cut it to 14. A level without a row shows 0.
        ShowBonus(additionBestFit, row is null ? 0 : (int)MathF.Round((DataFieldUtil.ParseFloat(row.Value) - 1f) * 100f));
        RefreshExtraAddition();
    }

    protected virtual void RefreshExtraAddition()
    {
    }

    protected virtual void FinishIndependentDiamondUpgradeGuide()
    {
    }

    protected virtual void Upgrade()
    {
        PlayUpgradeFeedback();
        // The level must be saved before Refresh, which reads it back instead of counting up
        // itself.
        Upgrades.UpgradePlayer(Key);
        Refresh(Key);
    }

    protected void PlayUpgradeFeedback()
    {
        particleSystem.Play();
        GameEntry.Sound.PlaySound(SoundId.PlayerUpgrade);
    }

    protected void ShowBonus(TextBestFit label, int percent) =>
        label.SetText(checkLanguage: true, LanguageManager.Instance.GetString(additionTitle) + ": ", $"(+{percent}%)");

    protected void ShowVideo(Action reward) => adButton.ShowRewardedVideo(
        watched =>
        {
            // A video that was not watched to its reward changes nothing, so the count stays as it
            // was.
            if (watched)
            {
                reward();
            }
        },
        GetSourceType(),
        logEvent: false,
        playRewardSound: false);

    /// <summary>
    /// OnEnable passes in AddListener and OnDisable RemoveListener, so one list serves both and a
    /// message added here is also removed.
    /// </summary>
    private void Listen(Action<EventMessageType, Action<object?>> addOrRemove)
    {
        addOrRemove(EventMessageType.UserDiamondChanged, RefreshPrices);
        addOrRemove(EventMessageType.UserMoneyChanged, RefreshPrices);
        addOrRemove(EventMessageType.RefreshUpgradeUI, OnUpgradesChanged);
    }

    private void OnUpgradesChanged(object? message) => Refresh(Key);

    private void RefreshLevel() => CatalogArt.ShowLevel(levelImgList, Level);

    private void RefreshButtonGroup()
    {
        btnGroup.SetActive(ShowsButtons);
        topLevelObject.SetActive(Cost.Count == 0);
        RefreshPrices(null);
        RefreshWatchADButton();
    }

    private void RefreshPrices(object? message)
    {
        RefreshButton(diamondButton, diamondText, GameItemType.Diamond);
        RefreshButton(cashButton, cashText, GameItemType.Cash);
    }

    private void RefreshButton(Button button, Label label, GameItemType currency)
    {
        // A missing currency leaves price at 0 and hides the button; an entry of 0 keeps it
        // visible with the free label.
        button.Node.SetActive(Cost.TryGetValue(currency, out var price));
        // The button stays clickable when the player is short of money, because the click handlers
        // make their check with showShopUI set. Only the label's colour tells that the price is
        // out of reach.
        button.Interactable = true;
        // Cash is shown in whole units, so 250 cents become 2.5; diamonds are taken as they are.
        var amount = currency == GameItemType.Cash ? price / 100m : price;
        label.SetLocalizationText(price == 0 ? "#free" : null);
        if (price != 0)
        {
            label.Text = DataFormatUtil.MoneyFormat(amount, currency);
        }

        label.Color = CatalogArt.PriceColor(price == 0 || UserDataManager.Instance.IsEnoughResource((float)amount, currency));
    }

    private void RefreshWatchADButton()
    {
        adButton.Node.SetActive(Cost.TryGetValue(Videos, out var required));

        // Nobody should sit through a video for a level that is free.
        var isFree = Cost.ContainsValue(0);
        adButton.Node.Require<Button>().Interactable = !isFree;
        adButton.Node.Require<Image>().IsGrey = isFree;
        adText.SetValue("{0}/{1}", Upgrades.GetPlayerUpgradeAdTimes(Key), required);
    }
}
