/*
 * Stores values as objects under a name, where setting a name again replaces its value.
 */
namespace Quorvel.Framework.Procedures;

/// <summary>Named values that one procedure hands to the next.</summary>
public sealed class ProcedureVariables
{
    private readonly Dictionary<string, object> _values = [];

    public void Set<T>(string name, T value)
        where T : notnull => _values[name] = value;

    /// <summary>
    /// The cast must fit the stored type: an int read as long throws InvalidCastException.
    /// </summary>
    public T Get<T>(string name) => _values.TryGetValue(name, out var value)
        ? (T)value
        : throw new KeyNotFoundException($"No procedure has set the variable '{name}'.");
}
