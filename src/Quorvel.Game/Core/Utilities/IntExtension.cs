namespace Quorvel.Game.Core.Utilities;

/// <summary>Turns numbers of the tables into enumeration values.</summary>
public static class IntExtension
{
    /// <summary>Accepts any number, also one that names no member.</summary>
    public static T ToEnum<T>(this int value)
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), value);
}
