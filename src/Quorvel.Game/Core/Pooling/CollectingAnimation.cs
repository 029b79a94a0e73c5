/*
 * Play is a coroutine that takes icons from CollectingEffectPool, lets them burst around the
 * start, then sends them to the target at fixed intervals. It does not watch the icons land: the
 * callback's times are computed from the constants, so these must be changed together.
 */
namespace Quorvel.Game.Core.Pooling;

/// <summary>Icons that burst out of a point of the screen and fly, one after the other, to a counter.</summary>
internal static class CollectingAnimation
{
    private const int MostIcons = 6;
    private const float BurstSeconds = 0.2f;
    /// <summary>
    /// Longer than the burst, so that move has ended before the flight starts to set the same
    /// position.
    /// </summary>
    private const float HoverSeconds = 0.22f;
    private const float FlightSeconds = 0.6f;
    private const float GapSeconds = 0.1f;

    public static IEnumerator<Wait> Play(CollectingType type, float count, Vector3 start, Vector3 target, Action<bool>? callback, float delay)
    {
        if (delay > 0f)
        {
            yield return Wait.Seconds(delay);
        }

        var iconCount = (int)Math.Clamp(MathF.Round(count), 0f, MostIcons);
        // ToList makes all icons burst now; a lazy query would create each one only when its turn
        // to fly came.
        var icons = Enumerable.Range(0, iconCount).Select(_ => Burst(type, start, alone: iconCount == 1)).ToList();
        yield return Wait.Seconds(HoverSeconds);

        foreach (var icon in icons)
        {
            Fly(icon, target with { Z = 0f });
            yield return Wait.Seconds(GapSeconds);
        }

        // With 3 icons, 0.3 s have passed since the first left, so 0.3 s more bring it to the
        // target. With 6 the gaps already add up to the 0.6 s flight, and no wait is needed.
        var secondsSinceFirstLeft = iconCount * GapSeconds;
        if (iconCount < MostIcons)
        {
            yield return Wait.Seconds(FlightSeconds - secondsSinceFirstLeft);
        }

        // False marks the first arrival, true the end. With no icons both come in direct
        // succession.
        callback?.Invoke(false);
        if (iconCount > 0)
        {
            yield return Wait.Seconds(secondsSinceFirstLeft);
        }

        callback?.Invoke(true);
    }

    private static CurrencyBase Burst(CollectingType type, Vector3 start, bool alone)
    {
        var icon = CollectingEffectPool.Instance.GetFromPool(type, GameEntry.UI.Root);
        var node = icon.Node;
        node.LocalPosition = start;
        node.LocalScale = Vector3.One;
        var offset = new Vector3(Rng.Range(-50f, 50f), alone ? Rng.Range(-40f, -10f) : Rng.Range(-70f, 0f), 0f);
        node.TweenLocalPosition(start + offset, BurstSeconds);
        Tween.Sequence().Then(node.TweenScale(1.4f, 0.4f)).Then(node.TweenScale(0.9f, 0.5f)).For(node);
        return icon;
    }

    private static void Fly(CurrencyBase icon, Vector3 target)
    {
        // A reload of the store takes the icons with it.
        if (icon != null)
        {
            icon.Node.TweenLocalPath([target], FlightSeconds).WithEase(Ease.InCubic).OnComplete(() =>
            {
                // The scale sequence lasts 0.9 s, but the first icon lands about 0.82 s after its
                // burst; an unkilled tween would go on scaling a pooled node.
                icon.Node.KillTweens();
                CollectingEffectPool.Instance.ReturnToPool(icon);
            });
        }
    }
}
