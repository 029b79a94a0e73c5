namespace Quorvel.Game.Screens.Main.Hud;

/// <summary>The HUD. Its opening ends start-up.</summary>
public sealed class MainForm : ScreenForm, GenericPopupFormInterface
{
    public UserResourceGroup moneyGroup => Node.GetOrAdd<UserResourceGroup>(); // TODO

    public UserResourceGroup diamondGroup => Node.GetOrAdd<UserResourceGroup>(); // TODO

    public VariableEventJoystick? GetJoystick() => Node.GetInChildren<VariableEventJoystick>(includeInactive: true);

    public Node GetExpEffectTransform() => Node; // TODO

    public string GenericPopupFormShowPopupContent() => LanguageManager.Instance.GetString("#quit_game");

    public void GenericPopupFormOnOKCallbackInter()
    {
        GameEntry.Notifications.RegisterNotifications();
        SuperMarketDataManager.Instance.Save(force: true);
        GameManager.Instance.QuitGame();
    }

    public void GenericPopupFormOnCancelCallback()
    {
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);

        // TODO: the HUD itself, and GameManager.Rename once there is a rename screen.
        GameManager.Instance.InitFinish();
        GameEntry.UI.CloseUIForm(UIFormId.LaunchUI);
        GameManager.Instance.CheckMoreGame();
    }
}
