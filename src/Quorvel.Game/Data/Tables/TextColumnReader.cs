/*
 * Turns one line of table text into typed values, handing out its cells from left to right through
 * a shared position that each read moves on.
 */
using System.Globalization;

namespace Quorvel.Game.Data.Tables;

/// <summary>Reads a row from one tab-separated line, whose first cell is only a margin.</summary>
internal sealed class TextColumnReader(string line) : ColumnReader
{
    private readonly string[] _cells = line.Split(DataTableExtension.DataSplitSeparators);
    /// <summary>
    /// Starts past the margin, so the line "\t7\tabc" gives 7 first and then "abc".
    /// </summary>
    private int _next = 1;

    public override int Int(string column) => int.Parse(Text(column), CultureInfo.InvariantCulture);

    public override string Text(string column) => _next < _cells.Length
        ? _cells[_next++].Trim(DataTableExtension.DataTrimSeparators)
        : throw new FormatException($"The row ends before its column '{column}'.");

    public override bool Bool(string column) => bool.Parse(Text(column));

    public override float Float(string column) => float.Parse(Text(column), CultureInfo.InvariantCulture);

    /// <summary>
    /// Checks no bounds itself; on a line that is too short, the next read throws.
    /// </summary>
    public override void SkipComment() => _next++;
}
