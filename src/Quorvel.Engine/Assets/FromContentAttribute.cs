namespace Quorvel.Engine.Assets;

/// <summary>
/// Marks a field or property that content sets and cloning copies. Its name in content has no underscore and a small first letter.
/// A member of a non-nullable reference type that is still null after loading is reported as unbound.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class FromContentAttribute(string? name = null) : Attribute
{
    public string? Name => name;
}
