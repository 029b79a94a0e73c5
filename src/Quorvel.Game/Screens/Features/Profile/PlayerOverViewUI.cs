/*
 * Refreshes two upgrade rows and the title with the store's name, then pushes a guide check for
 * each of the two features that is already unlocked.
 */
namespace Quorvel.Game.Screens.Features.Profile;

/// <summary>The player screen's first page: the store's name, and the speed and garbage-can upgrades.</summary>
public sealed class PlayerOverViewUI : SubUI
{
    [FromContent] private OverviewPlayerUpgradeItem _speedUpgradeItem = null!;
    [FromContent] private OverviewGarbageCanUpgradeItem _garbageCanUpgradeItem = null!;
    [FromContent] private TextBestFit _titleText = null!;

    public override void Refresh(object? obj = null)
    {
        _speedUpgradeItem.Refresh(UpgradeType.Speed);
        _garbageCanUpgradeItem.Refresh(UpgradeType.GarbageCan);
        var name = Saved.Store.name;
        _titleText.SetText(checkLanguage: false, string.IsNullOrEmpty(name) ? LanguageManager.Instance.GetString("#default_name") : name);
        OfferLesson(Feature.PlayerUpgrades, "Player");
        OfferLesson(Feature.GarbageCanUpgrade, "GarbageCan");
    }

    public void OnClickEditBtn()
    {
        // The player screen is closed and then asked for again after the rename screen, in that
        // order. The title is read from the store in Refresh, so a new name appears only when that
        // runs again.
        GameEntry.UI.CloseUIForm(UIFormId.PlayerUI);
        DialogManager.Instance.OpenUIForm(UIFormId.RenameUI, true);
        DialogManager.Instance.OpenUIForm(UIFormId.PlayerUI);
    }

    private void OfferLesson(int feature, string topic)
    {
        if (UnlockSystemManager.Instance.IsUnlock(feature))
        {
            // The guide is named after this node and the topic: on a node called Page, the first
            // lesson is 6&Page_Player.
            UIStateManger.Instance.PushState(UIStateType.CheckGuideState, $"6&{Node.Name}_{topic}");
        }
    }
}
