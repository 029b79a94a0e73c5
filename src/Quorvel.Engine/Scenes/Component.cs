namespace Quorvel.Engine.Scenes;

/// <summary>A behaviour on a node. An exception in one of its hooks is logged and ends only that call.</summary>
public abstract class Component : SceneObject
{
    private bool _enabled = true;
    private bool _created;
    private bool _destroying;
    private List<Routine>? _routines;

    public Node Node { get; internal set; } = null!;

    /// <summary>While off, the component gets no start hook and no updates; its routines go on.</summary>
    [FromContent]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_created)
            {
                Refresh();
            }
        }
    }

    /// <summary>True between the enable and the disable hook: enabled, on an active node.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsInUpdateList { get; set; }

    internal bool IsInLateUpdateList { get; set; }

    /// <summary>Runs the steps at once up to their first wait. Steps that end there yield no handle.</summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps)
    {
        if (!Node.IsActive || IsDestroyed)
        {
            Log.Warning($"{this} is inactive and cannot start a routine.");
            return null;
        }

        var routine = new Routine(steps);
        (_routines ??= []).RemoveAll(static other => !other.IsRunning);
        _routines.Add(routine);
        routine.Run();
        if (!routine.IsRunning)
        {
            return null;
        }

        Stage.Schedule(routine);
        return routine;
    }

    public void StopRoutine(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    public override void DestroyNow()
    {
        if (!IsDestroyed)
        {
            RunDestroyHook();
            Node.Disown(this);
            MarkDestroyed();
        }
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Brings the hooks in line with the node's and this component's switches.</summary>
    internal void Refresh()
    {
        if (!Node.IsActive)
        {
            StopAllRoutines();
        }
        else if (!_created && !_destroying)
        {
            _created = true;
            Call(Hook.Create);
        }

        var shouldLive = _created && _enabled && Node.IsActive && !_destroying;
        if (shouldLive != IsLive)
        {
            IsLive = shouldLive;
            if (shouldLive)
            {
                Stage.Enlist(this);
            }

            Call(shouldLive ? Hook.Enable : Hook.Disable);
        }
    }

    internal void RunDestroyHook()
    {
        if (_destroying)
        {
            return;
        }

        _destroying = true;
        Refresh();
        if (_created)
        {
            Call(Hook.Destroy);
        }

        StopAllRoutines();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Call(Hook hook, Collider? other = null)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create:
                    OnCreate();
                    break;
                case Hook.Enable:
                    OnEnable();
                    break;
                case Hook.Start:
                    OnStart();
                    break;
                case Hook.Update:
                    OnUpdate();
                    break;
                case Hook.LateUpdate:
                    OnLateUpdate();
                    break;
                case Hook.Disable:
                    OnDisable();
                    break;
                case Hook.Destroy:
                    OnDestroy();
                    break;
                case Hook.TriggerEnter:
                    OnTriggerEnter(other!);
                    break;
                case Hook.TriggerExit:
                    OnTriggerExit(other!);
                    break;
                case Hook.FocusGained or Hook.FocusLost:
                    OnAppFocus(hook == Hook.FocusGained);
                    break;
                case Hook.Paused or Hook.Resumed:
                    OnAppPause(hook == Hook.Paused);
                    break;
                case Hook.Quit:
                    OnAppQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{this}: {exception}");
        }
    }

    /// <summary>Runs once, inside the call that first makes the node active, parent before child.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only if the creation hook ran, and not when the host is disposed.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    protected virtual void OnTriggerExit(Collider other)
    {
    }

    protected virtual void OnAppFocus(bool hasFocus)
    {
    }

    protected virtual void OnAppPause(bool isPaused)
    {
    }

    protected virtual void OnAppQuit()
    {
    }
}
