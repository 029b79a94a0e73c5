/*
 * Gives characters a place to leave by and takes them out of play when they get there.
 * GetQueuePosition picks the end of the street, ProcessCoroutine then releases a guest to
 * GuestManager or hides a staff member, and the DayStart message hurries along guests who are
 * still walking. The two ends mirror each other about this node's Z, so one destination position
 * yields both.
 */
namespace Quorvel.Game.World.Buildings;

/// <summary>The two ends of the street, where guests and off-duty staff leave the game.</summary>
public sealed class Home : Building
{
    private const float NearExit = 5f;

    public override BuildingType GetRoomType() => BuildingType.Home;

    public override bool IsReady() => false;

    public override bool IsAvailable() => Built;

    public override bool NeedWaitQueuing() => false;

    public override Vector3 GetQueuePosition(NPC npc)
    {
        Vector3 exit = GetDestinationPosition();
        if (npc is not Guest { IsInit: false })
        {
            return Rng.Range(0, 2) == 0 ? exit : Mirrored(exit);
        }

        // A passer-by keeps going the same way.
        Vector3 position = npc.Node.Position;
        float middle = Node.Position.Z;
        float reach = exit.Z - middle;
        bool farFromExits = MathF.Abs(MathF.Abs(position.Z - middle) - MathF.Abs(reach)) > NearExit;
        // With the middle at Z 0 and the exit at Z 20, a passer-by at Z 8 is 12 short of an exit,
        // more than 5, and walks on to 20 units from the middle along its own forward axis. At Z
        // 18 it is only 2 away and gets Z -18, the other end.
        return farFromExits ? position.WithZ(middle) + (npc.Node.Forward * reach) : Mirrored(position);
    }

    protected override void OnCreate()
    {
        Built = true;
        base.OnCreate();
        MessageSystemManager.Instance.AddListener(EventMessageType.DayStart, ResetGuest);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MessageSystemManager.Instance.RemoveListener(EventMessageType.DayStart, ResetGuest);
    }

    protected override IEnumerator<Wait> ProcessCoroutine(NPC npc)
    {
        RemoveFromQueue(npc);
        npc.Processing = false;
        if (npc is Guest guest)
        {
            GuestManager.Instance.Release(guest);
        }
        else
        {
            (npc as Staff)?.Hide();
        }

        yield return Wait.NextFrame;
    }

    private Vector3 Mirrored(Vector3 point) => point.WithZ((2f * Node.Position.Z) - point.Z);

    // Yesterday's customers are not still walking home in the morning.
    private void ResetGuest(object? unused)
    {
        // Loops over a copy, so that guests can leave NpcQueue while they are being moved on.
        foreach (Guest guest in NpcQueue.OfType<Guest>().Reverse().ToArray())
        {
            if (guest is { IsInit: true, IsMoving: true })
            {
                guest.ForceMoveToDestination();
            }
        }
    }
}
