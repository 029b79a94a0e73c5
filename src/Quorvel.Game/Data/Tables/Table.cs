namespace Quorvel.Game.Data.Tables;

/// <summary>The three ways the game reads its tables. A table that is not loaded has no rows.</summary>
public static class Table
{
    public static T? Get<T>(int id) where T : GameTableRow => Of<T>()?.GetDataRow(id);

    /// <summary>Every row, in the order read.</summary>
    public static IEnumerable<T> All<T>() where T : GameTableRow => Of<T>() ?? Enumerable.Empty<T>();

    /// <summary>The first matching row of one store, which is told by the leading digits of the row id.</summary>
    public static T? OfStore<T>(int storeId, Func<T, bool> matches) where T : GameTableRow =>
        All<T>().FirstOrDefault(row => BelongsToStore(row.Id, storeId) && matches(row));

    public static bool BelongsToStore(int rowId, int storeId)
    {
        while (rowId > storeId && rowId >= 10)
        {
            rowId /= 10;
        }

        return rowId == storeId;
    }

    private static DataTable<T>? Of<T>() where T : GameTableRow => ComponentRegistry.Get<TableStore>()?.GetDataTable<T>();
}
