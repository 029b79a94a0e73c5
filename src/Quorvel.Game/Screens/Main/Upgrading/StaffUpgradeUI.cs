/*
 * Hosts the staff page, passes opening and closing on to it, and holds the quick-entry flag that
 * the page reads when the manager is bought.
 */
namespace Quorvel.Game.Screens.Main.Upgrading;

/// <summary>The HR office's screen, on which staff are trained.</summary>
public sealed class StaffUpgradeUI : ScreenForm, IOfficeScreen
{
    /// <summary>The user data with which the HUD opens the screen.</summary>
    public static readonly object FromQuickEntry = new();

    [FromContent] public StaffUpgradeItemUI goodsSubUI = null!;

    public bool OpenedFromQuickEntry { get; private set; }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        goodsSubUI.Init();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // This compares references, so only the FromQuickEntry instance itself counts; null or any
        // other user data gives false.
        OpenedFromQuickEntry = userData == FromQuickEntry;
        goodsSubUI.OnOpen(userData);
        goodsSubUI.Refresh();
        if (!UpgradeManager.Instance.IsBuy(UpgradeType.Receptionist))
        {
            // The guide state is pushed at every opening until the Receptionist upgrade is bought.
            UIStateManger.Instance.PushState(UIStateType.CheckGuideState, $"6&{Node.Name}");
        }
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        OpenedFromQuickEntry = false;
        base.OnClose(isShutdown, userData);
        goodsSubUI.OnClose();
        MessageSystemManager.Instance.SendMessage(EventMessageType.OnUICloseByIdEvent, UIFormId.StaffUpgradeUI);
    }
}
