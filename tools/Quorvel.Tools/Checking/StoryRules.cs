namespace Quorvel.Tools.Checking;

/// <summary>A lesson or a quest step that names something missing never ends, and the game says nothing about it.</summary>
public sealed class StoryRules : IContentRule
{
    public void Check()
    {
        new Node("Tables").Add<TableStore>().ReadAllNow();
        var conversations = new Node("Conversations").Add<ConversationPlayer>();
        foreach (var guide in Table.All<DRGuide>())
        {
            Log.Guard(() => CheckGuide(guide, conversations));
        }

        var quest = Catalogue.Content.Named("Store").Select(Catalogue.Content.Load).OfType<QuestDefinition>().Single();
        foreach (var node in quest.Nodes)
        {
            foreach (var action in node.ActiveActions.Concat(node.TrueActions).OfType<MessageAction>())
            {
                CheckAction(quest, node, action, conversations);
            }
        }
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            Log.Error($"content: {otherwise}");
        }
    }

    private static void CheckGuide(DRGuide guide, ConversationPlayer conversations)
    {
        var steps = guide.Steps();
        Require(guide.IsForced() || steps.Length == 1, $"guide {guide.Id} is a hint, which has exactly one step");
        Require(!GuideIds.IsPurchase(guide.Id) || steps.Length == 3, $"guide {guide.Id} is resumed by its step, and needs exactly three");
        foreach (var step in steps)
        {
            Require(step.Conversation.Length == 0 || conversations.Find(step.Conversation) is not null, $"guide step {step.Id} names an unknown conversation");
            if (step.HandShow.Length > 0)
            {
                HandPlacement.Parse(step.HandShow);
            }
        }
    }

    private static void CheckAction(QuestDefinition quest, QuestNodeDefinition node, MessageAction action, ConversationPlayer conversations)
    {
        var value = action.Value as string ?? "";
        if (action.Message == "Dialogue")
        {
            Require(conversations.Find(value.Split('|')[0]) is not null, $"the quest node '{node.Id}' names the unknown conversation '{value}'");
        }
        else if (action is { Message: "Guide", Parameter: "Trigger" })
        {
            Require(Table.All<DRGuide>().Any(guide => guide.IsTriggeredBy(GuideRows.ByHook, value)), $"the quest node '{node.Id}' starts no guide");
        }
        else if (action.Message.Split('_') is ["Area", var id] && action.Parameter == nameof(QuestParameter.Start))
        {
            var level = Table.All<DRArea>().FirstOrDefault(area => $"{area.AreaId}" == id)?.UnlockLevel;
            Require(node.Parents is [var gate] && quest.Nodes[gate].Id == $"Level {level}", $"the quest node '{node.Id}' must wait for its area's UnlockLevel and nothing else");
        }
    }
}
