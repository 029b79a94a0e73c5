namespace Quorvel.Game.Core.Forms;

/// <summary>The full-screen button behind a screen's content, by which a tap beside it closes the screen.</summary>
public sealed class FormBgCloseBtn : Component
{
    [FromContent] private float _disableDuration = 0.5f;
    private Button _button = null!;
    private string _uiFormAssetName = "";

    public void Init(string uiFormAssetName) => _uiFormAssetName = uiFormAssetName;

    protected override void OnCreate()
    {
        _button = Node.Require<Button>();
        _button.Clicked += RequestClose;
        Node.SetAsFirstSibling();
    }

    protected override void OnEnable() => StartRoutine(WakeLate());

    // The tap that opened the screen must not close it again.
    private IEnumerator<Wait> WakeLate()
    {
        _button.Interactable = false;
        yield return Wait.Seconds(_disableDuration);
        _button.Interactable = true;
    }

    private void RequestClose()
    {
        if (_uiFormAssetName.Length > 0)
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.CloseUIEvent, _uiFormAssetName);
        }
    }
}
