/*
 * Checks tweens against a clock that the tests drive themselves. Run steps the host in fixed
 * frames, and the assertions then read node positions or values captured by callbacks. Host
 * settings are the defaults, since no content is needed.
 */
namespace Quorvel.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly Host _host = new(new HostOptions());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_delayed_tween_goes_on_from_where_the_node_is_by_then_and_ends_exactly()
    {
        var node = new Node("Door");
        int completions = 0;
        node.TweenLocalX(10f, 1f).WithEase(Ease.Linear).WithDelay(0.25f).OnComplete(() => completions++);
        Run(0.125f);
        node.LocalPosition = new Vector3(2f, 0f, 0f);
        node.SetActive(false);

        Run(0.625f);
        // By now 0.75 s have passed, 0.5 s of them after the delay. Halfway from 2 to 10 is 6, so
        // the start was read when the delay ended, and the inactive node still moved.
        Assert.Equal(6f, node.LocalPosition.X, 3);

        Run(2f);
        Assert.Equal((10f, 1), (node.LocalPosition.X, completions));
    }

    [Fact]
    public void Zero_duration_applies_the_end_value_and_completes()
    {
        float value = 0f;
        bool completed = false;
        Tween.Value(1f, 5f, 0f, v => value = v).OnComplete(() => completed = true);
        _host.Step();
        Assert.Equal((5f, true), (value, completed));
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("target")]
    [InlineData("destruction")]
    public void A_killed_tween_stays_put_and_never_completes(string by)
    {
        var node = new Node("Car");
        // The rename makes a completion visible: a name still reading Car means the callback did
        // not run.
        Tween tween = node.TweenLocalX(8f, 1f).WithEase(Ease.Linear).OnComplete(() => node.Name = "Arrived");
        Run(0.5f);
        Action kill = by switch { "handle" => tween.Kill, "target" => node.KillTweens, _ => node.DestroyNow };
        kill();
        Run(1f);
        // Half of 8 is 4. Position and name can still be read after the node has been destroyed.
        Assert.Equal((4f, "Car", false), (node.LocalPosition.X, node.Name, tween.IsAlive));
    }

    [Fact]
    public void Pausing_and_a_stopped_clock_hold_all_but_real_time_tweens()
    {
        float paused = 0f, scaled = 0f, real = 0f;
        // Runs in real time, so only the pause can be holding it, not the stopped clock.
        Tween held = Tween.Value(0f, 1f, 0.5f, v => paused = v).InRealTime().Pause();
        Tween.Value(0f, 1f, 0.5f, v => scaled = v);
        Tween.Value(0f, 1f, 0.5f, v => real = v).InRealTime();
        Time.Scale = 0f;
        Run(1f);
        Assert.Equal((0f, 0f, 1f), (paused, scaled, real));

        held.Resume();
        Run(1f);
        Assert.Equal(1f, paused);
    }

    [Fact]
    public void A_looping_sequence_plays_every_step_and_call_once_a_round()
    {
        var node = new Node("Balloon");
        List<float> heights = [];
        // A round lasts 0.3 + 0.1 + 0.3 = 0.7 s, because With plays beside the step before it and
        // adds nothing. Three rounds end at 2.1 s, inside the 3 s run.
        Tween.Sequence()
            .Then(node.TweenLocalY(4f, 0.3f)).With(node.TweenScale(2f, 0.1f))
            .ThenCall(() => heights.Add(node.LocalPosition.Y))
            .ThenWait(0.1f)
            .Then(node.TweenLocalY(1f, 0.3f).OnComplete(() => heights.Add(node.LocalPosition.Y)))
            .WithLoops(3);
        Run(3f);
        Assert.Equal([4f, 1f, 4f, 1f, 4f, 1f], heights);
    }

    [Fact]
    public void Paths_arrive_while_shakes_and_round_trips_leave_no_trace()
    {
        Node flyer = new("Flyer"), panel = new("Panel"), swing = new("Swing");
        flyer.TweenPath([new(1f, 3f, 0f), new(5f, 0f, 2f)], 1f);
        Tween.Shake(() => panel.LocalPosition, place => panel.LocalPosition = place, 0.5f, 50f).For(panel);
        // The second loop plays the way back, so the node stands at 3 after 0.25 s and at 0 again
        // after 0.5 s.
        swing.TweenLocalX(3f, 0.25f).WithLoops(2, LoopStyle.BackAndForth);
        Run(0.25f);
        Assert.NotEqual(Vector3.Zero, panel.Position);
        Assert.Equal(3f, swing.Position.X);

        Run(1f);
        Assert.Equal([new(5f, 0f, 2f), Vector3.Zero, Vector3.Zero], new[] { flyer.Position, panel.Position, swing.Position });
    }

    private void Run(float seconds)
    {
        // A power of two, so the summed time is exact: Run(0.625f) is 20 frames. Other lengths
        // round up to a whole frame.
        const float Frame = 1f / 32f;
        for (float passed = 0f; passed < seconds; passed += Frame)
        {
            _host.Step(Frame);
        }
    }
}
