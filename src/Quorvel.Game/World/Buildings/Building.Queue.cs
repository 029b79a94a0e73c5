namespace Quorvel.Game.World.Buildings;

// The waiting line, and the serving of the characters in it.
public partial class Building
{
    private readonly List<NPC> _priorityQueue = [];
    private readonly Dictionary<NPC, Routine> _processingCoroutineDict = [];
    private List<NPC> _npcQueue = [];

    // Everyone who joins a line is measured by it, so the measure is made into a delegate once.
    private Func<NPC, float>? _pathDistance;

    /// <summary>The waiting line, head first. A newcomer replaces the list, so read it afresh.</summary>
    public List<NPC> NpcQueue => _npcQueue;

    /// <summary>Whether someone is there to do the serving.</summary>
    public virtual bool IsReady() => ServePoint == null || ServePoint.IsWorking();

    /// <summary>Whether one more character may join.</summary>
    public virtual bool IsAvailable() => Built && (!SupportQueuing() || _npcQueue.Count < ConfigManager.RoomQueueLimit);

    public virtual bool SupportQueuing() => true;

    /// <summary>Whether characters wait in slots while only the head is served.</summary>
    public virtual bool NeedWaitQueuing() => true;

    public virtual bool IsBusy() => true;

    public virtual bool HasFreeSpace() => false;

    /// <summary>Whether characters pick the nearest building of this kind.</summary>
    public virtual bool FindNear() => false;

    /// <summary>Whether characters pick the building of this kind with the shortest line.</summary>
    public virtual bool CheckQueueCount() => false;

    public virtual void LockRoomItem()
    {
    }

    /// <summary>Someone has stepped on the serve point again.</summary>
    public virtual void ResumeProgress()
    {
    }

    /// <summary>The last worker has left the serve point.</summary>
    public virtual void Pause()
    {
    }

    public NPC? GetFirstNpc() => _npcQueue.FirstOrDefault();

    public Vector3 GetDestinationPosition() => (DestinationTransform ?? Node).Position;

    public virtual Vector3 GetQueuePosition(NPC npc)
    {
        if (!NeedWaitQueuing())
        {
            return GetDestinationPosition();
        }

        return GetDestinationPosition() + (DestinationTransform ?? Node).Forward * (ConfigManager.QueueDistance * _npcQueue.IndexOf(npc));
    }

    /// <summary>Lets a character join. Those who already stand at the front keep their places; the rest line up by how far they have to walk.</summary>
    public virtual void AddToQueue(NPC npc, bool checkPriority = true, bool addToLast = false)
    {
        if (_npcQueue.Contains(npc))
        {
            Log.Error($"npc already in queue:npc:{npc.Node.Name}, building:{Node.Name}");
            return;
        }

        npc.HideStandByTip();
        if (checkPriority && TryOvertakePriority(npc, addToLast))
        {
            return;
        }

        List<NPC> standing = [.. _npcQueue.TakeWhile(member => member.IsArrived)];
        List<NPC> walking = [.. _npcQueue.Skip(standing.Count).Append(npc).OrderBy(_pathDistance ??= PathDistance)];
        _npcQueue = [.. standing, .. walking];
        foreach (NPC member in walking)
        {
            member.UpdateQueuePosition(this, true);
        }
    }

    public void AddToPriorityQueue(NPC npc)
    {
        _priorityQueue.Add(npc);
        Process(npc);
    }

    public void RemoveFromQueue(NPC npc)
    {
        StopProcess(npc);
        if (_npcQueue.Remove(npc) && NeedWaitQueuing())
        {
            UpdateQueue();
        }
    }

    /// <summary>Sends everyone in the line to their slot again.</summary>
    public void UpdateQueue()
    {
        foreach (NPC member in _npcQueue.ToArray())
        {
            member.UpdateQueuePosition(this, false);
        }

        if (_npcQueue.Count > 0 && HasFreeSpace())
        {
            Process(_npcQueue[0]);
        }
    }

    public void Process(NPC npc)
    {
        npc.HideStandByTip();
        npc.Processing = true;
        StopProcess(npc);
        if (StartRoutine(ProcessCoroutine(npc)) is { } routine)
        {
            _processingCoroutineDict[npc] = routine;
        }
    }

    /// <returns>Whether the character was being served.</returns>
    public virtual bool StopProcess(NPC npc)
    {
        if (!_processingCoroutineDict.Remove(npc, out Routine? routine))
        {
            return false;
        }

        routine.Stop();
        return true;
    }

    public void StopAllProcess()
    {
        foreach (Routine routine in _processingCoroutineDict.Values)
        {
            routine.Stop();
        }

        _processingCoroutineDict.Clear();
    }

    public virtual void ProcessFinish(NPC npc, ProcessResult result) => npc.ProcessFinish(this, result);

    /// <summary>Serves one character: waits for a worker, then lets the serve point's bar run.</summary>
    protected virtual IEnumerator<Wait> ProcessCoroutine(NPC npc)
    {
        while (!IsReady())
        {
            yield return Wait.NextFrame;
        }

        ServePoint!.StartProgress(GetTime(), () =>
        {
            RemoveFromQueue(npc);
            ProcessFinish(npc, ProcessResult.Success);
        });
    }

    private float PathDistance(NPC npc) => Utils.CalculateNavMeshDistance(npc.Node.Position, GetDestinationPosition());

    // A newcomer who is nearer than the farthest of those served out of turn takes that place.
    private bool TryOvertakePriority(NPC npc, bool addToLast)
    {
        if (_priorityQueue.MaxBy(_pathDistance ??= PathDistance) is not { } farthest || PathDistance(npc) >= PathDistance(farthest))
        {
            return false;
        }

        _priorityQueue.Remove(farthest);
        StopProcess(farthest);
        AddToQueue(farthest, checkPriority: false, addToLast);
        AddToPriorityQueue(npc);
        return true;
    }
}
