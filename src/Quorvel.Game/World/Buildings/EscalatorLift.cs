namespace Quorvel.Game.World.Buildings;

/// <summary>The steps of one escalator. The first of them marks the end of the run.</summary>
public sealed class EscalatorLift : Component
{
    [FromContent] private Node _startTransform = null!;

    public Action<EscalatorSingleLift>? LiftMoveCallBack { get; set; }

    public void MoveEnd(EscalatorSingleLift lift) => LiftMoveCallBack?.Invoke(lift);

    protected override void OnCreate()
    {
        var escalator = Node.GetInParent<Escalator>()!;
        var lifts = Node.GetAllInChildren<EscalatorSingleLift>();
        var end = lifts[0].Node.Position;
        foreach (var (index, lift) in lifts.Index())
        {
            lift.Init(escalator, index, _startTransform.Position, end, lifts.Count, MoveEnd);
        }
    }
}
