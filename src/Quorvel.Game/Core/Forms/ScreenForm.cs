using System.Globalization;

namespace Quorvel.Game.Core.Forms;

/// <summary>Base of every screen: fades in and out, sorts itself, localises its fixed texts and announces itself on the bus.</summary>
public class ScreenForm : FormLogic
{
    public const int DepthFactor = 100;
    private const string HidingClip = "Dialog_Hiding";
    private const string HideTrigger = "hide";
    private const string BackgroundButtonAsset = "Assets/Quorvel/Arts/UI/Common/Templates/FormBgCloseBtn.template";

    /// <summary>The name of a clip of the animator whose length is the time taken to close.</summary>
    [FromContent] private string? _hideAnimationClip;
    private bool _isOpening;

    /// <summary>The sorting order that the template gave the screen.</summary>
    public int OriginalDepth { get; private set; }

    public int Depth => Canvas.Order;

    public Canvas Canvas { get; private set; } = null!;

    /// <summary>The screen is fading out, and takes no input. A second close starts the fade again from where it stands.</summary>
    public bool IsClosing { get; private set; }

    [FromContent]
    protected float FadeTime { get; set; }

    /// <summary>The animator on the screen's first child.</summary>
    protected Animator? Animator { get; private set; }

    protected OpacityGroup CanvasGroup { get; private set; } = null!;

    /// <summary>The button behind the content that closes a screen which answers the back key.</summary>
    protected Node? BgBtnGameObject { get; private set; }

    public void Close() => Close(ignoreFade: false);

    public void Close(bool ignoreFade)
    {
        if (!Available)
        {
            return;
        }

        var isRestart = IsClosing;
        SetClosing(true);
        StopAllRoutines();

        // Played again, the hide animation would bring the half-faded content back into view.
        if (Animator != null && !isRestart)
        {
            Animator.SetTrigger(HideTrigger);
        }

        // A hidden screen runs no routines, so its fade would never end.
        var seconds = _hideAnimationClip is not null && Animator != null ? Animator.ClipLength(_hideAnimationClip) : FadeTime;
        if (ignoreFade || seconds <= 0f || !Node.IsActive)
        {
            GameEntry.UI.CloseUIForm(this);
        }
        else
        {
            StartRoutine(FadeOutAndClose(seconds));
        }
    }

    /// <summary>Takes the screen out of sight; it still counts as open.</summary>
    public void Hide() => OnPause();

    public void Show() => OnResume();

    public void FadeToAlpha0(float duration) => StartRoutine(CanvasGroup.FadeToAlpha(0f, duration));

    public void FadeToAlpha1(float duration) => StartRoutine(CanvasGroup.FadeToAlpha(1f, duration));

    /// <summary>What the close button, the back key and a tap beside the screen do.</summary>
    public virtual void OnClickCloseBtn() => Close();

    protected static void SetActive(Node target, bool state) => target.SetActive(state);

    protected static void SetActive(Component target, bool state) => target.Node.SetActive(state);

    protected static void SetText(Label label, string text) => label.Text = text;

    protected static void SetText(Label label, int number) => label.Text = number.ToString(CultureInfo.InvariantCulture);

    protected static void SetText(Node node, string text) => SetText(node.Require<Label>(), text);

    protected static void SetText(Node node, int number) => SetText(node.Require<Label>(), number);

    protected static T GetOrAddComponect<T>(Node node)
        where T : Component, new() => node.GetOrAdd<T>();

    protected Node? GetTrans(Node? parent, string path) => (parent ?? Node).Find(path);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Animator = Node.Children.Count > 0 ? Node.Children[0].Get<Animator>() : null;
        if (Animator != null && Animator.ClipLength(HidingClip) is > 0f and var hidingSeconds)
        {
            FadeTime = hidingSeconds;
        }

        Canvas = Node.GetOrAdd<Canvas>();
        OriginalDepth = Canvas.Order;
        CanvasGroup = Node.GetOrAdd<OpacityGroup>();
        Node.Rect.Stretch();
        LocaliseFixedTexts();
        if (Form.UIGroup.Name == Constant.UIGroup.Dialog && Node.Get<Image>() is { } backdrop)
        {
            backdrop.Color = Color.Black.WithAlpha(ConfigManager.DialogMaskAlpha);
        }

        if (Form.ResponseReturn)
        {
            BgBtnGameObject = AddressableManager.LoadSys<Template>(BackgroundButtonAsset)?.Spawn(Node);
            BgBtnGameObject?.Require<FormBgCloseBtn>().Init(Form.UIFormAssetName);
        }
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _isOpening = true;

        // The animated content has a fade of its own.
        if (Animator != null && Animator.Node.Get<OpacityGroup>() is null)
        {
            Animator.Node.Add<OpacityGroup>().IgnoreParents = true;
        }

        SetClosing(false);
        FadeIn();
        MessageSystemManager.Instance.AddListener(EventMessageType.CloseUIEvent, OnEventCloseUIForm);
        MessageSystemManager.Instance.SendMessage(EventMessageType.OnUIOpenEvent, Form.UIFormAssetName);
    }

    protected override void OnPause()
    {
        base.OnPause();
        _isOpening = false;

        // Hiding has ended the fade that was to close it.
        if (IsClosing && Available)
        {
            GameEntry.UI.CloseUIForm(this);
        }
    }

    protected override void OnResume()
    {
        base.OnResume();

        // Every form is resumed right after it opens; fading anew would stop the routines its opening has just started.
        if (!_isOpening && Available && !IsClosing)
        {
            FadeIn();
        }

        _isOpening = false;
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.CloseUIEvent, OnEventCloseUIForm);
        MessageSystemManager.Instance.SendMessage(EventMessageType.OnUICloseEvent, Form.SerialId);
    }

    protected override void OnDepthChanged(int uiGroupDepth, int depthInUIGroup)
    {
        base.OnDepthChanged(uiGroupDepth, depthInUIGroup);
        var shift = (uiGroupDepth * ScreenGroupHelper.DepthFactor) + (depthInUIGroup * DepthFactor) + OriginalDepth - Depth;
        foreach (var canvas in Node.GetAllInChildren<Canvas>(includeInactive: true))
        {
            canvas.Order += shift;
        }
    }

    protected virtual void OnEventCloseUIForm(object? assetName)
    {
        if (!IsClosing && Form.UIFormAssetName.Equals(assetName))
        {
            OnClickCloseBtn();
        }
    }

    private void SetClosing(bool isClosing)
    {
        IsClosing = isClosing;
        CanvasGroup.Interactable = !isClosing;

        // The animated content does not heed the screen's own group.
        Animator?.Node.Get<OpacityGroup>()?.Interactable = !isClosing;
    }

    private void LocaliseFixedTexts()
    {
        foreach (var label in Node.GetAllInChildren<Label>(includeInactive: true))
        {
            if (!string.IsNullOrEmpty(label.Text) && LanguageManager.Instance.ContainsKey(label.Text))
            {
                label.SetLocalizationText(label.Text);
            }
        }
    }

    private void FadeIn()
    {
        StopAllRoutines();
        CanvasGroup.Alpha = 0f;
        FadeToAlpha1(FadeTime);
    }

    private IEnumerator<Wait> FadeOutAndClose(float seconds)
    {
        yield return Wait.For(CanvasGroup.FadeToAlpha(0f, seconds));
        GameEntry.UI.CloseUIForm(this);
    }
}
