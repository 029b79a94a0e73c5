namespace Quorvel.Framework.Forms;

/// <summary>Opens screens from their templates into groups, closes them and keeps the closed ones for reuse.</summary>
public sealed class FormManager : FrameworkComponent, ISpareKeeper
{
    private static readonly string[] NeverHidden = ["MaskForm", "MainForm"];

    private readonly List<FormGroup> _groups = [];
    private readonly List<Form> _loading = [];
    private readonly List<Form> _justClosed = [];
    private readonly List<Form> _spare = [];
    [FromContent] private Node? _root;
    private int _lastSerialId;

    /// <summary>The object under which the groups lie; the manager's own unless the scene names another.</summary>
    public Node Root => _root ?? Node;

    public IReadOnlyList<FormGroup> Groups
    {
        get
        {
            if (_groups.Count == 0)
            {
                _groups.AddRange(Root.GetAllInChildren<FormGroupHelper>().Select(helper => new FormGroup(helper)));
            }

            return _groups;
        }
    }

    private IEnumerable<Form> OpenForms => Groups.SelectMany(group => group.Forms);

    public FormGroup? GetUIGroup(string name) => Groups.FirstOrDefault(group => group.Name == name);

    public bool HasUIForm(int serialId) => GetUIForm(serialId) != null;

    public bool HasUIForm(string assetName) => GetUIForm(assetName) != null;

    public Form? GetUIForm(int serialId) => OpenForms.FirstOrDefault(form => form.SerialId == serialId);

    public Form? GetUIForm(string assetName) => OpenForms.FirstOrDefault(form => form.UIFormAssetName == assetName);

    public bool IsLoadingUIForm(int serialId) => _loading.Exists(form => form.SerialId == serialId);

    public bool IsLoadingUIForm(string assetName) => _loading.Exists(form => form.UIFormAssetName == assetName);

    /// <summary>Every open form, group by group, the topmost of each group first.</summary>
    public Form[] GetAllLoadedUIForms() => [.. OpenForms];

    public int[] GetAllLoadingUIFormSerialIds() => [.. _loading.Select(form => form.SerialId)];

    /// <summary>
    /// Requests a form and returns its serial id. A screen that has a spare instance opens inside this call;
    /// any other is loading until its template arrives on a later frame.
    /// </summary>
    public int OpenUIForm(
        string assetName,
        string groupName,
        int priority = 0,
        bool pauseCovered = false,
        object? userData = null,
        int tag = 0,
        bool responseReturn = false)
    {
        var serialId = ++_lastSerialId;
        if (GetUIGroup(groupName) is not { } group)
        {
            ReportFailure(serialId, assetName, $"There is no form group '{groupName}'.", userData);
            return serialId;
        }

        var form = new Form
        {
            SerialId = serialId,
            UIFormAssetName = assetName,
            UIGroup = group,
            PauseCoveredUIForm = pauseCovered,
            Tag = tag,
            ResponseReturn = responseReturn,
        };

        if (TakeSpare(form) is { } logic)
        {
            Open(form, logic, isNew: false, userData);
        }
        else
        {
            Load(form, priority, userData);
        }

        return serialId;
    }

    public void CloseUIForm(Form form, object? userData = null) => CloseUIForm(form.SerialId, userData);

    /// <summary>Closes an open form now, or cancels one that is still loading.</summary>
    public void CloseUIForm(int serialId, object? userData = null)
    {
        if (_loading.RemoveAll(loading => loading.SerialId == serialId) > 0)
        {
            return;
        }

        if (GetUIForm(serialId) is not { } form)
        {
            // A hook of a closing form may well ask to close it again.
            if (!_justClosed.Exists(closed => closed.SerialId == serialId))
            {
                Log.Error($"Form {serialId} is neither open nor loading and cannot be closed.");
            }

            return;
        }

        _justClosed.Add(form);
        form.UIGroup.Remove(form);
        Log.Guard(() => form.Logic.OnClose(false, userData));
        form.UIGroup.Refresh();
    }

    public void CloseAllLoadedUIForms()
    {
        foreach (var form in GetAllLoadedUIForms().Where(form => HasUIForm(form.SerialId)))
        {
            CloseUIForm(form);
        }
    }

