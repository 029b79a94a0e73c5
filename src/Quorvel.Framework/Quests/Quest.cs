namespace Quorvel.Framework.Quests;

/// <summary>A running quest: its nodes in the order they were written.</summary>
public sealed class Quest
{
    internal Quest(QuestDefinition definition)
    {
        Definition = definition;
        Nodes = [.. definition.Nodes.Select(node => new QuestNode(this, node))];
    }

    public QuestDefinition Definition { get; }

    public IReadOnlyList<QuestNode> Nodes { get; }

    /// <summary>The first node with that id.</summary>
    public QuestNode? GetNode(string id) => Nodes.FirstOrDefault(node => node.Id == id);

    /// <summary>Starts a new quest; in a restored one, does whatever was still to come at the moment it was saved.</summary>
    internal void Proceed()
    {
        foreach (var node in Nodes)
        {
            if (node.IsDue)
            {
                node.SetState(QuestNodeState.Active);
            }
            else
            {
                node.Proceed();
            }
        }
    }

    internal void ActivateChildrenOf(QuestNode parent)
    {
        foreach (var child in Nodes.Where(node => node.Parents.Contains(parent) && node.IsDue))
        {
            child.SetState(QuestNodeState.Active);
        }
    }

    internal SavedQuest Capture() => new()
    {
        Key = Definition.Key,
        Nodes = Nodes.Where(node => node.State != QuestNodeState.Inactive).ToDictionary(node => node.Key, node => node.Capture()),
    };

    internal void Restore(SavedQuest saved)
    {
        foreach (var node in Nodes)
        {
            if (saved.Nodes.TryGetValue(node.Key, out var savedNode))
            {
                node.Restore(savedNode);
            }
        }
    }

    internal void StopListening()
    {
        foreach (var node in Nodes)
        {
            QuestChannel.StopListening(node);
        }
    }
}
