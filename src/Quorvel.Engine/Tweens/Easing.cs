/*
 * Turns a tween's even progress into eased progress. At returns 0 or 1 outright at and beyond the
 * ends, then evaluates an In formula, or builds the Out and InOut forms by calling itself with
 * that In ease on mirrored or halved progress. Linear has no arm and falls to the default, which
 * returns the progress unchanged.
 */
namespace Quorvel.Engine.Tweens;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42 before it rises, so setters can receive values
    /// outside the range from start to end.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Eases a progress from 0 to 1. Both ends are exact.</summary>
    public static float At(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.InSine => Sine(t),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InBack => t * t * (((Overshoot + 1f) * t) - Overshoot),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutQuart => Out(Ease.InQuart, t),
        Ease.OutQuint => Out(Ease.InQuint, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutQuart => InOut(Ease.InQuart, t),
        Ease.InOutQuint => InOut(Ease.InQuint, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => (MathF.Pow(2f, -10f * t) * MathF.Sin(((10f * t) - 0.75f) * MathF.Tau / 3f)) + 1f,
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    private static float Sine(float t) => 1f - MathF.Cos(t * MathF.PI / 2f);

    /// <summary>
    /// Plays the In curve backwards and upside down: OutQuad at 0.25 gives 1 - 0.75 * 0.75 =
    /// 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1f - easeIn.At(1f - t);

    /// <summary>
    /// Joins two half-size copies at 0.5: InOutQuad gives 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2f * t) / 2f : 1f - (easeIn.At(2f - (2f * t)) / 2f);

    // One fall and three ever lower hops, all arcs of the same parabola.
    private static float Bounce(float t)
    {
        // At t = 0.5, x is 1.375, in the arc centred on 1.5, and the result is 0.75 + 0.125 *
        // 0.125 = 0.765625.
        float x = t * 2.75f;
        (float centre, float top) = x switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        // The centres and lowest values are matched so that neighbouring arcs meet at 1; change
        // them together or the motion jumps.
        return top + ((x - centre) * (x - centre));
    }
}
