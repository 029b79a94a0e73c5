using System.Globalization;

namespace Quorvel.Engine.Assets;

/// <summary>A value read from a content file, which remembers where it was written.</summary>
public abstract class DataNode(string file, int line)
{
    public string File => file;

    public int Line => line;

    public string Text => this is DataScalar scalar ? scalar.Value : throw Fault("expected a single value");

    public float Number => float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : throw Fault($"'{Text}' is not a number");

    /// <summary>This as a list; a single value counts as a list of one, an empty one as none.</summary>
    public IReadOnlyList<DataNode> Items => this switch
    {
        DataList list => list.Values,
        DataScalar { Value: "" } => [],
        _ => [this],
    };

    /// <summary>This as a map; an empty value counts as an empty map.</summary>
    public DataMap Map => this switch
    {
        DataMap map => map,
        DataScalar { Value: "" } => new DataMap(File, Line),
        _ => throw Fault("expected names with values"),
    };

    /// <summary>Converts this value just as a content field of that type would be.</summary>
    public T As<T>() => (T)Binder.Convert(this, typeof(T), null)!;

    public ContentException Fault(string message) => new(File, Line, message);

    /// <summary>Logs a mistake and lets loading go on, so that one check finds them all.</summary>
    public void Report(string message) => Log.Error(Fault(message));
}
