namespace Quorvel.Framework.Forms;

/// <summary>A stack of open forms that cover, and may pause, one another.</summary>
public sealed class FormGroup
{
    private readonly List<Form> _topFirst = [];

    // The forms as they stood when the frame's update began; a form's update may open or close others.
    private readonly List<Form> _updating = [];
    private int _refreshes;

    internal FormGroup(FormGroupHelper helper)
    {
        Helper = helper;
        helper.SetDepth(Depth);
    }

    public FormGroupHelper Helper { get; }

    public string Name => Helper.Node.Name;

    public int Depth => Helper.GroupDepth;

    /// <summary>The open forms, the topmost first.</summary>
    public IReadOnlyList<Form> Forms => _topFirst;

    public bool HasUIForm(string assetName) => GetUIForm(assetName) != null;

    public Form? GetUIForm(string assetName) => _topFirst.Find(form => form.UIFormAssetName == assetName);

    internal void PutOnTop(Form form)
    {
        _topFirst.Remove(form);
        _topFirst.Insert(0, form);
    }

    internal void Remove(Form form)
    {
        _topFirst.Remove(form);
        SetCovered(form, true);
        SetPaused(form, true);
    }

    internal void Update()
    {
        _updating.Clear();
        _updating.AddRange(_topFirst);
        foreach (var form in _updating)
        {
            if (!form.Paused && _topFirst.Contains(form))
            {
                try
                {
                    form.Logic.OnUpdate(Time.Delta, Time.RealDelta);
                }
                catch (Exception exception)
                {
                    Log.Error(exception);
                }
            }
        }

        _updating.Clear();
    }

    /// <summary>Tells each form its depth and whether it is now paused or covered.</summary>
    internal void Refresh()
    {
        var refresh = ++_refreshes;

        // A hook that opens or closes a form starts a newer refresh, which finishes the job.
        bool IsLatest() => refresh == _refreshes;

        var paused = false;
        for (var index = 0; index < _topFirst.Count && IsLatest(); index++)
        {
            var form = _topFirst[index];
            form.DepthInUIGroup = _topFirst.Count - index;
            Log.Guard(() => form.Logic.OnDepthChanged(Depth, form.DepthInUIGroup));
            if (!paused && IsLatest())
            {
                SetPaused(form, false);
            }

            if (IsLatest())
            {
                SetCovered(form, index > 0);
            }

            if (paused && IsLatest())
            {
                SetPaused(form, true);
            }

            paused |= form.PauseCoveredUIForm;
        }
    }

    private static void SetPaused(Form form, bool paused)
    {
        if (form.Paused != paused)
        {
            form.Paused = paused;
            Log.Guard(paused ? form.Logic.OnPause : form.Logic.OnResume);
        }
    }

    private static void SetCovered(Form form, bool covered)
    {
        if (form.Covered != covered)
        {
            form.Covered = covered;
            Log.Guard(covered ? form.Logic.OnCover : form.Logic.OnReveal);
        }
    }
}
