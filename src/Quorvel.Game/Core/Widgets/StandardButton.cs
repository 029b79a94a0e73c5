namespace Quorvel.Game.Core.Widgets;

/// <summary>The button of every screen: it sounds, locks itself against a second click, and knows long presses.</summary>
public class StandardButton : Button
{
    [FromContent] public float disableDuration = 2f;
    [FromContent] public bool playBtnSound = true;

    /// <summary>Takes the image's effect off at creation, until <see cref="ShowEffect"/> brings it back.</summary>
    [FromContent] public bool hidingMat;

    [FromContent] private float _requiredHoldTime = 10f;
    [FromContent] private bool _pointerDownRepeat;

    // Greying is the only effect an image has, so its strength is all there is to keep.
    private float mat;
    private Image? btnImage;
    private bool _isPointerDown;
    private float _pointerDownTime;
    private bool _longPress;

    public Action? OnLongPress { get; set; }

    /// <summary>Called on release with whether the press had become a long one.</summary>
    public Action<bool>? OnPointerUpCallback { get; set; }

    public float RequiredHoldTime
    {
        get => _requiredHoldTime;
        set => _requiredHoldTime = value;
    }

    public bool PointerDownRepeat
    {
        get => _pointerDownRepeat;
        set => _pointerDownRepeat = value;
    }

    public void OpenUI(string uiName)
    {
        if (FormNamed(uiName) is { } form)
        {
            GameEntry.UI.OpenUIForm(form);
        }
    }

    public void OpenUIBySequence(string uiName) => Enqueue(uiName, forceShow: false);

    public void OpenUIBySequenceForce(string uiName) => Enqueue(uiName, forceShow: true);

    public void ShowEffect(bool isShow) => btnImage?.Grey = isShow ? mat : 0f;

    public void PreventMultiClick()
    {
        Interactable = false;

        // A tween, because a routine would die with the screen that the click closed and leave the button locked for good.
        Tween.After(disableDuration, ResumeClickable).For(this);
    }

    public void ResumeClickable() => Interactable = true;

    /// <summary>Keeps the button from greying each time it locks.</summary>
    public void ChangeBtnDisabledColor() => DisabledColor = Color.White;

    public override void OnClick(PointerEvent pointer)
    {
        if (!Interactable)
        {
            return;
        }

        base.OnClick(pointer);
        if (playBtnSound)
        {
            GameEntry.Sound.PlaySound(SoundId.BtnClick);
        }

        PreventMultiClick();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (Interactable)
        {
            base.OnPointerDown(pointer);
            _longPress = false;
            _isPointerDown = true;
            _pointerDownTime = 0f;
        }
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        // The hold ends even if the button was locked meanwhile, or a repeating long press would never stop.
        base.OnPointerUp(pointer);
        EndHold();
        if (Interactable)
        {
            OnPointerUpCallback?.Invoke(_longPress);
        }
    }

    protected override void OnCreate()
    {
        btnImage = Image;
        if (hidingMat && btnImage is { IsGrey: true })
        {
            mat = btnImage.Grey;
            ShowEffect(false);
        }
    }

    protected override void OnStart() => ChangeBtnDisabledColor();

    protected override void OnDisable()
    {
        base.OnDisable();
        EndHold();
    }

    protected override void OnUpdate()
    {
        if (!_isPointerDown)
        {
            return;
        }

        _pointerDownTime += Time.Delta;
        if (_pointerDownTime >= _requiredHoldTime)
        {
            _longPress = true;
            _pointerDownTime = 0f;
            _isPointerDown = _pointerDownRepeat;
            OnLongPress?.Invoke();
        }
    }

    private static UIFormId? FormNamed(string uiName) => Enum.GetNames<UIFormId>().Contains(uiName) ? Enum.Parse<UIFormId>(uiName) : null;

    private static void Enqueue(string uiName, bool forceShow)
    {
        if (FormNamed(uiName) is { } form)
        {
            DialogManager.Instance.OpenUIForm(form, null, forceShow);
        }
    }

    private void EndHold()
    {
        _isPointerDown = false;
        _pointerDownTime = 0f;
    }
}
