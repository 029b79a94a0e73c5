/*
 * Checks how nodes and components live and die: scene loading, hook order, routines, reparenting
 * and destruction. The tests act on the static Stage and step a Host by hand, and HookRecorder
 * writes what the engine calls into a shared list that the assertions read back. xUnit builds a
 * new instance for every test, so the constructor's clearing of that list keeps one test's calls
 * out of the next.
 */
namespace Quorvel.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private const string Scenes = """
        First: {children: [{name: A, HookRecorder: {}, children: [{name: B, HookRecorder: {}}]}, {name: C, HookRecorder: {}}]}
        Second: {children: [{name: D}]}
        """;

    /// <summary>
    /// Static because components made by the scene loader get no reference to the test instance.
    /// </summary>
    private static readonly List<string> s_calls = [];
    /// <summary>
    /// Scenes are addressed by their top-level key, not by file name: First in scenes/test.yaml
    /// becomes Scenes/First.scene.
    /// </summary>
    private readonly Host _host = new(new HostOptions { Content = ContentSet.FromTexts(("scenes/test.yaml", Scenes)) });
    private readonly ErrorWatch _watch = new();

    public LifecycleTests() => s_calls.Clear();

    public void Dispose()
    {
        _watch.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void A_scene_creates_parents_first_starts_afterwards_and_leaves_only_kept_roots()
    {
        Stage.LoadSceneNow("Scenes/First.scene");
        _host.Step();
        Assert.Equal(["create A", "create B", "create C", "start A", "start B", "start C"], s_calls);

        var child = Stage.Find("A/B")!;
        Stage.Find("C")!.KeepAcrossScenes();
        Stage.LoadSceneNow("Scenes/Second.scene");

        Assert.Equal(["C", "D"], Stage.Roots.Select(root => root.Name));
        // The local still holds its reference, so this passes through Node's own equality, under
        // which a destroyed node equals null. Assert.Null would look at the bare reference and
        // fail.
        Assert.True(child == null);
        Assert.Contains("destroy B", s_calls);
    }

    [Fact]
    public void Routines_run_at_once_follow_game_time_and_die_with_their_node()
    {
        var owner = new Node("Owner").Add<HookRecorder>();
        var ticks = 0;
        IEnumerator<Wait> Tick(int times)
        {
            for (var i = 0; i < times; i++)
            {
                ticks++;
                yield return Wait.Seconds(0.01f);
            }
        }

        // A routine that ends without yielding returns null. Tick(9) runs up to its first yield
        // inside StartRoutine, hence one tick before any step.
        Assert.Null(owner.StartRoutine(Tick(0)));
        Assert.NotNull(owner.StartRoutine(Tick(9)));
        Assert.Equal(1, ticks);

        Time.Scale = 0f;
        _host.Step();
        Assert.Equal(1, ticks);

        Time.Scale = 1f;
        _host.Step();
        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        _host.Step();
        // One tick came at the start and one from the step at normal scale. Deactivating ended the
        // routine, and reactivating did not revive it.
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_others_still_run()
    {
        new Node("Faulty").Add<HookRecorder>();
        new Node("Sound").Add<HookRecorder>();
        _host.Step();

        Assert.Single(_watch.Errors);
        Assert.Contains("start Sound", s_calls);
    }

    [Fact]
    public void A_node_keeps_its_world_pose_under_a_turned_and_scaled_parent()
    {
        var parent = new Node("Parent") { Position = new(1, 0, 0), EulerAngles = new(0, 90, 0), LocalScale = new(2) };
        var child = new Node("Child") { Position = new(5, 0, 0) };

        child.SetParent(parent);

        Assert.True(Vector3.Distance(Vector3.Right, parent.Forward) < 1e-5f);
        // The child lies 4 units along world X, which is the parent's forward. Halved by the
        // parent's scale of 2, that is 2 on local Z. Its own turn of 0 less 90 degrees reads as
        // 270.
        Assert.True(Vector3.Distance(new(0, 0, 2), child.LocalPosition) < 1e-5f);
        Assert.True(Vector3.Distance(Vector3.One, child.WorldScale) < 1e-5f);
        Assert.Equal(270f, child.LocalEulerAngles.Y, 0.01f);
    }

    [Fact]
    public void Destroying_runs_each_hook_once_on_the_tree_as_it_stood_and_leaves_nothing_behind()
    {
        var other = new Node("Other");
        new Node("OtherChild", other).Add<HookRecorder>();
        var tree = new Node("Tree");
        tree.Add<HookRecorder>();
        new Node("Chain", tree).Add<DestroysAtOnce>().Next = other;
        new Node("Last", tree).Add<HookRecorder>();

        tree.DestroyNow();

        // Chain's hook destroys Other in the middle of the walk, so OtherChild is recorded between
        // Tree and Last.
        Assert.Equal(["destroy Tree", "destroy OtherChild", "destroy Last"], s_calls.Where(static call => call.StartsWith("destroy", StringComparison.Ordinal)));
        Assert.True(tree == null && other == null && Stage.Roots.Count == 0);

        // Walk marks come and go all day: once the first has gone, the next goes without garbage.
        static Node Mark() => new Node("Child", new Node("Mark")).Add<Quiet>().Node.Parent!;
        Mark().DestroyNow();
        var mark = Mark();
        // Read after the second mark is built, so only its destruction is measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        mark.DestroyNow();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Has no hooks, since a recorder's interpolated string would itself allocate and spoil the
    /// measurement.
    /// </summary>
    private sealed class Quiet : Component
    {
    }

    private sealed class DestroysAtOnce : Component
    {
        public Node? Next { get; set; }

        protected override void OnDestroy() => Next?.DestroyNow();
    }

    private sealed class HookRecorder : Component
    {
        protected override void OnCreate() => s_calls.Add($"create {Node.Name}");

        /// <summary>
        /// The throw happens while the argument is evaluated, so nothing is added for Faulty.
        /// </summary>
        protected override void OnStart() => s_calls.Add(Node.Name == "Faulty" ? throw new InvalidOperationException() : $"start {Node.Name}");

        protected override void OnDestroy() => s_calls.Add($"destroy {Node.Name}");
    }
}
