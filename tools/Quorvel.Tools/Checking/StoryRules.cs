/*
 * Checks that guides and quest messages lead somewhere: the conversations they name, the guides
 * they trigger and the levels they wait for. Tables and conversations are set up first, since both
 * halves look things up in them. The guides come from a table and the quest from the one
 * definition among the assets named Store.
 */
namespace Quorvel.Tools.Checking;

/// <summary>A lesson or a quest step that names something missing never ends, and the game says nothing about it.</summary>
public sealed class StoryRules : IContentRule
{
    // Triggers that arrive through the pop-up queue at any time: a forced lesson parked on one holds the queue.
    private static readonly int[] ParksBehindOthers = [GuideRows.ByGuideFinished, GuideRows.ByDayOver, GuideRows.ByLevelReached, GuideRows.ByLevelUp];

    /// <summary>
    /// Forced guides on these triggers are allowed, but must meet the two stricter rules on holes
    /// and talk in CheckGuide.
    /// </summary>
    private static readonly int[] StartsInTheQueue = [GuideRows.ByFeatureUnlocked, GuideRows.ByScreenOpened];

    public void Check()
    {
        new Node("Tables").Add<TableStore>().ReadAllNow();
        var conversations = new Node("Conversations").Add<ConversationPlayer>();
        foreach (var guide in Table.All<DRGuide>())
        {
            // Each guide has a guard of its own, because parsing a hand placement may throw.
            Log.Guard(() => CheckGuide(guide, conversations));
        }

        // Single throws unless exactly one quest definition is found, so the loop below can rely
        // on having the right one.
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
        // These conditions read as "if the first part applies, the second must hold": a forced
        // guide passes here with any number of steps, while a hint passes only with one.
        Require(guide.IsForced() || steps.Length == 1, $"guide {guide.Id} is a hint, which has exactly one step");
        Require(!GuideIds.IsPurchase(guide.Id) || steps.Length == 3, $"guide {guide.Id} is resumed by its step, and needs exactly three");
        Require(!guide.IsForced() || !ParksBehindOthers.Contains(guide.TriggerType), $"guide {guide.Id} is forced and starts on trigger {guide.TriggerType}, which may park it in the pop-up queue while the running lesson needs that queue");
        if (guide.IsForced() && StartsInTheQueue.Contains(guide.TriggerType))
        {
            // Another lesson's trigger may park in the queue while this one runs: from then on only its open overlay may be used.
            Require(steps.All(step => step.HasMask()), $"guide {guide.Id} opens with a feature or a screen, so every step needs a hole");
            // The first step may still talk, as it does so before a later trigger can take the
            // queue.
            Require(steps.Skip(1).All(step => step.Conversation.Length == 0), $"guide {guide.Id} opens with a feature or a screen, so only its first step may talk");
        }

        foreach (var step in steps)
        {
            Require(step.Conversation.Length == 0 || conversations.Find(step.Conversation) is not null, $"guide step {step.Id} names an unknown conversation");
            if (step.HandShow.Length > 0)
            {
                // The parsed value is dropped; the call is made only so that a malformed text
                // comes to light.
                HandPlacement.Parse(step.HandShow);
            }
        }
    }

    private static void CheckAction(QuestDefinition quest, QuestNodeDefinition node, MessageAction action, ConversationPlayer conversations)
    {
        // A missing value, or one that is not text, becomes empty and goes through the same
        // lookups.
        var value = action.Value as string ?? "";
        if (action.Message == "Dialogue")
        {
            // Only the part before the first bar is the name: "Greeting|2" looks up "Greeting".
            // The message shows the whole value.
            Require(conversations.Find(value.Split('|')[0]) is not null, $"the quest node '{node.Id}' names the unknown conversation '{value}'");
        }
        else if (action is { Message: "Guide", Parameter: "Trigger" })
        {
            Require(Table.All<DRGuide>().Any(guide => guide.IsTriggeredBy(GuideRows.ByHook, value)), $"the quest node '{node.Id}' starts no guide");
        }
        else if (action.Message.Split('_') is ["Area", var id] && action.Parameter == nameof(QuestParameter.Start))
        {
            // For "Area_3" the id is "3". If area 3 unlocks at level 5, the node must have exactly
            // one parent, whose id is "Level 5". An unknown area leaves the level null, so the
            // expected id is "Level " with no number, and an ordinary level gate fails the test.
            var level = Table.All<DRArea>().FirstOrDefault(area => $"{area.AreaId}" == id)?.UnlockLevel;
            Require(node.Parents is [var gate] && quest.Nodes[gate].Id == $"Level {level}", $"the quest node '{node.Id}' must wait for its area's UnlockLevel and nothing else");
        }
    }
}
