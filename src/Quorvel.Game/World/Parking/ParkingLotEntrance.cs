namespace Quorvel.Game.World.Parking;

/// <summary>A barrier of the parking lot, with the three marks of the drive through it.</summary>
public sealed class ParkingLotEntrance : Component
{
    private const float OpenDegrees = 90f;
    private const float StaysOpenSeconds = 1f;

    [FromContent] private Node _aniNode = null!;
    [FromContent] private float _openTime = 0.5f;

    private Vector3 _closeEuler;
    private Tween? _seq;

    [FromContent]
    public Node StartTransform { get; private set; } = null!;

    [FromContent]
    public Node WaitTransform { get; private set; } = null!;

    [FromContent]
    public Node EndTransform { get; private set; } = null!;

    /// <summary>A car on its way out has reserved this barrier.</summary>
    public bool IsUse { get; set; }

    public void Open()
    {
        _seq?.Kill();
        _seq = Tween.Sequence()
            .Then(_aniNode.TweenLocalRotation(_closeEuler + new Vector3(0f, 0f, OpenDegrees), _openTime))
            .ThenWait(StaysOpenSeconds)
            .Then(_aniNode.TweenLocalRotation(_closeEuler, _openTime))
            .For(Node);
    }

    protected override void OnCreate() => _closeEuler = _aniNode.LocalEulerAngles;
}
