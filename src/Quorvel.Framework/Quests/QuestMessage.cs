using System.Globalization;

namespace Quorvel.Framework.Quests;

/// <summary>A message on the <see cref="QuestChannel"/>.</summary>
public sealed record QuestMessage(object? Sender, string Name, string Parameter, IReadOnlyList<object?> Values)
{
    public object? FirstValue => Values.Count > 0 ? Values[0] : null;

    /// <summary>The first value as text; empty when there is none.</summary>
    public string FirstText => Convert.ToString(FirstValue, CultureInfo.InvariantCulture) ?? "";

    /// <summary>The first value if it is an integer, else 0.</summary>
    public int IntValue => FirstValue as int? ?? 0;
}
