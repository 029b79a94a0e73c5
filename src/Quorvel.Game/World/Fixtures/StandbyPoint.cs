namespace Quorvel.Game.World.Fixtures;

/// <summary>A spot where guests wait for missing goods or a free checkout.</summary>
public sealed class StandbyPoint : NPCTarget
{
    // One switch for every spot. The spots and any markers under them are there for whoever lays out the store, not for the player.
    private static readonly bool s_visible;

    private readonly HashSet<NPC> _npcSet = [];

    /// <summary>The map area the spot lies in; 0 for none.</summary>
    public int AreaId { get; private set; }

    public override Vector3 GetPosByPlayer(PlayerBase player) => Node.Position;

    public bool IsEmpty() => _npcSet.Count == 0;

    public bool Contains(NPC npc) => _npcSet.Contains(npc);

    public void AddNpc(NPC npc) => _npcSet.Add(npc);

    public void Remove(NPC npc) => _npcSet.Remove(npc);

    protected override void OnCreate()
    {
        AreaId = Node.GetInParent<MapArea>()?.AreaId ?? 0;
        StandbyManager.Instance.Register(this);
    }

    protected override void OnStart()
    {
        if (Node.Get<MeshView>() is { } mesh)
        {
            mesh.Enabled = s_visible;
        }

        foreach (var child in Node.Children)
        {
            child.SetActive(s_visible);
        }
    }
}
