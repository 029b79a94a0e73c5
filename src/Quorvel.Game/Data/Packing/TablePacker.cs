/*
 * Acts as the ColumnReader of a row class, so the class's own Read decides which columns are
 * packed and in what order. For each row, PackRow creates a row object and a packer; Read then
 * calls Int, Text, Bool and Float, which parse a cell, write it to the body and return it. Pack
 * joins the finished bodies, each behind its length.
 */
using System.Globalization;

namespace Quorvel.Game.Data.Packing;

/// <summary>Packs written rows by letting a row class ask for its columns and writing down each answer.</summary>
public sealed class TablePacker : ColumnReader
{
    private readonly SheetRow _row;
    private readonly BinaryWriter _body;
    private readonly HashSet<string> _unread;

    private TablePacker(SheetRow row, BinaryWriter body)
    {
        _row = row;
        _body = body;
        _unread = [.. row.Cells.Keys];
    }

    /// <summary>The rows in the binary table format. Each faulty row is logged with its file and line, and left out.</summary>
    public static byte[] Pack(Type rowType, IEnumerable<SheetRow> rows)
    {
        using var packed = new MemoryStream();
        using var writer = new BinaryWriter(packed);
        var seen = new Dictionary<int, SheetRow>();
        foreach (var row in rows)
        {
            Log.Guard(() =>
            {
                // The body is complete before anything reaches the shared writer, so a row that
                // fails leaves no partial bytes behind.
                var (id, body) = PackRow(rowType, row);
                // The first row with an id keeps it; a later one is the faulty row.
                if (!seen.TryAdd(id, row))
                {
                    throw row.Fault($"the id {id} is already used in {seen[id].File}:{seen[id].Line}");
                }

                writer.Write7BitEncodedInt(body.Length);
                writer.Write(body);
            });
        }

        return packed.ToArray();
    }

    public override int Int(string column)
    {
        var value = Parse<int>(column, "a whole number");
        // Small values are short: 0 to 127 take one byte, while a negative number takes five.
        _body.Write7BitEncodedInt(value);
        return value;
    }

    public override string Text(string column)
    {
        var value = Take(column);
        _body.Write(value);
        return value;
    }

    public override bool Bool(string column)
    {
        var value = Parse<bool>(column, "true or false");
        _body.Write(value);
        return value;
    }

    public override float Float(string column)
    {
        var value = Parse<float>(column, "a number");
        _body.Write(value);
        return value;
    }

    private static (int Id, byte[] Body) PackRow(Type rowType, SheetRow row)
    {
        // Checked up front because Int reads a blank cell as 0, which would pass for a real id.
        if (row.Cells.GetValueOrDefault(nameof(TableRow.Id), "") == "")
        {
            throw row.Fault("the row has no Id");
        }

        using var body = new MemoryStream();
        using var writer = new BinaryWriter(body);
        var packer = new TablePacker(row, writer);
        var parsed = (GameTableRow)Activator.CreateInstance(rowType)!;
        parsed.Read(packer);
        // Columns still unread after Read are ones the class never asked for, such as a misspelt
        // heading.
        return packer._unread.Count == 0
            ? (parsed.Id, body.ToArray())
            : throw row.Fault($"{rowType.Name} has no column {string.Join(" or ", packer._unread)}");
    }

    private string Take(string column)
    {
        // Asking for a column marks it as read even when the row lacks it; a missing cell then
        // counts as blank.
        _unread.Remove(column);
        return _row.Cells.GetValueOrDefault(column, "");
    }

    /// <summary>
    /// A blank cell gives 0 or false. "1,5" is refused instead of being read as 15.
    /// </summary>
    private T Parse<T>(string column, string expected)
        where T : struct, IParsable<T>
    {
        var cell = Take(column);
        if (cell == "")
        {
            return default;
        }

        // A decimal comma would otherwise pass as a thousands separator.
        return !cell.Contains(',') && T.TryParse(cell, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw _row.Fault($"{column} must be {expected}, not '{cell}'");
    }
}
