/*
 * Scales its node by a sine wave around the size it had at start, for as long as the animation is
 * switched on.
 */
namespace Quorvel.Game.Core.Effects;

/// <summary>The slow pulse of indicators and floor buttons.</summary>
public sealed class BreathingEffect : Component
{
    /// <summary>In radians a second.</summary>
    [FromContent] public float breathSpeed = 5f;

    [FromContent] private float _minScale = 0.88f;
    [FromContent] private float _maxScale = 1f;
    [FromContent] private bool _showAni = true;

    private Vector3 originalScale;
    private float _time;

    public void StartAni() => _showAni = true;

    /// <summary>Leaves the scale where it is.</summary>
    public void StopAni()
    {
        _showAni = false;
        _time = 0f;
    }

    public void InitShow(bool show)
    {
        if (!show)
        {
            StopAni();
        }
    }

    protected override void OnStart()
    {
        // Taken before the first shrink, since each later scale is a multiple of it.
        originalScale = Node.LocalScale;
        Node.LocalScale = _minScale * originalScale;
    }

    protected override void OnUpdate()
    {
        if (_showAni)
        {
            _time += Time.Delta;
            // Sine's range of -1 to 1 is mapped to 0 to 1 and then to the two scales: by default a
            // sine of 0 gives 0.94, and a full pulse takes about 1.26 seconds.
            Node.LocalScale = float.Lerp(_minScale, _maxScale, (MathF.Sin(_time * breathSpeed) + 1f) / 2f) * originalScale;
        }
    }
}
