/*
 * Sells the completion of a pad for diamonds. SetValue remembers the pad and its price, and
 * CheckDiamondUpgrade later charges that price and completes the pad, so SetValue has to run
 * before the button is used.
 */
namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>Offers to finish paying a pad at once, with diamonds.</summary>
public sealed class UpgradeByDiamondPanel : Panel
{
    [FromContent] private Label _upgradeText = null!;
    [FromContent] private Label _diamondNumText = null!;

    private SpendMoneyPoint _spendMoneyPoint = null!;
    private int _diamond;

    public override void Init(Canvas canvas, Node owner)
    {
        base.Init(canvas, owner);
        _upgradeText.SetLocalizationText("#upgrade_complete");
    }

    public void SetValue(SpendMoneyPoint point)
    {
        _spendMoneyPoint = point;
        point.CheckUpgradeDiamondRefresh();
        // Read after the refresh call and then kept, so the amount charged is the one on the
        // label.
        _diamond = point.SaveNeedDiamond;
        _diamondNumText.SetValue("{0}", _diamond);
    }

    public void CheckDiamondUpgrade()
    {
        if (UserDataManager.Instance.IsEnoughDiamond(_diamond, showShopUI: true))
        {
            UserDataManager.Instance.AddDiamond(-_diamond, "finish_task");
            Upgrade();
        }
    }

    private void Upgrade()
    {
        _spendMoneyPoint.CompleteWithDiamonds();
        Node.SetActive(false);
    }
}
