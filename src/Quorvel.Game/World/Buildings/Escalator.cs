namespace Quorvel.Game.World.Buildings;

/// <summary>Carries characters between the floors, one to a step.</summary>
public sealed class Escalator : Building
{
    private readonly List<NPC> _npcList = [];

    // Every step's end asks this, so the test is made once.
    private Predicate<NPC>? _sentAway;

    [FromContent] private BuildingType _buildingType = BuildingType.EscalatorUp;

    /// <summary>Where riders step off.</summary>
    [FromContent]
    public Node EndPos { get; private set; } = null!;

    /// <summary>The player stands at its foot, to be taken on by the next step.</summary>
    public bool PlayerWait { get; set; }

    public override BuildingType GetRoomType() => _buildingType;

    public override bool IsAvailable() => Built;

    public override bool NeedWaitQueuing() => false;

    /// <summary>A step is back at the start and takes one rider, the player before anyone else.</summary>
    public void LiftMoveEnd(EscalatorSingleLift lift)
    {
        // Someone who was sent away while waiting must not be pulled back onto a step.
        _npcList.RemoveAll(_sentAway ??= npc => !NpcQueue.Contains(npc));
        if (PlayerWait && PlayerController.Instance is { AutoMoving: false } player)
        {
            PlayerWait = false;
            player.MoveByEscalator(lift);
        }
        else if (_npcList is [var first, ..])
        {
            RemoveFromQueue(first);
            first.MoveByEscalator(lift);
            _npcList.Remove(first);
        }
    }

    protected override void OnCreate()
    {
        Built = true;
        Node.GetInChildren<EscalatorLift>()!.LiftMoveCallBack = LiftMoveEnd;
        base.OnCreate();
    }

    protected override IEnumerator<Wait> ProcessCoroutine(NPC npc)
    {
        _npcList.Add(npc);
        yield return Wait.NextFrame;
    }
}
