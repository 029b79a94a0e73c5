namespace Quorvel.Framework.Saves;

/// <summary>Keeps a field or an automatic property of a record out of the save.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotStoredAttribute : Attribute;
