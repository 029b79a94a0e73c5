namespace Quorvel.Framework.Tables;

/// <summary>Every data table of the run, by row class.</summary>
public sealed class TableStore : FrameworkComponent
{
    private readonly Dictionary<Type, DataTable> _tables = [];

    public DataTable<T>? GetDataTable<T>()
        where T : TableRow => (DataTable<T>?)_tables.GetValueOrDefault(typeof(T));

    public DataTable GetOrCreate(Type rowType)
    {
        if (!_tables.TryGetValue(rowType, out var table))
        {
            table = (DataTable)Activator.CreateInstance(typeof(DataTable<>).MakeGenericType(rowType))!;
            _tables.Add(rowType, table);
        }

        return table;
    }

    /// <summary>Adds packed rows at once, without the loading queue.</summary>
    public void Read(Type rowType, byte[] bytes) => GetOrCreate(rowType).ReadBytes(bytes);
}
