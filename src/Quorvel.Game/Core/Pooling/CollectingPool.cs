namespace Quorvel.Game.Core.Pooling;

/// <summary>The icons of one kind that fly to a counter of the HUD.</summary>
public abstract class CollectingPool<T>(string effectName) : SceneSingleton<T>
    where T : CollectingPool<T>, new()
{
    private readonly NodePool _pool = new(AssetUtility.GetEffectAsset(effectName));
    private readonly HashSet<Node> _icons = [];

    public Node GetFromPool(Node parent)
    {
        var icon = _pool.Take(parent);
        _icons.Add(icon);
        return icon;
    }

    public void ReturnToPool(Node icon) => _pool.Return(icon);

    // The icons hang under the interface, which outlives the scene and would collect a new set with every reload.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var icon in _icons.Where(icon => icon != null))
        {
            icon.Destroy();
        }
    }
}
