namespace Quorvel.Framework.Conversations;

/// <summary>Conversations, from content/story/conversations. docs/story.md describes the format.</summary>
internal sealed class ConversationImporter : AssetImporter<Conversation>
{
    private const string LinesField = "lines";

    public override string Kind => "conversation";

    public override string Folder => "story/conversations";

    public override string KeyFolder => "Conversations";

    public override string Extension => ".conversation";

    public override Conversation Import(AssetSource source)
    {
        var shared = source.Data as DataMap;
        var lines = (shared?.Require(LinesField) ?? source.Data).Items;
        return lines.Count > 0
            ? new Conversation(source.Name, [.. lines.Select(line => ReadEntry(line, shared))])
            : throw source.Data.Fault("a conversation needs at least one line");
    }

    private static ConversationEntry ReadEntry(DataNode line, DataMap? shared)
    {
        var fields = shared?.Entries.Where(field => field.Key != LinesField).ToDictionary(field => field.Key, field => field.Value.Text) ?? [];
        foreach (var (name, value) in (line as DataMap)?.Entries ?? [])
        {
            fields[name] = value.Text;
        }

        var text = (line is DataMap map ? map.Require(ConversationEntry.TextField) : line).Text;
        fields[ConversationEntry.TextField] = text.Length > 0 ? text : throw line.Fault("the line is empty; a text that begins with # needs quotes");
        return new ConversationEntry(fields);
    }
}
