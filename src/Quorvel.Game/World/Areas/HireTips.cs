using System.Globalization;

namespace Quorvel.Game.World.Areas;

/// <summary>The sign on a pad that hires: the daily wage, or the level that is still needed.</summary>
public sealed class HireTips : MapIndicator
{
    [FromContent] private Node _lockGameObject = null!;
    [FromContent] private SpriteView _lockIconSprite = null!;
    [FromContent] private TextView _unlockLevelText = null!;
    [FromContent] private TextView _levelText = null!;
    [FromContent] private TextView _nameText = null!;
    [FromContent] private Node _unlockGameObject = null!;
    [FromContent] private SpriteView _unlockIconSprite = null!;

    // The training pad lies in the same place, and waits while there is nobody to train.
    [FromContent] private Node? _covers;
    private Staff? _staff;

    /// <summary>Whether the job is on offer.</summary>
    public bool IsUnlockShown => _unlockGameObject.IsActive;

    public void InitStaff(Staff staff) => _staff = staff;

    /// <summary>Shows the level that is needed, or the price when that is not above 0.</summary>
    public void RefreshLockState(int unlockLevel)
    {
        bool locked = unlockLevel > 0;
        _lockGameObject.SetActive(locked);
        _unlockGameObject.SetActive(!locked);
        if (locked)
        {
            SpendMoneyPoint.SetLocked(true);
            Node.SetActive(_staff?.IsWorkPointUnlock() ?? true);
        }

        _unlockLevelText.Text = unlockLevel.ToString(CultureInfo.InvariantCulture);
        if (_staff != null)
        {
            _nameText.SetLocalizationText(StaffManager.Instance.GetStaffNameByType(_staff.StaffType));
        }
    }

    public override void HideUI()
    {
        _lockGameObject.SetActive(false);
        _unlockGameObject.SetActive(true);
        base.HideUI();
    }

    protected override void SetChildActive(bool active) => SetChildrenActive(_unlockGameObject, active);

    protected override void OnEnable() => _covers?.SetActive(false);

    protected override void OnDisable()
    {
        if (!Node.IsActiveSelf)
        {
            _covers?.SetActive(true);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _levelText.SetLocalizationText("#level");
        _lockIconSprite.Sprite = _unlockIconSprite.Sprite;
    }
}
