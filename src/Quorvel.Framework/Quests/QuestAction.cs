namespace Quorvel.Framework.Quests;

/// <summary>Something a quest node does on entering a state.</summary>
public abstract record QuestAction
{
    public abstract void Run(Quest quest);
}

/// <summary>Sends a message, with an integer or a text as its value if it has one.</summary>
public sealed record MessageAction(string Message, string Parameter, object? Value) : QuestAction
{
    public override void Run(Quest quest) => QuestChannel.Send(quest, Message, Parameter, Value == null ? [] : [Value]);
}

/// <summary>Shows or hides the object whose <see cref="SavedActiveFlag"/> has that key.</summary>
public sealed record ShowAction(string Key, bool Show) : QuestAction
{
    public override void Run(Quest quest)
    {
        if (SavedActiveFlag.Find(Key) is { } flag)
        {
            flag.Node.SetActive(Show);
        }
        else
        {
            Log.Error($"The quest '{quest.Definition.Key}' shows or hides '{Key}', but no object has a {nameof(SavedActiveFlag)} of that key.");
        }
    }
}
