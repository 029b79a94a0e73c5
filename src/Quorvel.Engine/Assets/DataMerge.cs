/*
 * Builds new maps that combine reused data with the changes beside it. Apply merges key by key and
 * hands "children" to MergeChildren, which appends a change or, if it has "into", sends it down
 * the tree. ChangeDescendant and ChangeBelow call each other along the path until Apply meets the
 * target. Nodes on the way are replaced by copies, so the reused ones stay as they were.
 */
namespace Quorvel.Engine.Assets;

/// <summary>Lays the changes written beside a <c>use</c> over the reused data, altering neither.</summary>
internal static class DataMerge
{
    public static DataMap Apply(DataMap original, DataMap changes, string? origin = null)
    {
        var merged = new DataMap(changes.File, changes.Line) { Origin = origin ?? original.Origin };
        foreach (var (key, value) in original.Entries)
        {
            merged.Entries[key] = value;
        }

        foreach (var (key, change) in changes.Entries.Where(entry => entry.Key != "into"))
        {
            // The word deletes an entry that was a map; over anything else it is an ordinary
            // value.
            if (change is DataScalar { Value: "remove" } && merged[key] is DataMap)
            {
                merged.Entries.Remove(key);
                continue;
            }

            // A change that itself came from "use" has an Origin and replaces the old map whole; a
            // plain map is merged into it.
            merged.Entries[key] = (merged[key], change) switch
            {
                (var old, var added) when key == "children" => MergeChildren(old?.Items ?? [], added),
                (DataMap old, DataMap { Origin: null } map) => Apply(old, map),
                _ => change,
            };
        }

        return merged;
    }

    public static string? NameOf(DataMap node) => node["name"]?.Text ?? node.Origin;

    private static DataList MergeChildren(IReadOnlyList<DataNode> original, DataNode changes)
    {
        var children = original.ToList();
        foreach (var change in changes.Items.Select(value => value.Map))
        {
            if (change["into"] is not { } target)
            {
                children.Add(change);
            }
            else if (!ChangeDescendant(children, target.Text.Split('/'), change, anyDepth: true))
            {
                target.Report($"there is no '{target}' to go into");
            }
        }

        return new DataList(children, changes.File, changes.Line);
    }

    private static bool ChangeDescendant(List<DataNode> children, string[] path, DataMap change, bool anyDepth)
    {
        for (var i = 0; i < children.Count; i++)
        {
            if (NameOf(children[i].Map) == path[0] && path.Length == 1)
            {
                children[i] = Apply(children[i].Map, change);
                return true;
            }

            // For "Arm/Hand", Arm may lie at any depth but Hand must be a direct child of it,
            // hence anyDepth is false from here. If Hand is missing, the next Arm is tried.
            if (NameOf(children[i].Map) == path[0] && ChangeBelow(children, i, path[1..], change, anyDepth: false))
            {
                return true;
            }
        }

        return anyDepth && Enumerable.Range(0, children.Count).Any(i => ChangeBelow(children, i, path, change, anyDepth: true));
    }

    private static bool ChangeBelow(List<DataNode> siblings, int index, string[] path, DataMap change, bool anyDepth)
    {
        var parent = siblings[index].Map;
        var children = parent["children"]?.Items.ToList() ?? [];
        if (!ChangeDescendant(children, path, change, anyDepth))
        {
            return false;
        }

        // Applying no changes gives a shallow copy that keeps Origin, so NameOf still finds it.
        var copy = Apply(parent, new DataMap(parent.File, parent.Line));
        copy.Entries["children"] = new DataList(children, parent.File, parent.Line);
        siblings[index] = copy;
        return true;
    }
}
