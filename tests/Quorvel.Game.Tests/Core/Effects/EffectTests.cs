/*
 * Times small visual effects against the simulated clock: a progress bar, a pop in size and a
 * ticking clock hand. A game without a store supplies the frames, and each test builds its own
 * nodes and runs the game for a chosen time between checks.
 */
namespace Quorvel.Game.Tests.Core.Effects;

public sealed class EffectTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithoutStore();

    [Fact]
    public void A_paused_bar_keeps_its_share_when_started_with_another_duration()
    {
        var bar = NewBar();
        var ends = 0;
        bar.StartProgress(1.5f, () => ends += 100);
        _game.Run(0.6f);
        bar.Pause();
        _game.Run(5f);

        bar.StartProgress(3f, () => ends++);
        // 0.6 s of 1.5 s is a share of 0.4. Of the new 3 s that leaves 1.8 s, so the bar must
        // still run after 1.7 s and be done after 1.9 s.
        Assert.Equal(0.4f, bar.progress.Require<SpriteView>().FillAmount, 0.02f);
        _game.Run(1.7f);
        Assert.Equal(0, ends);
        _game.Run(0.2f);

        // The first end action would have added 100, so exactly 1 shows that only the second one
        // ran, and once.
        Assert.Equal(1, ends);
        Assert.False(bar.progress.IsActive);
    }

    [Fact]
    public void A_bar_started_again_by_its_own_end_action_can_be_paused_and_ends_again()
    {
        var bar = NewBar();
        var ended = false;
        bar.StartProgress(0.5f, () => bar.StartProgress(0.5f, () => ended = true));
        // The second run begins at 0.5 s, so the pause falls 0.2 s into it.
        _game.Run(0.7f);

        bar.Pause();
        _game.Run(1f);
        Assert.False(ended);

        Assert.True(bar.Resume());
        _game.Until(() => ended, limitSeconds: 1f);
    }

    [Fact]
    public void The_pop_plays_only_when_armed_and_ends_at_the_original_size()
    {
        var pop = new Node("Pad") { LocalScale = new Vector3(2f) }.Add<ScaleAnimation>();
        pop.CameraReachTarget();
        Assert.Equal(2f, pop.Node.LocalScale.X);

        pop.ShowAni();
        pop.CameraReachTarget();
        // The pop starts at 0.4 of the node's own size, here 2, and overshoots it before settling.
        Assert.Equal(0.8f, pop.Node.LocalScale.X);
        _game.Until(() => pop.Node.LocalScale.X > 2.3f, limitSeconds: 0.3f).Run(0.2f);
        // The arming was used up by the first pop, so this call must leave the size alone.
        pop.CameraReachTarget();

        Assert.Equal(2f, pop.Node.LocalScale.X);
    }

    [Fact]
    public void A_clock_hand_ticks_round_and_round()
    {
        var hand = new Node("Hand").Add<RotateAngleEff>().Node;
        _game.Run(1f);

        foreach (var degrees in new[] { 270f, 180f, 90f, 0f, 270f })
        {
            _game.Run(2.3f);
            // A quaternion and its negative are the same rotation, hence the absolute value.
            Assert.Equal(1f, MathF.Abs(Quaternion.Dot(hand.LocalRotation, Quaternion.Euler(0f, 0f, degrees))), 0.001f);
        }
    }

    public void Dispose() => _game.Dispose();

    private static SpriteProgress NewBar()
    {
        var node = new Node("ServePoint");
        var fill = new Node("Fill", node).Add<SpriteView>();
        return node.Add<SpriteProgress>(bar => bar.progress = fill.Node);
    }
}
