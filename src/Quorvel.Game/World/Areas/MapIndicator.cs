namespace Quorvel.Game.World.Areas;

/// <summary>The sign on a pad, with the money still owed.</summary>
public class MapIndicator : LocalizationItem
{
    private const int StoreWithTablePrices = 2;

    [FromContent] private TextView _moneyText = null!;
    private BreathingEffect? _breathingEffect;
    private BoxCollider? _boxCollider;
    private string? _moneyDesKey;

    public bool IsVisible { get; private set; }

    protected SpendMoneyPoint SpendMoneyPoint => Node.Require<SpendMoneyPoint>();

    /// <summary>Sets a text whose {0} is the amount.</summary>
    public void SetMoneyDesKey(string key) => _moneyDesKey = key;

    public int GetTotalMoney() => SpendMoneyPoint.TotalMoney;

    /// <summary>Opens the pad at a price in dollars.</summary>
    public virtual void Init(int money)
    {
        // The game is saved before the camera gets here, and that save must already hold the pad.
        Node.SetActive(true);
        bool takesTablePrice = this is AreaTips || (money <= 0 && Saved.User.CurrentHotelID == StoreWithTablePrices);
        SpendMoneyPoint.Init(takesTablePrice ? BuildingManager.Instance.GetCost(SpendMoneyPoint.TableId, this is UpgradeTips or UpgradeStaffTips) : money);
    }

    public virtual void RefreshUI(int money)
    {
        string amount = DataFormatUtil.MoneyFormat(Math.Max(money, 0));
        if (string.IsNullOrEmpty(_moneyDesKey))
        {
            _moneyText.Text = amount;
        }
        else
        {
            _moneyText.SetLocalizationText(_moneyDesKey, amount);
        }
    }

    public void ShowUI()
    {
        IsVisible = true;
        Node.SetActive(true);
        SetChildActive(true);
        _boxCollider?.Enabled = true;
        _boxCollider = null;
        _breathingEffect?.StartAni();
    }

    /// <summary>Hides the sign and takes no money until it is shown again.</summary>
    public virtual void HideUI()
    {
        IsVisible = false;
        SetChildActive(false);
        _boxCollider = Node.Parent?.GetInChildren<BoxCollider>();
        _boxCollider?.Enabled = false;
    }

    protected static void SetChildrenActive(Node parent, bool active)
    {
        foreach (Node child in parent.Children)
        {
            child.SetActive(active);
        }
    }

    protected virtual void SetChildActive(bool active) => SetChildrenActive(Node, active);

    protected override void OnCreate()
    {
        base.OnCreate();
        _breathingEffect = Node.GetInChildren<BreathingEffect>(includeInactive: true);
        Node.GetOrAdd<ScaleAnimation>();
    }
}
