namespace Quorvel.Engine.Assets;

/// <summary>All assets that one game can load, read from a pack or straight from text.</summary>
public sealed class ContentSet
{
    private static readonly Lazy<ContentSet> s_shipped = new(() => ContentPack.Read(Path.Combine(AppContext.BaseDirectory, ContentPack.FileName)));

    private readonly OrderedDictionary<string, AssetSource> _byKey = [];
    private readonly ILookup<string, AssetSource> _byName;
    private readonly Dictionary<(Type, string), AssetSource> _inline = [];

    internal ContentSet(DataMap settings, IEnumerable<AssetSource> sources)
    {
        Settings = settings;
        foreach (var source in sources)
        {
            source.Owner = this;
            if (!_byKey.TryAdd(source.Key, source))
            {
                Log.Error(new ContentException(source.File, source.Line, $"{source.Key} is already defined in {_byKey[source.Key].File}"));
            }
        }

        _byName = _byKey.Values.ToLookup(source => source.Name);
    }

    /// <summary>The pack that the build put beside the program.</summary>
    public static ContentSet Shipped => s_shipped.Value;

    public IEnumerable<AssetSource> Sources => _byKey.Values;

    internal DataMap Settings { get; }

    public static ContentSet FromFolder(string folder) => FromTexts([.. ReadFolder(folder)]);

    /// <summary>Content from texts in memory, each under the path it would have in the content folder.</summary>
    public static ContentSet FromTexts(params (string Path, string Text)[] files)
    {
        var content = new ContentFiles(files, null);
        return new ContentSet(content.Settings, Collect(content));
    }

    public static IEnumerable<(string Path, string Text)> ReadFolder(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(file => (Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllText(file)));

    /// <summary>A copy of this set with more files laid over it; an asset with the same key is replaced.</summary>
    public ContentSet With(params (string Path, string Text)[] files)
    {
        var added = Collect(new ContentFiles(files, Settings));
        var kept = Sources
            .ExceptBy(added.Select(source => source.Key), source => source.Key)
            .Select(old => new AssetSource(old.Key, old.File, old.Line) { RawData = old.RawData, Bytes = old.Bytes, Importer = old.Importer });
        return new ContentSet(Settings, kept.Concat(added));
    }

    /// <summary>A copy of this set that lacks one asset.</summary>
    public ContentSet Without(string key) => new(Settings, With().Sources.Where(source => source.Key != key));

    public AssetSource? Find(string key) => _byKey.GetValueOrDefault(key);

    /// <summary>The assets whose key ends with a short name such as "Apple" or "Goods/Apple".</summary>
    public List<AssetSource> Named(string name) =>
        Find(name) is { } exact
            ? [exact]
            : [.. _byName[name[(name.LastIndexOf('/') + 1)..]].Where(source => ("/" + Path.ChangeExtension(source.Key, null)).EndsWith("/" + name, StringComparison.Ordinal))];

    public object Load(AssetSource source)
    {
        if (source.Loaded is null)
        {
            source.Bytes ??= source.Importer.Bake(source);
            source.Loaded = source.Importer.Load(source);
        }

        return source.Loaded;
    }

    /// <summary>Loads the asset that a field names, or the one written in its place. Equal inline assets are shared.</summary>
    internal object Load(DataNode reference, Type assetType)
    {
        if (reference is DataScalar name)
        {
            return Load(Single(name, Named(name.Value).FindAll(source => source.Importer.AssetType == assetType), assetType.Name));
        }

        var identity = (assetType, reference.ToString()!);
        if (!_inline.TryGetValue(identity, out var inline))
        {
            var importer = Importers.All.First(importer => importer.AssetType == assetType);
            var key = $"Inline/{(reference as DataMap)?.Origin ?? importer.Kind}_{_inline.Count}{importer.Extension}";
            _inline[identity] = inline = new AssetSource(key, reference.File, reference.Line) { RawData = reference, Importer = importer, Owner = this };
        }

        return Load(inline);
    }

    /// <summary>What a <c>use</c> means: an asset of the user's own kind if there is one, unless it is written "kind:Name".</summary>
    internal AssetSource ResolveReuse(DataNode reference, AssetSource user)
    {
        var (kind, name) = reference.Text.Split(':') is [var prefix, var rest] ? (prefix, rest) : (null, reference.Text);
        var candidates = Named(name).FindAll(source => source.RawData is not null && source != user && (kind is null || source.Importer.Kind == kind));
        var preferredKind = user.Importer.AssetType == typeof(SceneAsset) ? TemplateImporter.TemplateKind : user.Importer.Kind;
        var preferred = candidates.FindAll(source => source.Importer.Kind == preferredKind);
        return Single(reference, preferred.Count > 0 ? preferred : candidates, "asset to use");
    }

    internal void ForgetAssetsOfOneGame()
    {
        foreach (var source in Sources.Concat(_inline.Values).Where(source => source.Importer.BelongsToOneGame))
        {
            source.Loaded = null;
        }
    }

    private static AssetSource Single(DataNode reference, List<AssetSource> matches, string what) => matches switch
    {
        [var only] => only,
        [] => throw reference.Fault($"there is no {what} named '{reference}'"),
        _ => throw reference.Fault($"'{reference}' may mean {string.Join(" or ", matches.Select(source => source.Key))}; put its folder before it"),
    };

    private static List<AssetSource> Collect(ContentFiles files)
    {
        var sources = new List<AssetSource>();
        foreach (var importer in Importers.All)
        {
            Log.Guard(() =>
            {
                foreach (var source in importer.Collect(files))
                {
                    source.Importer = importer;
                    sources.Add(source);
                }
            });
        }

        return sources;
    }
}
