/*
 * Converts written nodes to definitions in file order, so a node's position is also the index its
 * children use as parent. All ids are collected first, then each node is read with its position to
 * resolve parents and build a unique key. Malformed messages, unknown parents and conflicting keys
 * throw a fault tied to the written data.
 */
using System.Globalization;

namespace Quorvel.Framework.Quests;

/// <summary>Turns the written nodes of one quest into their definitions.</summary>
internal sealed class QuestNodeReader(IReadOnlyList<DataMap> nodes)
{
    private const string Start = "start";
    private const string Previous = "previous";
    private const string ShowWord = "show ";
    private const string HideWord = "hide ";

    private readonly List<string> _ids = [.. nodes.Select(node => node.Require("id").Text)];

    public List<QuestNodeDefinition> ReadAll() => [.. Enumerable.Range(0, nodes.Count).Select(Read)];

    private static QuestAction ReadAction(DataNode written)
    {
        var text = written.Text;
        if (text.StartsWith(ShowWord, StringComparison.Ordinal) || text.StartsWith(HideWord, StringComparison.Ordinal))
        {
            // Both prefixes have five characters, so one length cuts either: "hide Gate" gives the
            // key "Gate" with Show false.
            return new ShowAction(text[ShowWord.Length..].Trim(), text.StartsWith(ShowWord, StringComparison.Ordinal));
        }

        var (message, parameter, value) = ReadMessage(written);
        // An integer is sent as an int because QuestMessage.IntValue reads only ints; "3" becomes
        // 3, "three" stays text, and an empty value sends none.
        object? typed = int.TryParse(value, CultureInfo.InvariantCulture, out var number) ? number : value;
        return new MessageAction(message, parameter, value.Length == 0 ? null : typed);
    }

    private static MessageCondition ReadMessage(DataNode written)
    {
        // At most three parts, so further slashes stay in the value: "Use/Door/a/b" has the value
        // "a/b". Missing parts become empty, which a condition takes as matching any.
        var parts = written.Text.Split('/', 3);
        return parts[0].Length > 0
            ? new MessageCondition(parts[0], parts.ElementAtOrDefault(1) ?? "", parts.ElementAtOrDefault(2) ?? "")
            : throw written.Fault($"'{written}' has no message name; write Name/Parameter/Value");
    }

    private static IReadOnlyList<DataNode> OneOf(DataMap node, string all, string any) =>
        node[all] != null && node[any] != null ? throw node.Fault($"a node has '{all}' or '{any}', not both") : (node[all] ?? node[any])?.Items ?? [];

    private QuestNodeDefinition Read(int position)
    {
        var node = nodes[position];
        node.AllowOnly("id", "after", "afterAny", "do", "wait", "waitAny", "then");
        var id = _ids[position];
        // Ids a, b, a get the keys a, b, a#2. Saved games find nodes by key, so inserting or
        // reordering namesakes changes which node a save refers to.
        var namesakesBefore = _ids.Take(position).Count(other => other == id);
        return new QuestNodeDefinition(id, namesakesBefore == 0 ? id : $"{id}#{namesakesBefore + 1}")
        {
            Parents = ReadParents(node, position),
            AnyParentSuffices = node["afterAny"] != null,
            ActiveActions = [.. (node["do"]?.Items ?? []).Select(ReadAction)],
            Conditions = [.. OneOf(node, "wait", "waitAny").Select(ReadMessage)],
            AnyConditionSuffices = node["waitAny"] != null,
            TrueActions = [.. (node["then"]?.Items ?? []).Select(ReadAction)],
        };
    }

    private List<int> ReadParents(DataMap node, int position)
    {
        var written = OneOf(node, "after", "afterAny");
        if (written.Count == 0)
        {
            // With no parents written, a node follows the one directly above it, and the first
            // node has none.
            return position == 0 ? [] : [position - 1];
        }

        // The word "start" adds no parent, so "after" with only that word makes the node due at
        // once.
        return [.. written.Where(parent => parent.Text != Start).Select(parent => FindParent(parent, position))];
    }

    // Only nodes further up can be parents, so a quest cannot wait for itself in a circle.
    private int FindParent(DataNode parent, int position)
    {
        // Takes the nearest namesake above: for ids a, b, a, c, a parent "a" written on c is
        // position 2. "previous" on the first node gives -1 and faults like an unknown id.
        var found = parent.Text == Previous ? position - 1 : _ids[..position].LastIndexOf(parent.Text);
        return found >= 0 ? found : throw parent.Fault($"there is no node '{parent}' above this one");
    }
}
