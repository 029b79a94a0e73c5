namespace Quorvel.Game.Core.Effects;

/// <summary>Turns its node clockwise without end, as the rays behind a reward do.</summary>
public sealed class RotateEff : Component
{
    [FromContent] public float duration = 10f;

    protected override void OnCreate() =>
        Node.TweenSpin(new Vector3(0f, 0f, -360f), duration).WithEase(Ease.Linear).WithLoops(Tween.Forever);
}
