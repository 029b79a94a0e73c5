namespace Quorvel.Game.Core.Pooling;

/// <summary>Keeps idle guests and decides which look a new one gets. A guest type is the 1-based place of its look in the store's list.</summary>
public sealed class GuestPool : Singleton<GuestPool>
{
    private const int FirstStore = 1;

    private static readonly Dictionary<int, string[]> TemplateLists = new()
    {
        [FirstStore] = [.. Enumerable.Range(1, 13).Select(type => $"Guest_{type}")],
        [2] = [.. Enumerable.Range(1, 4).Select(type => $"Guest_2_{type}")],
    };

    // Looks that are no longer made, but that an old save may still name.
    private static readonly Dictionary<int, int> SupermarketGuestTypeReplacements = new() { [9] = 8, [10] = 11, [12] = 5 };

    private readonly ObjectPool<Node> _pool;
    private readonly List<int> _createTypeBag = [];
    private string[] _templates = [];
    private Dictionary<int, int>? _guestTypeReplacements;
    private int[] _spawnableTypeIndices = [];
    private int _index = -1;
    private Node? _parent;

    public GuestPool() => _pool = new ObjectPool<Node>(CreateGuest, Deactivate, Deactivate, DestroyIfAlive);

    /// <summary>Starts afresh for a newly loaded store.</summary>
    public void Init(int storeId)
    {
        _pool.Clear();
        _createTypeBag.Clear();
        _index = -1;
        _templates = TemplateLists.GetValueOrDefault(storeId, TemplateLists[FirstStore]);
        _guestTypeReplacements = _templates == TemplateLists[FirstStore] ? SupermarketGuestTypeReplacements : null;
        _spawnableTypeIndices = [.. Enumerable.Range(0, _templates.Length).Where(index => ResolveRestoreGuestType(index + 1) == index + 1)];
    }

    /// <summary>An inactive guest. The wanted look (0-based, -1 for any) only counts when no guest is idle and one has to be made.</summary>
    public Node GetObjectFromPool(Node? parent, int index = -1)
    {
        _index = index >= 0 ? ResolveRestoreGuestType(index + 1) - 1 : -1;
        _parent = parent;
        return _pool.Take();
    }

    public void ReturnObjectToPool(Guest guest) => _pool.Return(guest.Node);

    /// <summary>The type to use for one read from a save.</summary>
    public int ResolveRestoreGuestType(int guestType)
    {
        if (guestType <= 0 || guestType > _templates.Length)
        {
            return _spawnableTypeIndices[0] + 1;
        }

        return _guestTypeReplacements?.GetValueOrDefault(guestType, guestType) ?? guestType;
    }

    public void AppendSpawnableTypeIndices(List<int> indices) => indices.AddRange(_spawnableTypeIndices);

    private static void Deactivate(Node guest) => guest.SetActive(false);

    private static void DestroyIfAlive(Node guest)
    {
        if (guest != null)
        {
            guest.Destroy();
        }
    }

    private Node CreateGuest()
    {
        var index = _index >= 0 ? _index : NextCreateTypeIndex();
        var node = NodePool.CreateInactive(AssetUtility.GetTemplateAsset($"Characters/{_templates[index]}"), _parent);
        node.Require<Guest>().GuestType = index + 1;
        return node;
    }

    /// <summary>Deals every look once, in random order, before any comes again.</summary>
    private int NextCreateTypeIndex()
    {
        if (_createTypeBag.Count == 0)
        {
            _createTypeBag.AddRange(_spawnableTypeIndices);
            for (var last = _createTypeBag.Count - 1; last > 0; last--)
            {
                var other = Rng.Range(0, last + 1);
                (_createTypeBag[last], _createTypeBag[other]) = (_createTypeBag[other], _createTypeBag[last]);
            }
        }

        var index = _createTypeBag[^1];
        _createTypeBag.RemoveAt(_createTypeBag.Count - 1);
        return index;
    }
}
