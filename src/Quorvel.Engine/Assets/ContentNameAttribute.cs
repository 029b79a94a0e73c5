namespace Quorvel.Engine.Assets;

/// <summary>A second, shorter name for a component in content.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ContentNameAttribute(string name) : Attribute
{
    public string Name => name;
}
