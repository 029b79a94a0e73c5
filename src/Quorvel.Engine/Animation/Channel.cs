namespace Quorvel.Engine.Animation;

/// <summary>One animated number: a part of a node's pose ("rx"), or a member of one of its components ("Image.Color.A").</summary>
internal readonly record struct Channel(string Target, string Property)
{
    /// <summary>The pose properties, in the order in which <see cref="Joint"/> keeps them.</summary>
    public static readonly string[] PoseProperties = ["x", "y", "z", "rx", "ry", "rz", "sx", "sy", "sz", "active"];

    public override string ToString() => $"{Target} {Property}";
}
