/*
 * Sets out the storage calls that PlayerDataComponent forwards to, so that another back end can be
 * put in through its SetPlayerDataManager. Members with a key or file path concern save files, the
 * others database rows and tables.
 */
namespace Quorvel.Game.Core.Saving;

/// <summary>A back end for stored player data: records in save files, and rows in a database.</summary>
public interface IPlayerDataManager
{
    object Load(string key, string filePath = SaveStore.DefaultFile);

    T Load<T>(string key, string filePath = SaveStore.DefaultFile, string? password = null);

    void Save(string key, object value, string filePath = SaveStore.DefaultFile, string? password = null);

    int SaveToDatabase(TableBase obj);

    int SaveOrUpdateToDatabase(TableBase obj);

    void Delete(string key, string filePath = SaveStore.DefaultFile);

    void DeleteFile(string filePath);

    int DeleteFromDatabase(TableBase obj);

    int DeleteFromDatabaseByPrimaryKey<T>(object primaryKey);

    bool KeyExist(string key, string filePath = SaveStore.DefaultFile, string? password = null);

    bool FileExists(string filePath);

    bool TableExist<T>();

    T GetDataFromDatabaseByPrimaryKey<T>(object primaryKey)
        where T : new();

    IEnumerable<T> GetAllFromDatabase<T>()
        where T : new();

    /// <summary>
    /// The result is no row count: DefaultPlayerDataManager returns the outcome of the table
    /// creation, cast to int.
    /// </summary>
    int CreateTable<T>();
}
