/*
 * Edits a string while its node is the one selected in the UISystem. OnUpdate compares the
 * selection with last frame's state: while selected it applies the keyboard's edits through Text,
 * and when the selection has gone it submits. Focus and Enter only change the selection, so their
 * effect on IsEditing comes with a later OnUpdate. SetSilently is the one place that writes the
 * text and its display.
 */
using System.Globalization;

namespace Quorvel.Engine.UI.Controls;

/// <summary>A line that takes what the player types from a click on it until Enter or a click elsewhere.</summary>
public sealed class TextEntry : Control
{
    private const float BlinkSeconds = 1f;
    private const float CaretWidth = 3f;

    [FromContent] private Label _label = null!;
    [FromContent] private Node? _placeholder;
    [FromContent] private string _text = "";
    [FromContent] private List<BoundAction> _onChange = [];
    [FromContent] private List<BoundAction> _onSubmit = [];

    private Image? _caret;
    private float _idleSeconds;

    public TextEntry() => Feedback = Feedback.None;

    public event Action<string>? Changed;

    /// <summary>Raised when the typing ends, whichever way.</summary>
    public event Action<string>? Submitted;

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    [FromContent]
    public int Limit { get; set; }

    /// <summary>Shows dots in place of the text.</summary>
    [FromContent]
    public bool Secret { get; set; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => _text;
        set
        {
            if (_text != value)
            {
                SetSilently(value);
                _onChange.ForEach(action => action.Invoke(_text));
                Changed?.Invoke(_text);
            }
        }
    }

    public void SetSilently(string text)
    {
        _text = text;
        // Restarting the blink keeps the caret lit while the text is changing.
        _idleSeconds = 0f;
        _label.RichText = false;
        // There is one dot per UTF-16 unit, so an emoji of two units shows two.
        _label.Text = Secret ? new string('•', text.Length) : text;
        _placeholder?.SetActive(text.Length == 0);
    }

    public void Focus() => UISystem.Current.Selected = Node;

    protected override void OnCreate() => SetSilently(_text);

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEditing = false;
        _caret?.Node.Destroy();
        _caret = null;
    }

    protected override void OnUpdate()
    {
        var wasEditing = IsEditing;
        IsEditing = UISystem.Current.Selected == Node;
        if (IsEditing)
        {
            ReadKeys();
        }

        ShowCaret();
        if (wasEditing && !IsEditing)
        {
            _onSubmit.ForEach(action => action.Invoke(_text));
            Submitted?.Invoke(_text);
        }
    }

    private void ReadKeys()
    {
        // Edits gather in a local copy and are assigned once, so a frame raises at most one
        // change; a letter typed and erased within it raises none.
        var text = _text;
        foreach (var edit in Keyboard.Edits)
        {
            text = edit.Erases ? WithoutLast(text) : WithTyped(text, edit.Characters);
        }

        Text = text;
        if (Keyboard.WasPressed(Key.Enter))
        {
            // The edits are already stored here, so the submission in the next OnUpdate carries
            // the final text.
            UISystem.Current.Selected = null;
        }
    }

    // A letter with its accent marks goes as one.
    private static string WithoutLast(string text) => text.Length == 0 ? text : text[..StringInfo.ParseCombiningCharacters(text)[^1]];

    private string WithTyped(string text, string characters)
    {
        foreach (var rune in characters.EnumerateRunes())
        {
            var allowed = !System.Text.Rune.IsControl(rune);
            // The limit counts UTF-16 units and drops only what does not fit: at limit 4, "abc"
            // refuses a two-unit emoji but still takes a following "d". Text set in code is not
            // limited.
            if (allowed && (Limit <= 0 || text.Length + rune.Utf16SequenceLength <= Limit))
            {
                text += rune.ToString();
            }
        }

        return text;
    }

    private void ShowCaret()
    {
        _idleSeconds += Time.RealDelta;
        // The caret shows in the first half of each second: lit at 0.3, dark at 0.7, lit at 1.2.
        // This runs before the return so that it is also hidden when editing ends.
        _caret?.Enabled = IsEditing && _idleSeconds % BlinkSeconds < BlinkSeconds / 2f;
        if (!IsEditing)
        {
            return;
        }

        _caret ??= new Node("Caret", _label.Node).Add<Image>();
        var text = _label.TextBox(_label.Rect.Box);
        _caret.Color = _label.Color;
        _caret.Rect.Size = new Vector2(CaretWidth, _label.FontSize);
        _caret.Node.LocalPosition = new Vector3(text.Max.X + CaretWidth, text.Centre.Y, 0f);
    }
}
