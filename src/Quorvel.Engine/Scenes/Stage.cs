/*
 * Holds the running world in static lists and moves it on one frame at a time through RunFrame. A
 * frame advances the oldest scene load, runs the systems phase by phase with the start hooks,
 * updates and routines between them, and then destroys what was doomed. Components enter through
 * Enlist, first into the start queue and from there into the update lists. Hooks may add to these
 * lists while they are being walked, so the loops rely on snapshots, queues and counts taken
 * beforehand.
 */
using System.Reflection;

namespace Quorvel.Engine.Scenes;

/// <summary>The running world: its scenes and roots, and the order of a frame.</summary>
public static class Stage
{
    private static readonly Dictionary<Type, (bool Update, bool LateUpdate)> s_hooksByType = [];
    private static readonly List<Node> s_roots = [];
    /// <summary>
    /// The first entry is the active scene. An additive load goes behind it, and when it is
    /// unloaded the next one takes over.
    /// </summary>
    private static readonly List<Scene> s_scenes = [];
    private static readonly List<SceneLoad> s_loads = [];
    private static readonly List<EngineSystem> s_systems = [];
    /// <summary>
    /// May hold a component twice; the repeat is dropped because HasStarted is set by then.
    /// </summary>
    private static readonly Queue<Component> s_starting = new();
    private static readonly List<Component> s_updating = [];
    private static readonly List<Component> s_lateUpdating = [];
    private static readonly List<Routine> s_routines = [];
    private static readonly Queue<SceneObject> s_doomed = new();

    public static IReadOnlyList<Node> Roots => s_roots;

    public static IReadOnlyList<Scene> Scenes => s_scenes;

    /// <summary>The scene that new roots join.</summary>
    public static Scene? ActiveScene => s_scenes.Count > 0 ? s_scenes[0] : null;

    public static T System<T>()
        where T : EngineSystem, new()
    {
        // The first request makes the system, so the order of first requests is the running order
        // within a phase. A derived system made earlier also answers for its base type.
        foreach (var system in s_systems)
        {
            if (system is T match)
            {
                return match;
            }
        }

        var made = new T();
        s_systems.Add(made);
        return made;
    }

    /// <summary>The first active node on a path that may begin at any depth, such as "World/Supermarket" or "Hud".</summary>
    /// <remarks>"A//B" allows anything between the two names.</remarks>
    public static Node? Find(string path)
    {
        IEnumerable<Node> found = s_roots;
        foreach (var part in path.Split("//"))
        {
            // For "A//B/C" the first round finds nodes named A, and the second looks at each of
            // them and all below for a B, then follows "C" from there. The query runs only at
            // FirstOrDefault, so names must be declared inside the loop for each round to keep its
            // own.
            var names = part.Split('/', 2);
            found = found
                .SelectMany(start => start.SelfAndDescendants())
                .Where(node => node.IsActive && node.Name == names[0])
                .Select(node => names.Length == 1 ? node : node.Find(names[1]))
                .OfType<Node>()
                .Where(node => node.IsActive);
        }

        return found.FirstOrDefault();
    }

