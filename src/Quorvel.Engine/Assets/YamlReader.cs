/*
 * Turns one YAML text into a tree of data nodes by pulling parser events in a single forward pass.
 * Read makes a private reader for the call, and ReadNode, ReadList and ReadMap recurse over its
 * parser, each consuming exactly the events of its own node. Parser failures leave as
 * ContentException with the file and a line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quorvel.Engine.Assets;

/// <summary>Reads YAML into <see cref="DataNode"/>s, with anchors and merge keys resolved.</summary>
public sealed class YamlReader
{
    private readonly Dictionary<AnchorName, DataNode> _anchors = [];
    private readonly Parser _parser;
    private readonly string _file;

    private YamlReader(string text, string file) => (_parser, _file) = (new Parser(new StringReader(text)), file);

    public static DataNode Read(string text, string file)
    {
        var reader = new YamlReader(text, file);
        try
        {
            reader._parser.Consume<StreamStart>();
            // A text with no document gives an empty map, so callers still get a node. Only the
            // first document is read.
            return reader._parser.TryConsume<DocumentStart>(out _) ? reader.ReadNode() : new DataMap(file, 1);
        }
        catch (YamlException exception)
        {
            throw new ContentException(file, (int)exception.Start.Line, exception.Message);
        }
        catch (InvalidOperationException)
        {
            throw new ContentException(file, (int)(reader._parser.Current?.End.Line ?? 1), "a bracket or quote is not closed after this line");
        }
    }

    private DataNode ReadNode()
    {
        var next = _parser.Consume<ParsingEvent>();
        var line = (int)next.Start.Line;
        var node = next switch
        {
            Scalar scalar => new DataScalar(scalar.Value, _file, line),
            SequenceStart => ReadList(line),
            MappingStart => ReadMap(line),
            AnchorAlias alias when _anchors.TryGetValue(alias.Value, out var anchored) => anchored,
            _ => throw new ContentException(_file, line, "expected a value"),
        };
        // Stored only once the node is complete, so an alias inside its own anchor fails as
        // "expected a value". Aliases return this same instance, and a reused anchor name replaces
        // the earlier node.
        if (next is NodeEvent { Anchor.IsEmpty: false } named)
        {
            _anchors[named.Anchor] = node;
        }

        return node;
    }

    private DataList ReadList(int line)
    {
        var values = new List<DataNode>();
        while (!_parser.TryConsume<SequenceEnd>(out _))
        {
            values.Add(ReadNode());
        }

        return new DataList(values, _file, line);
    }

    private DataMap ReadMap(int line)
    {
        var map = new DataMap(_file, line);
        // Holds only keys spelled out here, not merged ones, so a merged key may be overridden but
        // a repeated one throws.
        var written = new HashSet<string>();
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var (key, value) = (ReadNode(), ReadNode());
            if (key.Text == "<<")
            {
                // TryAdd keeps what is already there. With a merged a: 1 and a written a: 2, the
                // result is 2 in either order.
                value.Map.Entries.ToList().ForEach(shared => map.Entries.TryAdd(shared.Key, shared.Value));
            }
            else
            {
                map.Entries[key.Text] = written.Add(key.Text) ? value : throw key.Fault($"'{key.Text}' stands twice");
            }
        }

        return map;
    }
}
