/*
 * Holds padding as four edge distances and pairs them into vectors, so that a layout can pick its
 * axis by index.
 */
namespace Quorvel.Engine.UI;

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Lower => new(Left, Bottom);

    public Vector2 Upper => new(Right, Top);

    public Vector2 Total => Lower + Upper;

    /// <summary>
    /// [10, 4] gives 10 left and right, 4 top and bottom; zero, three or more than four numbers
    /// raise the fault.
    /// </summary>
    public static Insets FromContent(DataNode data) => data.Items.Select(item => item.Number).ToArray() switch
    {
        [var all] => new Insets(all, all, all, all),
        [var sides, var ends] => new Insets(sides, ends, sides, ends),
        [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
        _ => throw data.Fault("expected one number, [sides, top and bottom] or [left, top, right, bottom]"),
    };
}
