namespace Quorvel.Engine.Assets;

/// <summary>Named values in the order in which they were written.</summary>
public sealed class DataMap(string file, int line) : DataNode(file, line)
{
    public OrderedDictionary<string, DataNode> Entries { get; } = [];

    /// <summary>The name of the asset that this map was made from with <c>use</c>.</summary>
    public string? Origin { get; init; }

    public DataNode? this[string key] => Entries.TryGetValue(key, out var value) ? value : null;

    public DataNode Require(string key) => this[key] ?? throw Fault($"'{key}' is missing");

    public T Get<T>(string key, T fallback) => this[key] is { } value ? value.As<T>() : fallback;

    /// <summary>Reports every key that is not among the given ones.</summary>
    public void AllowOnly(params ReadOnlySpan<string> keys)
    {
        foreach (var (key, value) in Entries)
        {
            if (!keys.Contains(key))
            {
                value.Report($"unknown field '{key}'; known are {string.Join(", ", keys)}");
            }
        }
    }

    public override string ToString() => $"{{{string.Join(", ", Entries.Select(entry => $"{entry.Key}: {entry.Value}"))}}}";
}
