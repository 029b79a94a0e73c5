namespace Quorvel.Framework.Forms;

/// <summary>The component on a screen's root that the <see cref="FormManager"/> drives. Any hook may open and close forms.</summary>
public abstract class FormLogic : Component
{
    private bool _visible;

    public Form Form { get; internal set; } = null!;

    /// <summary>True from open until close, also while hidden.</summary>
    public bool Available { get; private set; }

    public bool Visible
    {
        get => Available && _visible;
        set
        {
            if (Available && _visible != value)
            {
                _visible = value;
                InternalSetVisible(value);
            }
        }
    }

    /// <summary>Runs once per instance, before its first opening.</summary>
    protected internal virtual void OnInit(object? userData)
    {
    }

    protected internal virtual void OnRecycle()
    {
    }

    protected internal virtual void OnOpen(object? userData)
    {
        Available = true;
        Visible = true;
    }

    protected internal virtual void OnClose(bool isShutdown, object? userData)
    {
        Visible = false;
        Available = false;
    }

    protected internal virtual void OnPause() => Visible = false;

    /// <summary>Runs right after opening, and whenever the form is shown again.</summary>
    protected internal virtual void OnResume() => Visible = true;

    protected internal virtual void OnCover()
    {
    }

    protected internal virtual void OnReveal()
    {
    }

    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }

    protected internal virtual void OnDepthChanged(int uiGroupDepth, int depthInUIGroup)
    {
    }

    protected virtual void InternalSetVisible(bool visible) => Node.SetActive(visible);
}
