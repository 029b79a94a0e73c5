/*
 * Carries the common course of a level-up screen: OnOpen takes the level, lets the subclass fill
 * the content and announces the level; OnClose resumes play. Subclasses supply RefreshContent and
 * NoThanks.
 */
namespace Quorvel.Game.Screens.Features.LevelUps;

/// <summary>Base of the level-up screens: names the new level, and lets the game go on when it closes.</summary>
public abstract class LevelUpForm : ScreenForm
{
    [FromContent] public Label levelText = null!;
    [FromContent] public Node contentTransform = null!;
    [FromContent] public Node itemObject = null!;

    protected int _level;

    /// <summary>A video was watched here, so the next ad break keeps its distance.</summary>
    protected bool _showRV;

    /// <summary>
    /// Closing counts as declining the offer, so the subclass decides what is still handed out.
    /// </summary>
    public override void OnClickCloseBtn() => NoThanks();

    protected abstract void RefreshContent();

    protected abstract void NoThanks();

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        itemObject.SetActive(false);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // The caller must pass a boxed int; null or another type throws. It is set before
        // RefreshContent, which reads it in the subclasses.
        _level = (int)userData!;
        SetText(levelText, _level);
        // Reset on each opening, so that a video from an earlier one doesn't count.
        _showRV = false;
        RefreshContent();
        MessageSystemManager.Instance.SendMessage(EventMessageType.LevelUp);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // On shutdown there is no play to resume, so none of the messages below are sent.
        if (isShutdown)
        {
            return;
        }

        var messages = MessageSystemManager.Instance;
        messages.SendMessage(EventMessageType.RefreshOfficeQuickEntries, _level);
        messages.SendMessage(EventMessageType.CameraMoveBlockingEvent, false);
        messages.SendMessage(EventMessageType.UIStateExit, UIStateType.LevelUpUIState);
        UIStateManger.Instance.PushState(UIStateType.DialogRecoverState);
        GameAdManager.Instance.CheckCanShowAD(showAD: true, afterRV: _showRV);
        BuildingManager.Instance.UnlockBusinessman();
    }
}
