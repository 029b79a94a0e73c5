namespace Quorvel.Framework.Quests;

/// <summary>A quest as its author wrote it; a <see cref="Quest"/> is one run through it.</summary>
public sealed record QuestDefinition(string Key, IReadOnlyList<QuestNodeDefinition> Nodes);

/// <summary>One node of a quest. Ids may repeat; the key is unique and is what a saved game remembers.</summary>
public sealed record QuestNodeDefinition(string Id, string Key)
{
    /// <summary>Positions of the nodes that must be done first; none for a node that is active from the start.</summary>
    public IReadOnlyList<int> Parents { get; init; } = [];

    public bool AnyParentSuffices { get; init; }

    public IReadOnlyList<QuestAction> ActiveActions { get; init; } = [];

    public IReadOnlyList<MessageCondition> Conditions { get; init; } = [];

    public bool AnyConditionSuffices { get; init; }

    public IReadOnlyList<QuestAction> TrueActions { get; init; } = [];
}

/// <summary>A message that a node waits for. An empty parameter or value matches any.</summary>
public sealed record MessageCondition(string Message, string Parameter, string Value)
{
    public bool IsMetBy(QuestMessage message) => message.Name == Message
        && (Parameter.Length == 0 || Parameter == message.Parameter)
        && (Value.Length == 0 || Value == message.FirstText);
}
