/*
 * Drives the two faces of an area's sign, the lock with its level and the price. Init fills in the
 * texts from the area's table row, and ShowUnlockTips later swaps the lock for the price.
 * WaitShowUnlockTips works on a copy, so the real lock can be switched off while the copy is still
 * seen.
 */
using System.Globalization;

namespace Quorvel.Game.World.Areas;

/// <summary>The sign before a closed area: the level that it needs, and later its price.</summary>
public sealed class AreaTips : MapIndicator
{
    private const int HighestLockLevel = 98;

    [FromContent] private TextView _unlockLevelText = null!;
    [FromContent] private TextView _levelText = null!;
    [FromContent] private TextView _areaNameText = null!;
    [FromContent] private Node _areaNameGameObject = null!;
    [FromContent] private Node _lockGameObject = null!;
    [FromContent] private Node _unlockGameObject = null!;

    public void Init(DRArea area)
    {
        _unlockLevelText.Text = area.UnlockLevel.ToString(CultureInfo.InvariantCulture);
        _areaNameText.SetLocalizationText(area.AreaName);
        _areaNameGameObject.SetActive(area.AreaName.Length > 0);
        _levelText.SetLocalizationText("#level");
        // Level 98 still shows its lock; from 99 on the lock's content is hidden.
        if (area.UnlockLevel > HighestLockLevel)
        {
            HideLock();
        }
    }

    public void ShowUnlockTips(float delay = 0f)
    {
        _lockGameObject.SetActive(false);
        _unlockGameObject.SetActive(true);
    }

    /// <summary>Lets a copy of the lock linger for a moment.</summary>
    public IEnumerator<Wait> WaitShowUnlockTips(float delay)
    {
        // The copy hangs beside the lock, not under it, and is switched on explicitly because the
        // lock may already be off.
        Node copy = _lockGameObject.Clone(_lockGameObject.Parent);
        copy.SetActive(true);
        yield return Wait.Seconds(delay);
        copy.Destroy();
    }

    public void HideUnlockTips() => _unlockGameObject.SetActive(false);

    /// <summary>Whether the price is shown.</summary>
    public bool IsUnlocked() => _unlockGameObject.IsActive;

    /// <summary>
    /// Only the children go; the lock node itself stays active.
    /// </summary>
    public void HideLock() => SetChildrenActive(_lockGameObject, false);

    protected override void OnCreate()
    {
        base.OnCreate();
        SpendMoneyPoint.SetLocked(!_unlockGameObject.IsActiveSelf);
    }
}
