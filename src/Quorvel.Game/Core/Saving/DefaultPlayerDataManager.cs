/*
 * Splits stored player data between two back ends: calls that take a key or a file path go to the
 * save files, and calls that take a row or a table type go to the database. The methods only
 * forward, so results and exceptions come straight from the back end. Creating an instance also
 * opens the database, because a field initialiser runs the constructor of SQLitePlayerData.
 */
namespace Quorvel.Game.Core.Saving;

/// <summary>The back end the game uses: save files and a database, both in the data folder.</summary>
public sealed class DefaultPlayerDataManager : IPlayerDataManager
{
    private readonly KeyValueSavePlayerData _keyValueSave = new();
    /// <summary>
    /// The program's folder is only the source of a packaged database to copy; the live one is
    /// opened in the data folder.
    /// </summary>
    private readonly SQLitePlayerData _sqLite = new(AppContext.BaseDirectory);

    /// <summary>
    /// Passes a null password, so a record saved with one has to be read through the generic
    /// overload.
    /// </summary>
    public object Load(string key, string filePath = SaveStore.DefaultFile) => _keyValueSave.Load<object>(key, filePath, null);

    public T Load<T>(string key, string filePath = SaveStore.DefaultFile, string? password = null) =>
        _keyValueSave.Load<T>(key, filePath, password);

    public void Save(string key, object value, string filePath = SaveStore.DefaultFile, string? password = null) =>
        _keyValueSave.Save(key, value, filePath, password);

    public int SaveToDatabase(TableBase obj) => _sqLite.SaveToDatabase(obj);

    public int SaveOrUpdateToDatabase(TableBase obj) => _sqLite.SaveOrUpdateToDatabase(obj);

    public void Delete(string key, string filePath = SaveStore.DefaultFile) => _keyValueSave.Delete(key, filePath);

    public void DeleteFile(string filePath) => _keyValueSave.DeleteFile(filePath);

    public int DeleteFromDatabase(TableBase obj) => _sqLite.DeleteFromDatabase(obj);

    public int DeleteFromDatabaseByPrimaryKey<T>(object primaryKey) => _sqLite.DeleteFromDatabaseByPrimaryKey<T>(primaryKey);

    public bool KeyExist(string key, string filePath = SaveStore.DefaultFile, string? password = null) =>
        _keyValueSave.KeyExist(key, filePath, password);

    public bool FileExists(string filePath) => _keyValueSave.FileExists(filePath);

    public bool TableExist<T>() => _sqLite.TableExist<T>();

    public T GetDataFromDatabaseByPrimaryKey<T>(object primaryKey)
        where T : new() => _sqLite.GetByPrimaryKey<T>(primaryKey);

    public IEnumerable<T> GetAllFromDatabase<T>()
        where T : new() => _sqLite.GetAllFromTable<T>();

    public int CreateTable<T>() => _sqLite.CreateTable<T>();

    public int DeleteTable<T>() => _sqLite.DropTable<T>();
}
