namespace Quorvel.Game.Characters.Movement;

/// <summary>Tunes how characters pass the waypoint it sits on and bend into their next leg.</summary>
public sealed class GuestEntryTurnSettings : Component
{
    public const float OutsideTriggerDistance = 1.35f;
    public const float DefaultTurnSmoothTime = 0.16f;
    public const float DefaultMaxTurnSpeed = 360f;
    public const float DefaultMaxCurveLength = 1.4f;
    public const float DefaultCurveHandleRatio = 0.55f;
    public const float DefaultLookAheadTime = 0.18f;
    public const float DefaultMinLookAhead = 0.25f;
    public const float DefaultMaxLookAhead = 0.5f;

    private const float Least = 0.01f;

    [FromContent] private float _triggerDistance = OutsideTriggerDistance;
    [FromContent] private float _turnSmoothTime = DefaultTurnSmoothTime;
    [FromContent] private float _maxTurnSpeed = DefaultMaxTurnSpeed;
    [FromContent] private float _maxCurveLength = DefaultMaxCurveLength;
    [FromContent] private float _curveHandleRatio = DefaultCurveHandleRatio;
    [FromContent] private float _lookAheadTime = DefaultLookAheadTime;
    [FromContent] private float _minLookAhead = DefaultMinLookAhead;
    [FromContent] private float _maxLookAhead = DefaultMaxLookAhead;

    /// <summary>The waypoint counts as passed once a step came this close to it.</summary>
    public float TriggerDistance => MathF.Max(_triggerDistance, Least);

    public float TurnSmoothTime => MathF.Max(_turnSmoothTime, Least);

    /// <summary>Degrees per second.</summary>
    public float MaxTurnSpeed => MathF.Max(_maxTurnSpeed, 1f);

    /// <summary>How far the curve may reach beyond the waypoint.</summary>
    public float MaxCurveLength => MathF.Max(_maxCurveLength, 0f);

    /// <summary>The length of each Bezier handle as a share of the curve's reach.</summary>
    public float CurveHandleRatio => Mathx.Clamp01(_curveHandleRatio);

    public float LookAheadTime => MathF.Max(_lookAheadTime, 0f);

    public float MinLookAhead => MathF.Max(_minLookAhead, Least);

    public float MaxLookAhead => MathF.Max(_maxLookAhead, MinLookAhead);
}
