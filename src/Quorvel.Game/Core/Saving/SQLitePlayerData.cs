/*
 * Wraps one SQLite connection that stays open from the constructor until Dispose, and maps record
 * types to tables through sqlite-net. If the data folder has no database yet, the constructor
 * creates the folder and copies the packaged file before it connects; without a packaged file,
 * SQLite creates an empty database. The instance opened last is also kept in a static field, so
 * that a reset of the statics can close its connection.
 */
using System.Linq.Expressions;
using SQLite;

namespace Quorvel.Game.Core.Saving;

/// <summary>The local database: one table per record type.</summary>
public sealed class SQLitePlayerData : IDisposable
{
    public const string DatabaseName = "Database";

    private static SQLitePlayerData? s_open;
    private readonly SQLiteConnection _connection;

    static SQLitePlayerData() => Statics.OnReset(() => s_open?.Dispose());

    /// <summary>Opens the database of the data folder, first copying the one from the program's folder if there is none yet.</summary>
    public SQLitePlayerData(string packageFolder)
    {
        var path = Path.Combine(Host.DataFolder, DatabaseName);
        if (!File.Exists(path))
        {
            Log.Info("Database not in Persistent path");
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            CopyPackaged(Path.Combine(packageFolder, DatabaseName), path);
        }

        // Dates are stored as text instead of ticks, so changing this flag would make existing
        // rows unreadable as dates.
        _connection = new SQLiteConnection(path, SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create, storeDateTimeAsTicks: false);
        s_open = this;
        Log.Info("Final PATH: " + path);
    }

    public int CreateTable<T>() => (int)_connection.CreateTable<T>();

    public int DropTable<T>() => _connection.DropTable<T>();

    /// <summary>
    /// The database assigns the auto-incremented Id, and sqlite-net writes it back to the object.
    /// </summary>
    public int SaveToDatabase(TableBase obj) => _connection.Insert(obj);

    public int SaveOrUpdateToDatabase(TableBase obj) => _connection.InsertOrReplace(obj);

    public int DeleteFromDatabase(TableBase obj) => _connection.Delete(obj);

    public int DeleteFromDatabaseByPrimaryKey<T>(object primaryKey) => _connection.Delete<T>(primaryKey);

    public bool TableExist<T>()
    {
        Log.Info("type name: " + typeof(T).Name);
        // Relies on sqlite-net naming a table after its class, which is its default.
        return _connection.ExecuteScalar<string?>("SELECT name FROM sqlite_master WHERE type='table' AND name=?;", typeof(T).Name) != null;
    }

    /// <summary>
    /// Get throws when no row has this key.
    /// </summary>
    public T GetByPrimaryKey<T>(object primaryKey)
        where T : new() => _connection.Get<T>(primaryKey);

    /// <summary>
    /// The query runs when it is enumerated, so the connection must still be open then.
    /// </summary>
    public IEnumerable<T> GetAllFromTable<T>()
        where T : new() => _connection.Table<T>();

    public IEnumerable<T> GetFromTable<T>(Expression<Func<T, bool>> condition)
        where T : new() => _connection.Table<T>().Where(condition);

    public void Dispose() => _connection.Dispose();

    private static void CopyPackaged(string packaged, string path)
    {
        if (File.Exists(packaged))
        {
            SafeFile.Write(path, File.ReadAllBytes(packaged));
            Log.Info("Database written");
        }
    }
}
