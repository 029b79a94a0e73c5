namespace Quorvel.Game.Core.Utilities;

/// <summary>Turns texts of the tables and settings into enumeration values.</summary>
public static class StringExtension
{
    /// <summary>The member of exactly that name or number; the value 0 for any other text.</summary>
    public static T ToEnum<T>(this string? text)
        where T : struct, Enum => Enum.TryParse<T>(text, out var value) ? value : default;
}
