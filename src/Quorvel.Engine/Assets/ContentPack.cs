/*
 * Saves a content set to a binary file and restores it. Write and Read mirror each other field by
 * field: first the settings, then the number of sources, then each source with its data tree and
 * bytes. The format has no field names or markers to recover by, so a change to the order or type
 * of a field in one must be made in the other. WriteData and ReadData do the same for the tree,
 * calling themselves for lists and maps.
 */
namespace Quorvel.Engine.Assets;

/// <summary>The catalogue as one file, so that a start parses no YAML and bakes nothing.</summary>
public static class ContentPack
{
    public const string FileName = "catalogue.pack";

    /// <summary>
    /// Stored as a byte, so reordering these changes the meaning of packs already written.
    /// </summary>
    private enum Shape : byte
    {
        None,
        Scalar,
        List,
        Map,
    }

    public static void Write(ContentSet content, string path)
    {
        using var writer = new BinaryWriter(File.Create(path));
        WriteData(writer, content.Settings);
        writer.Write(content.Sources.Count());
        foreach (var source in content.Sources)
        {
            // The importer is stored by its full type name, and Read throws if no known importer
            // has that name.
            writer.Write(source.Importer.GetType().FullName!);
            writer.Write(source.Key);
            writer.Write(source.File);
            writer.Write(source.Line);
            WriteData(writer, source.RawData);
            // A length of -1 keeps absent bytes apart from an empty array, which matters because
            // loading bakes a source whose bytes are null.
            writer.Write(source.Bytes?.Length ?? -1);
            writer.Write(source.Bytes ?? []);
        }
    }

    public static ContentSet Read(string path)
    {
        using var reader = new BinaryReader(new BufferedStream(File.OpenRead(path), 1 << 16));
        var importers = Importers.All.ToDictionary(importer => importer.GetType().FullName!);
        // Shared by the whole pack, so text repeated across assets is kept in memory once.
        var texts = new Dictionary<string, string>();
        var settings = ReadData(reader, ContentFiles.Shown("catalogue.yaml"), texts)!.Map;
        var sources = new AssetSource[reader.ReadInt32()];
        for (var i = 0; i < sources.Length; i++)
        {
            // The tuple's parts are evaluated from left to right, which keeps these reads in the
            // order they were written. The initializer below likewise reads the data before the
            // bytes.
            var (importer, key, file, line) = (importers[reader.ReadString()], reader.ReadString(), reader.ReadString(), reader.ReadInt32());
            sources[i] = new AssetSource(key, file, line)
            {
                Importer = importer,
                RawData = ReadData(reader, file, texts),
                Bytes = reader.ReadInt32() is var length and >= 0 ? reader.ReadBytes(length) : null,
            };
        }

        return new ContentSet(settings, sources);
    }

    private static void WriteData(BinaryWriter writer, DataNode? data)
    {
        writer.Write((byte)(data switch { null => Shape.None, DataScalar => Shape.Scalar, DataList => Shape.List, _ => Shape.Map }));
        // Written for null data too, as 0, because ReadData takes a line number before it looks at
        // the shape. The file name is not stored for each node; Read supplies the source's.
        writer.Write7BitEncodedInt(data?.Line ?? 0);
        switch (data)
        {
            case DataScalar scalar:
                writer.Write(scalar.Value);
                break;
            case DataList list:
                writer.Write7BitEncodedInt(list.Values.Count);
                list.Values.ForEach(value => WriteData(writer, value));
                break;
            case DataMap map:
                writer.Write7BitEncodedInt(map.Entries.Count);
                foreach (var (key, value) in map.Entries)
                {
                    writer.Write(key);
                    WriteData(writer, value);
                }

                break;
        }
    }

    private static DataNode? ReadData(BinaryReader reader, string file, Dictionary<string, string> texts)
    {
        var (shape, line) = ((Shape)reader.ReadByte(), reader.Read7BitEncodedInt());
        switch (shape)
        {
            case Shape.Scalar:
                return new DataScalar(ReadSharedText(reader, texts), file, line);
            case Shape.List:
                var values = new List<DataNode>(reader.Read7BitEncodedInt());
                // The capacity was set to the stored count and adding up to it does not enlarge
                // it, so it serves as the loop's limit. A count of 0 ends at once.
                while (values.Count < values.Capacity)
                {
                    values.Add(ReadData(reader, file, texts)!);
                }

                return new DataList(values, file, line);
            case Shape.Map:
                var map = new DataMap(file, line);
                for (var left = reader.Read7BitEncodedInt(); left > 0; left--)
                {
                    map.Entries[ReadSharedText(reader, texts)] = ReadData(reader, file, texts)!;
                }

                return map;
            default:
                return null;
        }
    }

    /// <summary>
    /// The first copy of a text is stored and returned; later equal ones are dropped in favour of
    /// that copy.
    /// </summary>
    private static string ReadSharedText(BinaryReader reader, Dictionary<string, string> texts) =>
        reader.ReadString() is var text && texts.TryAdd(text, text) ? text : texts[text];
}
