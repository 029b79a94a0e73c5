namespace Quorvel.Engine.Assets;

/// <summary>One entry of the catalogue before it is imported: written data, finished bytes, or both.</summary>
public sealed class AssetSource(string key, string file, int line = 1)
{
    private DataNode? _expanded;

    public string Key => key;

    /// <summary>The last part of the key without its extension, by which other content refers to it.</summary>
    public string Name { get; } = Path.GetFileNameWithoutExtension(key);

    public string File => file;

    public int Line => line;

    /// <summary>The data as written, before reuse and parameters are resolved.</summary>
    public DataNode? RawData { get; init; }

    /// <summary>A file's bytes, or the result of <see cref="AssetImporter.Bake"/>.</summary>
    public byte[]? Bytes { get; set; }

    public DataNode Data => _expanded ??= new Expander(Owner).Expand(this, RawData ?? throw new ContentException(file, line, $"{key} holds no data"));

    /// <summary>Marked <c>partial: true</c>: incomplete by itself, and checked only where it is used.</summary>
    public bool IsOnlyForReuse => RawData is DataMap map && map.Get("partial", false);

    public AssetImporter Importer { get; internal set; } = null!;

    internal ContentSet Owner { get; set; } = null!;

    internal object? Loaded { get; set; }

    /// <summary>Lets go of the resolved data of a large asset that is rarely read again.</summary>
    internal void ForgetData() => _expanded = null;
}
