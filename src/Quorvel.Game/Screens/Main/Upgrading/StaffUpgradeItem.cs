/*
 * Binds the shared upgrade row to one staff type: Init derives the upgrade type, icon, name and
 * save key from it, and every bought level is passed on to StaffManager so that the work speed
 * follows.
 */
namespace Quorvel.Game.Screens.Main.Upgrading;

/// <summary>The row that trains one kind of staff to work faster.</summary>
public sealed class StaffUpgradeItem : UpgradeBaseItem
{
    [FromContent] public Node lockObject = null!;
    [FromContent] public TextBestFit extraAdditionBestFit = null!;

    private StaffType _staffType;

    protected override bool ShowsButtons => base.ShowsButtons && !IsLocked;

    private bool IsLocked => StaffManager.Instance.IsStaffLock(_staffType);

    public void Init(StaffType staffType)
    {
        _staffType = staffType;
        // The upgrade type is found by the staff type's name, so both enums must spell it alike.
        // It has to be set before Refresh, which reads the level with it.
        upgradeType = staffType.ToString().ToEnum<UpgradeType>();
        iconImage.Sprite = CatalogArt.Load(StaffManager.Instance.GetStaffIconByType(staffType));
        nameText.SetLocalizationText(StaffManager.Instance.GetStaffNameByType(staffType));
        Refresh(staffType.ToString());
        lockObject.SetActive(IsLocked);
    }

    protected override void RefreshExtraAddition()
    {
        extraAdditionBestFit.Node.SetActive(ManagerReplacesUpgrade);
        ShowBonus(extraAdditionBestFit, ConfigManager.Instance.OfficialStaffExtraAddition);
    }

    protected override void Upgrade()
    {
        base.Upgrade();
        StaffManager.Instance.RefreshWorkSpeed(_staffType);
    }
}
