/*
 * Splits a column's text into numbers, whole ones at semicolons and decimals at underscores, and
 * lets the length of the resulting array decide the shape. Empty text gives an empty array, which
 * scales and triples turn into a default but a layout rejects. The three-part readers ignore
 * numbers past the third.
 */
using System.Globalization;

namespace Quorvel.Game.World.Goods;

/// <summary>Reads the compound text columns of a goods row.</summary>
internal static class GoodsFields
{
    /// <summary>Reads "rows;columns;layers".</summary>
    public static (int Rows, int Columns, int Layers) Layout(string text)
    {
        int[] counts = WholeNumbers(text);
        if (counts.Length < 3)
        {
            throw new FormatException($"A layout is \"rows;columns;layers\", not \"{text}\".");
        }

        return (counts[0], counts[1], counts[2]);
    }

    /// <summary>Reads one factor for all axes, or "x_y", or "x_y_z".</summary>
    public static Vector3 Scale(string? text) => Decimals(text) switch
    {
        [] => Vector3.One,
        [float all] => new Vector3(all),
        [float x, float y] => new Vector3(x, y, 1f),
        [float x, float y, float z, ..] => new Vector3(x, y, z),
    };

    /// <summary>Reads "x_y_z".</summary>
    public static Vector3 Triple(string? text, Vector3 whenEmpty) => Decimals(text) switch
    {
        [] => whenEmpty,
        [float x, float y, float z, ..] => new Vector3(x, y, z),
        _ => throw new FormatException($"Three numbers are written \"x_y_z\", not \"{text}\"."),
    };

    /// <summary>
    /// "1;3" gives 1 and 3; a part that is not a whole number, even the empty one after a trailing
    /// semicolon, throws.
    /// </summary>
    public static int[] WholeNumbers(string? text) =>
        string.IsNullOrEmpty(text) ? [] : [.. text.Split(';').Select(part => int.Parse(part, CultureInfo.InvariantCulture))];

    private static float[] Decimals(string? text) =>
        string.IsNullOrEmpty(text) ? [] : [.. text.Split('_').Select(DataFieldUtil.ParseFloat)];
}