    /// <summary>Keeps every form of that asset that is still loading from opening.</summary>
    public void CancelLoading(string assetName) => _loading.RemoveAll(form => form.UIFormAssetName == assetName);

    public void CloseAllLoadingUIForms() => _loading.Clear();

    /// <summary>Destroys the closed screens kept for reuse; the next opening of one loads its template anew.</summary>
    public void ReleaseUnused()
    {
        foreach (var form in _spare)
        {
            form.Logic.Node.Destroy();
        }

        _spare.Clear();
    }

    /// <summary>Hides the shown forms whose asset name contains one of the names (all, with no list), but never the HUD or the mask.</summary>
    public List<Form> HideAllLoadedUIForms(IEnumerable<string>? names = null)
    {
        var hidden = new List<Form>();
        foreach (var form in GetAllLoadedUIForms())
        {
            var qualifies = !NeverHidden.Any(form.UIFormAssetName.Contains) && (names?.Any(form.UIFormAssetName.Contains) ?? true);
            if (qualifies && HasUIForm(form.SerialId) && form.Logic.Node.IsActiveSelf)
            {
                hidden.Add(form);
                Log.Guard(form.Logic.OnPause);
            }
        }

        return hidden;
    }

    public void RecoverAllLoadedUIForms(IEnumerable<Form> hidden)
    {
        foreach (var form in hidden.ToArray().Where(form => HasUIForm(form.SerialId)))
        {
            Log.Guard(form.Logic.OnResume);
        }
    }

    protected override void OnUpdate()
    {
        RecycleClosed();

        // By index: the groups as a read-only list would box their enumerator every frame.
        var groups = Groups;
        for (var i = 0; i < groups.Count; i++)
        {
            groups[i].Update();
        }
    }

    private static void ReportFailure(int serialId, string assetName, string error, object? userData)
    {
        Log.Error($"The form '{assetName}' cannot be opened: {error}");
        ComponentRegistry.Require<EventQueue>().Fire(new FormOpenFailed(serialId, assetName, error, userData));
    }

    private static FormLogic Instantiate(Template template, FormGroup group)
    {
        var node = template.Spawn(group.Helper.Node);
        if (node.Get<FormLogic>() is { } logic)
        {
            return logic;
        }

        node.Destroy();
        throw new InvalidOperationException("Its root has no form component.");
    }

    private void Load(Form form, int priority, object? userData)
    {
        void Fail(string error)
        {
            if (_loading.Remove(form))
            {
                ReportFailure(form.SerialId, form.UIFormAssetName, error, userData);
            }
        }

        void Build(Template template)
        {
            if (!_loading.Contains(form))
            {
                return;
            }

            FormLogic logic;
            try
            {
                logic = Instantiate(template, form.UIGroup);
            }
            catch (Exception error)
            {
                Fail(error.Message);
                return;
            }

            Open(form, logic, isNew: true, userData);
        }

        _loading.Add(form);
        ComponentRegistry.Require<ResourceGateway>().Load<Template>(form.UIFormAssetName, priority, Build, Fail);
    }

    private void Open(Form form, FormLogic logic, bool isNew, object? userData)
    {
        form.Logic = logic;
        logic.Form = form;
        if (isNew)
        {
            Log.Guard(() => logic.OnInit(userData));
            if (!_loading.Remove(form))
            {
                // It was closed while it set itself up.
                logic.Node.SetActive(false);
                _spare.Add(form);
                return;
            }
        }

        form.UIGroup.PutOnTop(form);
        Log.Guard(() => logic.OnOpen(userData));
        form.UIGroup.Refresh();
    }

    private FormLogic? TakeSpare(Form wanted)
    {
        var spare = _spare.Find(form => form.UIFormAssetName == wanted.UIFormAssetName && form.UIGroup == wanted.UIGroup);
        if (spare != null)
        {
            _spare.Remove(spare);
        }

        return spare?.Logic;
    }

    // Reuse waits for the next update, so that no instance is reopened while its close hook is still running.
    private void RecycleClosed()
    {
        while (_justClosed.Count > 0)
        {
            var form = _justClosed[0];
            _justClosed.RemoveAt(0);
            Log.Guard(form.Logic.OnRecycle);
            _spare.Add(form);
        }
    }
}
