/*
 * Plays a doll's clips through an Animator and reads the outcome off the hand node they move. The
 * constructor spawns the doll into a fresh host, so each test starts in Idle with the hand at its
 * rest height of 1. A keyed y counts from that rest height, and Run advances time by sixtieths of
 * a second.
 */
namespace Quorvel.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private const string Animations = """
        Doll:
          start: Idle
          triggers: {hide: Hide}
          states:
            Idle: {loop: true}
            Lift: {speedParameter: Pace, Hand y: 0 2 linear}
            Hold: {Hand y: 4}
            Hop: {length: .5, next: Idle, Hand y: 0 1 0}
            Hide: {length: .5, Hand MeshView.Tint: FFFFFF 00000000 linear, Hand active: 1 0}
        """;

    private const string Templates = """
        Doll:
          Animator: {set: Doll}
          children: [{name: Arm, children: [{name: Hand, position: [0, 1, 0], MeshView: {}}]}]
        """;

    private readonly Host _host = new(new HostOptions { Content = ContentSet.FromTexts(("animations/a.yaml", Animations), ("templates/t.yaml", Templates)) });
    private readonly Animator _animator;
    private readonly Node _hand;

    public AnimatorTests()
    {
        _animator = Catalogue.Named<Template>("Doll").Spawn<Animator>();
        _hand = _animator.Node.Find("Arm/Hand")!;
    }

    private float Height => _hand.LocalPosition.Y;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Speed_and_its_parameter_multiply_and_the_last_pose_is_held()
    {
        _animator.Speed = 0.5f;
        _animator.SetFloat("Pace", 4f);
        _animator.Play("Lift");

        // Speed 0.5 times Pace 4 doubles the rate, so 15 frames cover half of the one-second clip:
        // 1 at rest plus half of 2.
        Run(15);
        Assert.Equal(2f, Height, 0.01f);

        Run(60);
        Assert.Equal(3f, Height);
    }

    [Fact]
    public void A_fade_that_is_interrupted_goes_on_from_where_it_was()
    {
        _animator.CrossFade("Hold", 1f);
        Run(30);
        _animator.CrossFade("Idle", 1f);
        // Half a second of the fade has brought the hand halfway from 1 to 5. The second fade has
        // to set out from that 3, not from a full pose, and is itself halfway to 1 after 30
        // frames.
        Assert.Equal(3f, Height, 0.01f);

        Run(30);
        Assert.Equal(2f, Height, 0.01f);
        Assert.True(_animator.IsInTransition);
    }

    [Fact]
    public void A_state_hands_over_to_the_next()
    {
        // The 0.5 is a fraction of the clip, not seconds: it lands on the middle key, 1 above
        // rest.
        _animator.Play("Hop", 0.5f);
        Assert.Equal(2f, Height, 0.01f);

        Run(30);
        Assert.Equal(("Idle", 1f), (_animator.State, Height));
    }

    [Fact]
    public void A_trigger_drives_members_in_real_time_and_reuse_starts_from_rest()
    {
        (Time.Scale, _animator.Unscaled) = (0f, true);
        _animator.SetTrigger("hide");
        Run(15);
        Assert.Equal(0.5f, _hand.Require<MeshView>().Tint.A, 0.01f);
        Run(20);
        Assert.False(_hand.IsActiveSelf);

        // Hide has left the hand inactive and see-through; switching the root off and on must undo
        // both.
        _animator.Node.SetActive(false);
        _animator.Node.SetActive(true);

        Assert.Equal(("Idle", true, Color.White), (_animator.State, _hand.IsActive, _hand.Require<MeshView>().Tint));
        Assert.Contains(_hand.Require<MeshView>(), Scenery.Current.Shown);
    }

    private void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            _host.Step();
        }
    }
}
