namespace Quorvel.Engine.Assets;

/// <summary>A single value, kept as its text.</summary>
public sealed class DataScalar(string value, string file, int line) : DataNode(file, line)
{
    public string Value => value;

    public override string ToString() => value;
}
