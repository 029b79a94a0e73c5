namespace Quorvel.Framework.Conversations;

/// <summary>Plays conversations one at a time, line by line. Showing a line is up to whoever listens.</summary>
public sealed class ConversationPlayer : Component
{
    private readonly Dictionary<string, Conversation> _inUse = [];
    private readonly Queue<Conversation> _waiting = new();
    private int _line;

    static ConversationPlayer() => Statics.OnReset(() => Language = "");

    public event Action<Conversation>? Started;

    public event Action<ConversationEntry>? LineShown;

    /// <summary>Raised exactly once for every conversation that started.</summary>
    public event Action<Conversation>? Ended;

    public static string Language { get; set; } = "";

    public Conversation? Current { get; private set; }

    public ConversationEntry? CurrentEntry => Current?.Entries.ElementAtOrDefault(_line);

    /// <summary>The conversation with exactly that title. Fields set on it last as long as this player.</summary>
    public Conversation? Find(string title)
    {
        if (!_inUse.ContainsKey(title) && Catalogue.Content.Named(title).Find(source => source.Importer is ConversationImporter) is { } written)
        {
            _inUse[title] = ((Conversation)Catalogue.Content.Load(written)).Copy();
        }

        return _inUse.GetValueOrDefault(title);
    }

    /// <summary>Starts a conversation, after the one that is playing if there is one. False when the title is unknown.</summary>
    public bool Play(string title)
    {
        if (Find(title) is not { } conversation)
        {
            return false;
        }

        _waiting.Enqueue(conversation);
        StartNext();
        return true;
    }

    /// <summary>Moves to the next line, or ends the conversation after its last.</summary>
    public void Continue()
    {
        _line++;
        ShowLine();
    }

    public void Stop()
    {
        if (Current is { } ended)
        {
            Current = null;
            Log.Guard(() => Ended?.Invoke(ended));
            StartNext();
        }
    }

    private void StartNext()
    {
        if (Current == null && _waiting.TryDequeue(out var next))
        {
            Current = next;
            _line = 0;
            Started?.Invoke(next);
            ShowLine();
        }
    }

    private void ShowLine()
    {
        if (CurrentEntry is { } entry)
        {
            LineShown?.Invoke(entry);
        }
        else
        {
            Stop();
        }
    }
}
