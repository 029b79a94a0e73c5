namespace Quorvel.Game.Core.Localisation;

/// <summary>Binds a label to a text key, and rewrites its text and font whenever the language changes.</summary>
public sealed class LocalizationText : Component
{
    private const string FixedFontName = "Helvetica-Bold";

    [FromContent] private bool _forceChangeFont;
    [FromContent] private Font? _defaultFont;
    [FromContent] private string? _key;
    private object?[] _args = [];
    private Label? _label;
    private bool _needChangeFont;
    private SystemLanguage _shownIn;
    private LanguageManager? _listenedTo;

    /// <summary>True when code added this binding, false when a layout placed it with its key.</summary>
    public bool Auto { get; set; }

    private bool HasKey => !string.IsNullOrEmpty(_key);

    public void SetText(Label label, string? key, params object?[] args)
    {
        if (key is null)
        {
            Log.Info("key: ");
        }

        Bind(label, key, args);
        _needChangeFont = (_defaultFont != null || HasKey) && !KeepsItsFont(label);
        if (!HasKey)
        {
            // Screens pass an empty key to take a line away; the last text must not stay behind.
            label.Text = "";
        }

        OnLocalize();
    }

    public void SetTextByLanguage(Label label, SystemLanguage language, string key, params object?[] args)
    {
        Bind(label, key, args);
        _needChangeFont = false;
        label.Font = LanguageManager.Instance.GetFontBuyLanguage(language) ?? label.Font;
        OnLocalize();
    }

    protected override void OnCreate()
    {
        _listenedTo = LanguageManager.Instance;
        _listenedTo.OnLocalize += OnLocalize;
        if (!Auto && _label == null)
        {
            _label = Node.Require<Label>();
            _needChangeFont = _defaultFont != null || !KeepsItsFont(_label);
            OnLocalize();
        }
    }

    // A label bound while hidden was not listening yet, and the language may have changed since.
    protected override void OnStart()
    {
        if (_shownIn != LanguageManager.Instance.CurrentLanguage)
        {
            OnLocalize();
        }
    }

    protected override void OnDestroy() => _listenedTo?.OnLocalize -= OnLocalize;

    private static bool KeepsItsFont(Label label) => label.Font?.Name.Contains(FixedFontName) == true;

    private void Bind(Label label, string? key, object?[] args) => (_label, _key, _args) = (label, key, args);

    private void OnLocalize()
    {
        _shownIn = LanguageManager.Instance.CurrentLanguage;
        if (_label == null)
        {
            return;
        }

        if (_needChangeFont)
        {
            _label.Font = ChooseFont() ?? Font.Default;
        }

        if (HasKey)
        {
            _label.SetValue(LanguageManager.Instance.Localise(_key!, _args));
        }
    }

    private Font? ChooseFont()
    {
        var current = LanguageManager.Instance.CurrentFont;
        if (_forceChangeFont)
        {
            return current?.Name.Contains(LanguageProfile.LatinFontName) == true ? _defaultFont : current;
        }

        return HasKey || _defaultFont == null ? current : _defaultFont;
    }
}
