namespace Quorvel.Framework.Conversations;

/// <summary>A titled run of lines.</summary>
public sealed record Conversation(string Title, IReadOnlyList<ConversationEntry> Entries)
{
    /// <summary>Gives every entry that field, replacing any value it had.</summary>
    public void SetField(string name, string value)
    {
        foreach (var entry in Entries)
        {
            entry.Fields[name] = value;
        }
    }

    internal Conversation Copy() => new(Title, [.. Entries.Select(entry => new ConversationEntry(new(entry.Fields)))]);
}
