namespace Quorvel.Desktop.Interface;

/// <summary>Cuts pieces of a box down to the part that a fill shows. Positions run from the box's top left corner, y down.</summary>
internal readonly struct FillCutter(FillMode mode, float amount, Vector2 size)
{
    /// <summary>A four-cornered piece gains a corner with each of at most two cuts.</summary>
    public const int MostCorners = 6;

    /// <summary>A sweep beyond half a turn is not convex, so it is drawn in two parts.</summary>
    public int Parts => mode is FillMode.Clockwise or FillMode.Anticlockwise && amount is > 0.5f and < 1f ? 2 : 1;

    /// <summary>Cuts the first four corners in place and gives what is left.</summary>
    public Span<Corner> Cut(Span<Corner> corners, int part)
    {
        var count = (amount >= 1f ? FillMode.None : mode) switch
        {
            FillMode.Right => Keep(corners, 4, size * amount, -Vector2.UnitX),
            FillMode.Left => Keep(corners, 4, size * (1f - amount), Vector2.UnitX),
            FillMode.Down => Keep(corners, 4, size * amount, -Vector2.UnitY),
            FillMode.Up => Keep(corners, 4, size * (1f - amount), Vector2.UnitY),
            FillMode.Clockwise or FillMode.Anticlockwise => KeepSweep(corners, part / 2f, MathF.Min(amount, (part + 1) / 2f)),
            _ => 4,
        };
        return corners[..count];
    }

    private static int Keep(Span<Corner> corners, int count, Vector2 onEdge, Vector2 inwards)
    {
        Span<Corner> before = stackalloc Corner[count];
        corners[..count].CopyTo(before);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (before[i], before[(i + 1) % count]);
            var (depthFrom, depthTo) = (Vector2.Dot(from.Position - onEdge, inwards), Vector2.Dot(to.Position - onEdge, inwards));
            if (depthFrom >= 0f && kept < corners.Length)
            {
                corners[kept++] = from;
            }

            if (depthFrom * depthTo < 0f && kept < corners.Length)
            {
                var share = depthFrom / (depthFrom - depthTo);
                corners[kept++] = new Corner(Vector2.Lerp(from.Position, to.Position, share), Vector2.Lerp(from.Texel, to.Texel, share));
            }
        }

        return kept;
    }

    private int KeepSweep(Span<Corner> corners, float fromTurn, float toTurn) =>
        Keep(corners, Keep(corners, 4, size / 2f, Heading(fromTurn)), size / 2f, -Heading(toTurn));

    /// <summary>The way the tip of a clock's hand moves, so far round from the top.</summary>
    private Vector2 Heading(float turn) => new(MathF.Cos(turn * MathF.Tau) * (mode == FillMode.Clockwise ? 1f : -1f), MathF.Sin(turn * MathF.Tau));
}
