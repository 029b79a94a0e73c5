/*
 * Builds one endless tween sequence when the node is created: a wait, then three short swings,
 * repeated for each step of a full turn.
 */
namespace Quorvel.Game.Core.Effects;

/// <summary>Turns its node in ticks that overshoot a little, like the hand of a clock.</summary>
public sealed class RotateAngleEff : Component
{
    private const float SwingSeconds = 0.1f;
    private const float Overshoot = 0.2f;
    private const float Rebound = 0.1f;

    [FromContent] public float delay = 2f;
    [FromContent] public int angle = 90;

    private Tween? _sequence;

    public void DoAni()
    {
        _sequence?.Kill();
        // Whole steps in a full turn: 90 gives 4. Zero, a negative angle or one above 360 gives no
        // steps, and nothing then turns.
        var ticks = angle == 0 ? 0 : 360 / angle;
        if (ticks <= 0)
        {
            return;
        }

        var start = Node.LocalRotation.EulerAngles;
        var sequence = Tween.Sequence();
        for (var tick = 1; tick <= ticks; tick++)
        {
            var rest = start.Z - tick * angle;
            // With start 0 and angle 90, the first tick goes to -108, back to -81, then rests at
            // -90.
            sequence.ThenWait(delay)
                .Then(SwingTo(start with { Z = rest - Overshoot * angle }))
                .Then(SwingTo(start with { Z = rest + Rebound * angle }))
                .Then(SwingTo(start with { Z = rest }));
        }

        _sequence = sequence.WithLoops(Tween.Forever).For(this);
    }

    protected override void OnCreate() => DoAni();

    private Tween SwingTo(Vector3 euler) => Node.TweenLocalRotation(euler, SwingSeconds).WithEase(Ease.Linear);
}
