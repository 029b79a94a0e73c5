/*
 * Fills the rows from a fixed list of staff types and, at each opening, shows either the manager's
 * buy button or the mark that replaces it, judged by the Receptionist upgrade alone.
 */
namespace Quorvel.Game.Screens.Main.Upgrading;

/// <summary>The page of the staff screen: the HR manager and a row for each kind of staff.</summary>
public sealed class StaffUpgradeItemUI : CatalogPage
{
    private static readonly StaffType[] s_staffTypeList = [StaffType.Receptionist, StaffType.StockMan];

    [FromContent] public Label additionText = null!;
    [FromContent] public Node managerButton = null!;
    [FromContent] public Node alreadyObject = null!;

    public override void Init()
    {
        base.Init();
        additionText.SetLocalizationText("#manager_addition_tip_hr", ConfigManager.Instance.OfficialStaffExtraAddition);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var hasManager = UpgradeManager.Instance.IsBuy(UpgradeType.Receptionist);
        managerButton.SetActive(!hasManager);
        alreadyObject.SetActive(hasManager);
    }

    public override int GetDataListCount() => s_staffTypeList.Length;

    public override void OnFillItem(int index, Node item)
    {
        NameRow(item, s_staffTypeList[index].ToString());
        item.Require<StaffUpgradeItem>().Init(s_staffTypeList[index]);
    }

    /// <summary>
    /// The flag is read from the parent screen at the click, not kept from OnOpen. The page must
    /// therefore sit under a StaffUpgradeUI, or the lookup yields null and the call throws.
    /// </summary>
    public void OnClickManager() => UpgradeManager.Instance.BuyHRManager(Node.GetInParent<StaffUpgradeUI>()!.OpenedFromQuickEntry);
}
