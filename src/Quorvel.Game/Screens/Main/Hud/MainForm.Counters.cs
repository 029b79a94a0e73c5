/*
 * Puts the stored money, diamonds and level on the HUD and animates gains of experience. An
 * ExpChanged message that carries an amount starts a tween, which feeds ShowExperience until
 * RefreshLevel replaces the animated figures with the stored ones. The bar's level and the slider
 * hold what is on show, and the next gain starts from there.
 */
namespace Quorvel.Game.Screens.Main.Hud;

// Cash, diamonds and the experience bar.
public sealed partial class MainForm
{
    private const float ExpFlightSeconds = 0.6f;
    private const float ExpFillSeconds = 0.6f;
    private const string MaxLevelText = "MAX";

    [FromContent] public UserResourceGroup moneyGroup = null!;
    [FromContent] public UserResourceGroup diamondGroup = null!;
    [FromContent] public UIRect moneyRect = null!;
    [FromContent] public UIRect diamondRect = null!;
    [FromContent] public Label moneyText = null!;
    [FromContent] public Label diamondText = null!;

    [FromContent] private Node _moneyTip = null!;
    [FromContent] private Node _diamondTip = null!;
    [FromContent] private Label _levelText = null!;
    [FromContent] private Label _progressText = null!;
    [FromContent] private Node _progressBar = null!;
    [FromContent] private Slider _expSlider = null!;

    /// <summary>The level on the star, which lags behind the store's while the bar fills.</summary>
    private int _barLevel;

    public Node GetExpEffectTransform() => _progressBar;

    private static bool IsMaxLevel(int level) => level >= SuperMarketDataManager.Instance.MaxLevel;

    private void InitData()
    {
        SuperMarketUnlockManager.Instance.CheckUnlockHospital();
        OnUserMoneyChanged();
        OnUserDiamondChanged();
        RefreshLevel();
    }

    private void OnUserMoneyChanged(object? unused = null) => moneyText.Text = SuperMarketDataManager.Instance.GetMoneyStr();

    private void OnUserDiamondChanged(object? unused = null) => diamondText.Text = DataFormatUtil.MoneyFormat(Saved.User.Diamond, GameItemType.Diamond);

    private void RefreshShopAdItem(object? unused = null)
    {
        var hasCash = ShopManager.Instance.HasCanGetAdItem(GameItemType.Cash, checkGuide: true);
        _moneyTip.SetActive(hasCash);
        // The diamond tip gives way to the cash tip, so the two are not lit together.
        _diamondTip.SetActive(!hasCash && ShopManager.Instance.HasCanGetAdItem(GameItemType.Diamond, checkGuide: true));
    }

    private void RefreshLevel() => ShowExperience(Saved.Store.level, Saved.Store.exp);

    private void ShowExperience(int level, float exp)
    {
        _barLevel = level;
        SetText(_levelText, level);
        // The top level has no further goal to ask for, so the bar is simply full.
        if (IsMaxLevel(level))
        {
            _expSlider.Value = _expSlider.Max;
            _progressText.Text = MaxLevelText;
            return;
        }

        var needed = LevelManager.Instance.GetMaxExp(Saved.Store.id, level);
        _expSlider.Max = needed;
        _expSlider.Value = exp;
        _progressText.SetValue("{0}/{1}", (int)_expSlider.Value, needed);
    }

    private void OnExpChanged(object? data)
    {
        // Nothing can be animated without a whole, non-zero amount, so the bar goes straight to
        // the stored values.
        if (data is not int amount || amount == 0)
        {
            RefreshLevel();
            return;
        }

        var level = _barLevel;
        var start = _expSlider.Value;
        // The delay and the fill take 0.6 s each, so the stored values return about 1.2 s after
        // the message.
        Tween.Value(0f, amount, ExpFillSeconds, Fill).WithEase(Ease.Linear).WithDelay(ExpFlightSeconds).For(this).OnComplete(RefreshLevel);

        // Each gain keeps its own level, so that two overlapping gains cannot mix one's level with the other's points.
        void Fill(float gained)
        {
            if (IsMaxLevel(level))
            {
                return;
            }

            var needed = LevelManager.Instance.GetMaxExp(Saved.Store.id, level);
            // With 80 of 100 points and a gain of 50, the sum first passes 100 at a gain of about
            // 20. Start then becomes -20 and the level rises, so the bar runs on from 0 and ends
            // at 30.
            if (start + gained > needed)
            {
                start -= needed;
                level++;
            }

            ShowExperience(level, start + gained);
        }
    }
}
