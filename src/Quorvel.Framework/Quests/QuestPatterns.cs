/*
 * Expands a node that uses a pattern into a full node. The node's entries play two parts: those
 * named by a blank supply its text, the others are laid over the filled copy. Filling builds new
 * data throughout, so the pattern stays unchanged for the next node.
 */
using System.Text.RegularExpressions;

namespace Quorvel.Framework.Quests;

/// <summary>A quest's own shorthands: a node that names a pattern is that pattern with its &lt;blanks&gt; filled in.</summary>
internal static partial class QuestPatterns
{
    public static DataMap Apply(DataMap? patterns, DataMap node)
    {
        // The first of the node's keys that names a pattern decides; without one, the node is
        // returned as it is.
        if (node.Entries.Keys.Select(key => patterns?[key]).FirstOrDefault(found => found != null) is not { } pattern)
        {
            return node;
        }

        var blanks = Blank().Matches(pattern.ToString()!).Select(match => match.Groups[1].Value).ToHashSet();
        var filled = (DataMap)Fill(pattern.Map, node);
        foreach (var (key, value) in node.Entries.Where(entry => !blanks.Contains(entry.Key)))
        {
            // Lists under these keys are joined, pattern first: "do" with A in the pattern and B
            // in the node gives A, B. Other keys, such as "id", replace the pattern's value.
            var addsToPattern = key is "do" or "wait" or "then" && filled[key] != null;
            filled.Entries[key] = addsToPattern ? new DataList([.. filled[key]!.Items, .. value.Items], node.File, node.Line) : value;
        }

        return filled;
    }

    [GeneratedRegex(@"<(\w+)>")]
    private static partial Regex Blank();

    private static DataNode Fill(DataNode part, DataMap node)
    {
        switch (part)
        {
            case DataList list:
                return new DataList([.. list.Values.Select(item => Fill(item, node))], node.File, node.Line);
            case DataMap map:
                var filled = new DataMap(node.File, node.Line);
                foreach (var (key, value) in map.Entries)
                {
                    filled.Entries[key] = Fill(value, node);
                }

                return filled;
            default:
                // With "talk" set to Bob, "Met/<talk>" becomes "Met/Bob"; a blank the node does
                // not supply becomes empty. The new data carries the node's file and line, not the
                // pattern's.
                return new DataScalar(Blank().Replace(part.Text, match => node[match.Groups[1].Value]?.Text ?? ""), node.File, node.Line);
        }
    }
}
