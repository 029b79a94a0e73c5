/*
 * Supplies routines that move a value over time or wait for an animation. Nothing moves until the
 * returned routine is run, as ScreenForm does through StartRoutine or Wait.For. Fades and slider
 * moves share Glide, which takes the start value when the extension method is called.
 */
namespace Quorvel.Game.Core.Forms;

public static partial class UIExtension
{
    public static IEnumerator<Wait> FadeToAlpha(this OpacityGroup group, float alpha, float duration) =>
        Glide(group.Alpha, alpha, duration, value => group.Alpha = value);

    public static IEnumerator<Wait> SmoothValue(this Slider slider, float value, float duration) =>
        Glide(slider.Value, value, duration, step => slider.Value = step);

    /// <summary>Calls back when the state has played to its end, or to a frame. Gives up silently once the animator does anything else.</summary>
    public static IEnumerator<Wait> WaitForAnimationComplete(this Animator animator, string statePath, Action? onComplete, int targetFrame = -1)
    {
        var state = statePath[(statePath.LastIndexOf('.') + 1)..];
        while (true)
        {
            yield return Wait.NextFrame;
            if (animator == null || !animator.IsLive || animator.State != state || animator.IsInTransition)
            {
                yield break;
            }

            var frames = animator.ClipLength(state) * Animator.FramesPerSecond;
            // In a clip of 30 frames, target frame 15 gives 0.5 and frame 45 is capped at 1. A
            // negative frame or a clip without length waits for the full state.
            var target = targetFrame >= 0 && frames > 0f ? Math.Min(targetFrame / frames, 1f) : 1f;
            if (animator.NormalizedTime >= target)
            {
                onComplete?.Invoke();
                yield break;
            }
        }
    }

    private static IEnumerator<Wait> Glide(float from, float to, float duration, Action<float> set)
    {
        // A duration of zero or less skips the loop, and with it the division, and sets the end
        // value at once.
        for (var time = 0f; time < duration;)
        {
            time += Time.Delta;
            set(float.Lerp(from, to, Math.Min(time / duration, 1f)));
            yield return Wait.EndOfFrame;
        }

        set(to);
    }
}
