/*
 * ShowAni arms a flag that the next CameraReachTarget spends by starting Pop, which runs Scale
 * twice in a row, relative to the scale the node had at creation.
 */
namespace Quorvel.Game.Core.Effects;

/// <summary>Makes an object pop, once, when the camera next arrives at it.</summary>
public sealed class ScaleAnimation : Component, ICameraController
{
    [FromContent] public float scaleDownDuration = 0.1f;
    [FromContent] public float scaleDownFactor = 0.4f;
    [FromContent] public float scaleUpDuration = 0.2f;
    [FromContent] public float scaleUpFactor = 1.2f;

    private bool _showAni;
    private Vector3 _originalScale = Vector3.One;

    public void ShowAni() => _showAni = true;

    public void CameraReachTarget()
    {
        if (_showAni)
        {
            Node.LocalScale = _originalScale;
            StartRoutine(Pop());
        }

        _showAni = false;
    }

    protected override void OnCreate() => _originalScale = Node.LocalScale;

    private IEnumerator<Wait> Pop()
    {
        var scaleUpTarget = _originalScale * scaleUpFactor;
        var scaleDownTarget = _originalScale * scaleDownFactor;
        // With the default factors the node jumps to 0.4 of its size, grows to 1.2 in 0.2 seconds,
        // then settles to 1 in 0.1.
        yield return Wait.For(Scale(scaleDownTarget, scaleUpTarget, scaleUpDuration));
        yield return Wait.For(Scale(scaleUpTarget, _originalScale, scaleDownDuration));
        Log.Info("动画完成！");
    }

    private IEnumerator<Wait> Scale(Vector3 from, Vector3 to, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            Node.LocalScale = Vector3.Lerp(from, to, elapsed / seconds);
            yield return Wait.NextFrame;
        }

        // The loop ends before the ratio reaches 1, so the exact target is set here; zero seconds
        // skips the loop and lands here at once.
        Node.LocalScale = to;
    }
}
