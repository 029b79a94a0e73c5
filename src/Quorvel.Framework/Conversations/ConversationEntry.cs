namespace Quorvel.Framework.Conversations;

/// <summary>One line of a conversation: its text and whatever other fields its author gave it.</summary>
public sealed record ConversationEntry(Dictionary<string, string> Fields)
{
    public const string TextField = "text";

    /// <summary>The field named after the current language if there is one, else the text (usually a language key).</summary>
    public string Text => GetField(ConversationPlayer.Language) ?? GetField(TextField) ?? "";

    public string? GetField(string name) => Fields.GetValueOrDefault(name);
}
