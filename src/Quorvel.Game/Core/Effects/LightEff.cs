/*
 * Sets up one endless tween on creation, which slides the shine from left to right and then rests.
 */
namespace Quorvel.Game.Core.Effects;

/// <summary>Sweeps a shine across its rectangle now and then.</summary>
public sealed class LightEff : Component
{
    private const float SweepSeconds = 1f;
    private const float RestSeconds = 3f;

    [FromContent] public Node aniNodeTransform = null!;

    protected override void OnCreate()
    {
        // Half of both widths puts a centred shine just outside the edge: widths of 200 and 40
        // give 120.
        var reach = (this.Rect.Width + aniNodeTransform.Rect.Width) / 2f;
        aniNodeTransform.LocalPosition = new Vector3(-reach, 0f, 0f);
        Tween.Sequence()
            .Then(aniNodeTransform.TweenLocalX(reach, SweepSeconds))
            .ThenWait(RestSeconds)
            .WithLoops(Tween.Forever)
            .For(this);
    }
}
