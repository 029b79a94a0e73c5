/*
 * Gives the HUD buttons that open the staff and marketing screens. BindOfficeQuickEntries attaches
 * the clicks when the form is set up, and RefreshOfficeQuickEntries decides what is shown and
 * whether the staff entry is locked. The click reads that lock icon to choose between the screen
 * and the locked tip, which stays until a later press, a refresh that makes it pointless, or the
 * HUD's closing.
 */
namespace Quorvel.Game.Screens.Main.Hud;

// The short cuts to the staff office and the marketing office.
public sealed partial class MainForm
{
    private const string WideComma = "，";

    [FromContent] private Button _hrOfficeButton = null!;
    [FromContent] private Button _marketingOfficeButton = null!;
    [FromContent] private int _hrQuickEntryLevel = 6;
    [FromContent] private Node _hrLockIcon = null!;
    [FromContent] private Node _hrLockedTip = null!;
    [FromContent] private Label _hrLockedTipText = null!;

    /// <summary>The pictures of the entry that are grey until the office is built.</summary>
    [FromContent] private List<Image> _hrLockedImages = [];

    /// <summary>The highest level whose level-up screen the player has seen.</summary>
    private int _displayedLevel;
    private int _hrTipOpenedFrame;

    private static bool IsBuilt(BuildingType type) => BuildingManager.Instance.GetBuiltRoomByType(type) != null;

    private void BindOfficeQuickEntries()
    {
        BindOfficeQuickEntry(_marketingOfficeButton, UIFormId.GoodsUpgradeUI, GoodsUpgradeOpenContext.FromQuickEntry);
        BindOfficeQuickEntry(_hrOfficeButton, UIFormId.StaffUpgradeUI, StaffUpgradeUI.FromQuickEntry);
    }

    private void BindOfficeQuickEntry(Button entry, UIFormId form, object userData) => entry.Clicked += () =>
    {
        if (entry == _hrOfficeButton && _hrLockIcon.IsActiveSelf)
        {
            ShowHrLockedTip();
        }
        else
        {
            GameEntry.UI.OpenUIForm(form, userData);
        }
    };

    private void RefreshOfficeQuickEntries(object? level = null)
    {
        // Callers without a level leave the known one as it is, and the maximum keeps a lower
        // level from hiding the entry again.
        if (level is int reached)
        {
            _displayedLevel = Math.Max(_displayedLevel, reached);
        }

        var isBuilt = IsBuilt(BuildingType.HROfficial);
        // A built office shows the entry at any level; otherwise it appears locked from the set
        // level, 6 by default.
        var isShown = isBuilt || _displayedLevel >= _hrQuickEntryLevel;
        SetActive(_hrOfficeButton, isShown);
        _hrLockIcon.SetActive(!isBuilt);
        _hrLockedImages.ForEach(image => image.Grey = isBuilt ? 0f : 1f);
        if (isBuilt || !isShown)
        {
            HideHrLockedTip();
        }

        // From day 2 the marketing entry is shown even without its office.
        SetActive(_marketingOfficeButton, IsBuilt(BuildingType.MarketingOfficial) || Day.GetCurrentDay() > 1);
    }

    private void ShowHrLockedTip()
    {
        _hrLockedTip.SetActive(true);
        _hrTipOpenedFrame = Time.Frame;

        // Chinese has no spaces to wrap at, and reads best with a line for each clause.
        if (LanguageManager.Instance.CurrentLanguage is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional)
        {
            // Breaks from an earlier showing are taken out first, so opening the tip twice does
            // not double them: A，B gets one break after the comma each time.
            _hrLockedTipText.Text = _hrLockedTipText.Text.Replace(WideComma + "\n", WideComma).Replace(WideComma, WideComma + "\n");
        }
    }

    private void DismissHrLockedTipOnPress()
    {
        // The press that opened the tip may still be reported in the same frame, and must not
        // close it.
        if (_hrLockedTip.IsActiveSelf && Time.Frame > _hrTipOpenedFrame && Pointer.WasPressed)
        {
            HideHrLockedTip();
        }
    }

    private void HideHrLockedTip() => _hrLockedTip.SetActive(false);
}