    /// <summary>
    /// Once the root is known to be active, testing each child's own switch on the way down is
    /// enough to skip inactive nodes.
    /// </summary>
    public static T? FindFirst<T>(bool includeInactive = false)
        where T : class =>
        s_roots.Where(root => includeInactive || root.IsActive).Select(root => root.GetInChildren<T>(includeInactive)).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in s_roots.Where(root => includeInactive || root.IsActive))
        {
            root.CollectComponents(found, includeInactive);
        }

        return found;
    }

    /// <summary>Loads a scene over the coming frames. Unless it is additive, it replaces all but the kept roots.</summary>
    public static SceneLoad LoadScene(string key, bool additive = false)
    {
        // Work begins when RunFrame reaches this load, after those ahead of it, so the caller
        // still has time to subscribe to Completed.
        var load = new SceneLoad(key, additive);
        s_loads.Add(load);
        return load;
    }

    /// <summary>Loads a scene within this call, as the first scene of a game is.</summary>
    public static SceneLoad LoadSceneNow(string key, bool additive = false)
    {
        var load = new SceneLoad(key, additive);
        // A content error ends the loop too, so the caller has to look at Error. Completed has
        // already been raised on return.
        while (!load.IsDone)
        {
            load.Advance();
        }

        return load;
    }

    public static void UnloadScene(Scene scene)
    {
        // A destruction hook may make a new root in the scene that is going away.
        while (scene.Roots.FirstOrDefault() is { } root)
        {
            root.DestroyNow();
        }

        // The scene leaves the list last. While it is the active one, roots made by destruction
        // hooks join it and are caught by the loop above.
        s_scenes.Remove(scene);
    }

    internal static void Activate(Scene scene, List<Node> roots, bool additive)
    {
        while (!additive && s_scenes.Count > 0)
        {
            // Taking the last scene first keeps ActiveScene unchanged until its own turn comes.
            UnloadScene(s_scenes[^1]);
        }

        s_scenes.Add(scene);
        foreach (var root in roots)
        {
            root.Link(null);
            // Link has just put the root in the active scene, which is a different one when the
            // load is additive.
            root.Scene = scene;
            root.SpreadActive();
        }

        // Hooks wait until all roots are linked and their active flags set, so that they can find
        // the whole scene.
        roots.ForEach(root => root.RefreshComponents());
    }

    internal static void AddRoot(Node node)
    {
        node.IsStageRoot = true;
        // With no scene loaded this is null, and such a root outlives later loads as a kept one
        // does.
        node.Scene = ActiveScene;
        s_roots.Add(node);
    }

    internal static void RemoveRoot(Node node)
    {
        // Node.Detach calls this for children as well, and those are not in the list.
        if (node.IsStageRoot)
        {
            node.IsStageRoot = false;
            node.Scene = null;
            s_roots.Remove(node);
        }
    }

    internal static void Schedule(Routine routine) => s_routines.Add(routine);

    /// <summary>
    /// An object can be queued twice; for a node the second DestroyNow does nothing.
    /// </summary>
    internal static void DestroyLater(SceneObject doomed) => s_doomed.Enqueue(doomed);

    internal static void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            s_starting.Enqueue(component);
            return;
        }

        var hooks = HooksOf(component.GetType());
        // The flag tells whether the component is listed without a search. One that stops and
        // resumes within a frame is still listed and must not be added again.
        if (hooks.Update && !component.IsInUpdateList)
        {
            component.IsInUpdateList = true;
            s_updating.Add(component);
        }

        if (hooks.LateUpdate && !component.IsInLateUpdateList)
        {
            component.IsInLateUpdateList = true;
            s_lateUpdating.Add(component);
        }
    }

    internal static void Broadcast(Hook hook)
    {
        // A snapshot, as hooks may add or destroy components; whether each is still there is asked when its turn comes.
        var components = SpareLists<Component>.Rent();
        foreach (var root in s_roots)
        {
            if (root.IsActive)
            {
                root.CollectComponents(components, includeInactive: false);
            }
        }

        foreach (var component in components)
        {
            if (component.Node.IsActive && !component.IsDestroyed)
            {
                component.Call(hook);
            }
        }

        SpareLists<Component>.Return(components);
    }

    internal static void RunFrame()
    {
        AdvanceSceneLoad();
        RunSystems(FramePhase.Input);
        RunSystems(FramePhase.Physics);
        RunStartHooks();
        RunUpdates(s_updating, Hook.Update);
        RunRoutines(endOfFrame: false);
        RunSystems(FramePhase.Agents);
        RunSystems(FramePhase.Tweens);
        RunSystems(FramePhase.Animation);
        RunUpdates(s_lateUpdating, Hook.LateUpdate);
        RunSystems(FramePhase.Camera);
        RunSystems(FramePhase.Layout);
        RunRoutines(endOfFrame: true);
        // Runs until the queue is empty, so whatever a destruction hook dooms goes in this frame
        // too.
        while (s_doomed.TryDequeue(out var doomed))
        {
            doomed.DestroyNow();
        }

        // The assignment inside the test keeps flag and list in step: a component that is no
        // longer live has its flag cleared and is removed, so Enlist can add it again later. This
        // follows the destruction above to catch its victims as well.
        s_updating.RemoveAll(static component => !(component.IsInUpdateList = component.IsLive));
        s_lateUpdating.RemoveAll(static component => !(component.IsInLateUpdateList = component.IsLive));
        s_routines.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset()
    {
        // Drops everything without running destruction hooks. The hook table stays, since it
        // depends on types alone.
        s_roots.Clear();
        s_scenes.Clear();
        s_loads.Clear();
        s_systems.Clear();
        s_starting.Clear();
        s_updating.Clear();
        s_lateUpdating.Clear();
        s_routines.Clear();
        s_doomed.Clear();
    }

    private static void AdvanceSceneLoad()
    {
        if (s_loads.Count > 0)
        {
            s_loads[0].Advance();
            s_loads.RemoveAll(static load => load.IsDone);
        }
    }

    private static void RunSystems(FramePhase phase)
    {
        // Count is read anew each time, so a system made during an update is reached in this same
        // pass. The try sits inside the loop so that one failing system does not stop the rest.
        for (var i = 0; i < s_systems.Count; i++)
        {
            try
            {
                if (s_systems[i].Phase == phase)
                {
                    s_systems[i].Update();
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    private static void RunStartHooks()
    {
        while (s_starting.TryDequeue(out var component))
        {
            if (component.IsLive && !component.HasStarted)
            {
                // Must be set before Enlist, which would otherwise queue the component again
                // instead of listing it for updates.
                component.HasStarted = true;
                Enlist(component);
                component.Call(Hook.Start);
            }
        }
    }

    private static void RunUpdates(List<Component> components, Hook hook)
    {
        // The count is fixed first, so a component added by a hook waits for the next pass.
        // Indexes hold because RunFrame removes entries only after its passes.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i].IsLive)
            {
                components[i].Call(hook);
            }
        }
    }

    private static void RunRoutines(bool endOfFrame)
    {
        for (int i = 0, count = s_routines.Count; i < count; i++)
        {
            s_routines[i].ResumeIfDue(endOfFrame);
        }
    }

    // Most components never update, and a store holds thousands of them.
    private static (bool Update, bool LateUpdate) HooksOf(Type type)
    {
        if (!s_hooksByType.TryGetValue(type, out var hooks))
        {
            s_hooksByType[type] = hooks = (Overrides(type, "OnUpdate"), Overrides(type, "OnLateUpdate"));
        }

        return hooks;
    }

    /// <summary>
    /// A type that does not override the hook gets the method declared by Component. The hook is
    /// looked up by name, so renaming it there without changing the strings in HooksOf makes this
    /// throw.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
