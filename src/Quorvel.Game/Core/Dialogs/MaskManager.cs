namespace Quorvel.Game.Core.Dialogs;

/// <summary>Counts holds on the full-screen input mask; while there is one, the player can neither tap nor move.</summary>
public sealed class MaskManager : SceneSingleton<MaskManager>
{
    private int _maskCount;
    private int _fadeHolds;
    private int? _maskSerialId;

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

        if (GameEntry.UI.GetUIForm(UIFormId.MaskUI) is MaskUI mask)
        {
            if (fadeIn)
            {
                mask.RefreshShow(fadeIn: true);
            }

            return;
        }

        _maskSerialId = GameEntry.UI.OpenUIForm(UIFormId.MaskUI, fadeIn) ?? _maskSerialId;
        if (!GameEntry.UI.IsOpenOrLoading(UIFormId.MaskUI))
        {
            FadeWithoutScreen();
        }
    }

    protected override void Init()
    {
        Node.KeepAcrossScenes();
        GameEntry.Event.Subscribe<FormOpenFailed>(OnFormFailed);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameEntry.Event.Unsubscribe<FormOpenFailed>(OnFormFailed);
    }

    // Only the mask screen ends a fade, so without one the holds of the fade would block the player for good.
    private void FadeWithoutScreen()
    {
        _maskSerialId = null;
        if (IsFading)
        {
            FinishFade();
        }
    }

    private void OnFormFailed(FormOpenFailed failure)
    {
        if (failure.SerialId == _maskSerialId)
        {
            FadeWithoutScreen();
        }
    }
}
