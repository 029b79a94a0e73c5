namespace Quorvel.Game.Screens.Features.Deals;

/// <summary>Lies over the store while the player or a building is shown off, and ends that when it closes.</summary>
public sealed class PreviewUI : ScreenForm
{
    private const float ShortestSeconds = 0.6f;

    [FromContent] public Node closeBtnObject = null!;

    private PreviewItem? _previewItem;

    // The back key waits for the button too.
    public override void OnClickCloseBtn()
    {
        if (closeBtnObject.IsActiveSelf)
        {
            Close();
        }
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _previewItem = userData as PreviewItem;
        BgBtnGameObject?.SetActive(false);
        closeBtnObject.SetActive(false);
        Timer.Instance.DoTask(() => closeBtnObject.SetActive(true), ShortestSeconds);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        if (!isShutdown)
        {
            _previewItem?.EndPreview();
        }

        MessageSystemManager.Instance.SendMessage(EventMessageType.OnUICloseByIdEvent, UIFormId.PreviewUI);
    }
}
