/*
 * Loads the stored sound, music and haptic settings into three toggles in OnInit, and writes each
 * one back when its handler runs. Sound and music are stored as muted flags, the opposite of what
 * their toggles show, while haptics are stored as shown. Between OnOpen and OnClose the screen
 * listens for RefreshMoreGameState, so that the tip follows the saved state while the screen is
 * up.
 */
namespace Quorvel.Game.Screens.Features.Options;

/// <summary>Sound, music and haptics, and the way to the language, account and feedback screens.</summary>
public sealed class SettingUI : ScreenForm
{
    [FromContent] private CustomToggle _soundToggle = null!;
    [FromContent] private CustomToggle _musicToggle = null!;
    [FromContent] private CustomToggle _hapticToggle = null!;
    [FromContent] private Label _versionText = null!;
    [FromContent] private Node _settingTip = null!;

    public void SetSound() => Switch(Constant.SoundGroup.Sound, _soundToggle);

    public void SetMusic() => Switch(Constant.SoundGroup.Music, _musicToggle);

    public void SetHaptic()
    {
        GameEntry.Setting.SetBool(Constant.Setting.Haptic, _hapticToggle.IsOn);
        GameEntry.Setting.Save();
        VibrationManager.Instance.MediumVibrate();
    }

    public void OnSupportButtonClick() => Utils.SendEMail();

    public void OnPrivacyButtonClick() => Utils.GoToPrivacyPolicy();

    public void OnLanguageButtonClick()
    {
        Close();
        GameEntry.UI.OpenUIForm(UIFormId.LanguageChooseUI);
    }

    public void OnClickAccountBtn()
    {
        OnClickCloseBtn();
        GameEntry.UI.OpenUIForm(UIFormId.LogInUI);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _musicToggle.SetOn(!GameEntry.Setting.GetBool(Constant.Setting.MusicMuted));
        _soundToggle.SetOn(!GameEntry.Setting.GetBool(Constant.Setting.SoundMuted));
        // Haptics count as on until a value has been stored, and the flag is not inverted as the
        // two above are.
        _hapticToggle.SetOn(GameEntry.Setting.GetBool(Constant.Setting.Haptic, fallback: true));
        _versionText.Text = DeviceInfo.AppVersion + Utils.GetBuildId();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Called once by hand, because the state may have changed while this screen was not
        // listening.
        RefreshSettingTip(null);
        MessageSystemManager.Instance.AddListener(EventMessageType.RefreshMoreGameState, RefreshSettingTip);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.RefreshMoreGameState, RefreshSettingTip);
    }

    private static void Switch(string soundGroup, CustomToggle toggle)
    {
        // A toggle that is on passes false here, which unmutes the group.
        GameEntry.Sound.Mute(soundGroup, !toggle.IsOn, save: true);
        VibrationManager.Instance.MediumVibrate();
    }

    /// <summary>
    /// Shows the tip at Offered only; once MoreGameUI.CheckState has stored Seen, its message leads
    /// back here and hides the tip.
    /// </summary>
    private void RefreshSettingTip(object? unused) => _settingTip.SetActive(Saved.User.moreGameState == MoreGameUI.Offered);
}
