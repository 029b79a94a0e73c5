/*
 * Holds each row twice, in a list for reading order and in a dictionary for lookup by id; the base
 * class's readers fill both through AddRow.
 */
using System.Collections;

namespace Quorvel.Framework.Tables;

/// <summary>The rows of one class, by id and in the order in which they were read.</summary>
public sealed class DataTable<T> : DataTable, IReadOnlyList<T>
    where T : TableRow
{
    private readonly List<T> _rows = [];
    private readonly Dictionary<int, T> _byId = [];

    public int Count => _rows.Count;

    public T this[int index] => _rows[index];

    public T? GetDataRow(int id) => _byId.GetValueOrDefault(id);

    public IEnumerator<T> GetEnumerator() => _rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected override void AddRow(Func<TableRow, bool> parse)
    {
        // T needs a public parameterless constructor, or this throws.
        var row = Activator.CreateInstance<T>();
        if (!parse(row))
        {
            throw new InvalidDataException($"Row {_rows.Count + 1} of data table '{typeof(T).Name}' cannot be read.");
        }

        // The id is valid only after parsing. A duplicate throws before the list is touched, so
        // both collections hold the same rows.
        if (!_byId.TryAdd(row.Id, row))
        {
            throw new InvalidDataException($"Already exist '{row.Id}' in data table '{typeof(T).Name}'.");
        }

        _rows.Add(row);
    }
}
