/*
 * Wraps the list it is given without copying it, so a change made through Values changes the node.
 */
namespace Quorvel.Engine.Assets;

/// <summary>A sequence of values.</summary>
public sealed class DataList(List<DataNode> values, string file, int line) : DataNode(file, line)
{
    public List<DataNode> Values => values;

    public override string ToString() => $"[{string.Join(", ", values)}]";
}
