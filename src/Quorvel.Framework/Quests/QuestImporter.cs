/*
 * Builds one quest definition from a parsed file, using the source's name as the quest's key.
 */
namespace Quorvel.Framework.Quests;

/// <summary>Quests, from content/story/quests. docs/story.md describes the format.</summary>
internal sealed class QuestImporter : AssetImporter<QuestDefinition>
{
    public override string Kind => "quest";

    public override string Folder => "story/quests";

    public override string KeyFolder => "Quests";

    public override string Extension => ".asset";

    public override QuestDefinition Import(AssetSource source)
    {
        var quest = source.Data.Map;
        quest.AllowOnly("patterns", "nodes");
        var patterns = quest["patterns"]?.Map;
        // Patterns are filled in before the reader is built, because its constructor requires an
        // id of each node, which a pattern may supply.
        var reader = new QuestNodeReader([.. quest.Require("nodes").Items.Select(node => QuestPatterns.Apply(patterns, node.Map))]);
        return new QuestDefinition(source.Name, reader.ReadAll());
    }
}
