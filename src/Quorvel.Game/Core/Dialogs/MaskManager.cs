namespace Quorvel.Game.Core.Dialogs;

/// <summary>Counts holds on the full-screen input mask; while there is one, the player can neither tap nor move.</summary>
public sealed class MaskManager : SceneSingleton<MaskManager>
{
    private int _maskCount;
    private int _fadeHolds;

    public bool IsMaskShow { get; private set; }

    /// <summary>A cover was asked for and has not yet faded away.</summary>
    public bool IsFading => _fadeHolds > 0;

    /// <summary>Takes a hold. With a fade the mask gives it back by itself; without, the caller must, by <see cref="HideMask"/>.</summary>
    public void ShowMask(bool fadeIn = false)
    {
        _maskCount++;
        if (fadeIn)
        {
            _fadeHolds++;
        }

        SetMaskShow(fadeIn);
    }

    public void HideMask()
    {
        if (_maskCount > 0)
        {
            _maskCount--;
            SetMaskShow(fadeIn: false);
        }
    }

    /// <summary>Returns the holds of all who asked for a fade: a later request restarts the one fade that they share.</summary>
    public void FinishFade()
    {
        while (_fadeHolds > 0)
        {
            _fadeHolds--;
            HideMask();
        }

        MessageSystemManager.Instance.SendMessage(EventMessageType.UIStateExit, UIStateType.MaskUIState);
    }

    /// <summary>Brings the mask screen and the player's controls in line with the count.</summary>
    public void SetMaskShow(bool fadeIn)
    {
        MessageSystemManager.Instance.SendMessage(EventMessageType.EnablePlayerMovingEvent);
        IsMaskShow = _maskCount > 0;
        if (!IsMaskShow)
        {
            GameEntry.UI.CloseUIForm(UIFormId.MaskUI);
            return;
        }

        MessageSystemManager.Instance.SendMessage(EventMessageType.DisablePlayerMovingEvent);
        if (fadeIn)
        {
            UIStateManger.Instance.PushState(UIStateType.MaskUIState, pos: 0);
        }

        if (GameEntry.UI.GetUIForm(UIFormId.MaskUI) is not MaskUI mask)
        {
            GameEntry.UI.OpenUIForm(UIFormId.MaskUI, fadeIn);
        }
        else if (fadeIn)
        {
            mask.RefreshShow(fadeIn: true);
        }
    }

    protected override void Init() => Node.KeepAcrossScenes();
}
