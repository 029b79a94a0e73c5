/*
 * Forwards storage calls to the current IPlayerDataManager, which OnCreate sets to the default one
 * and SetPlayerDataManager can replace. Save adds behaviour of its own: it absorbs write failures
 * and limits how often the player hears of them. The other methods let exceptions through to the
 * caller.
 */
namespace Quorvel.Game.Core.Saving;

/// <summary>The one door to stored player data. A <see cref="SaveUnreadableException"/> reaches the caller.</summary>
public sealed class PlayerDataComponent : FrameworkComponent
{
    public const string CannotSaveText = "#save_refused";
    private const float SecondsBetweenRefusalTips = 60f;

    /// <summary>
    /// Null until OnCreate has run, so no storage call may come before that.
    /// </summary>
    private IPlayerDataManager _playerDataManager = null!;
    /// <summary>
    /// The earliest Time.Real at which the next tip may be shown. It starts at zero, so the first
    /// refusal is reported at once.
    /// </summary>
    private float _nextRefusalTip;

    public void SetPlayerDataManager(IPlayerDataManager manager) => _playerDataManager = manager;

    public object Load(string key, string filePath = SaveStore.DefaultFile) => _playerDataManager.Load(key, filePath);

    public T Load<T>(string key, string filePath = SaveStore.DefaultFile, string? password = null) =>
        _playerDataManager.Load<T>(key, filePath, password);

    /// <summary>Writes a record. A disk that is full or refuses writes keeps the last good save, and the player is told once a minute at most.</summary>
    public void Save(string key, object value, string filePath = SaveStore.DefaultFile, string? password = null)
    {
        // Only I/O and access errors are absorbed. The caller gets no sign of them, so a normal
        // return does not prove that the record was written.
        try
        {
            _playerDataManager.Save(key, value, filePath, password);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save file '{filePath}' could not be written: {error.Message}");
            // The log gets every refusal, the player only some: after a tip at 100 seconds, a
            // refusal at 130 is only logged, and one at 160 shows a tip again.
            if (Time.Real >= _nextRefusalTip)
            {
                _nextRefusalTip = Time.Real + SecondsBetweenRefusalTips;
                GameEntry.UI.OpenUIForm(UIFormId.TipsUI, CannotSaveText);
            }
        }
    }

    public int SaveToDatabase(TableBase obj) => _playerDataManager.SaveToDatabase(obj);

    public int SaveOrUpdateToDatabase(TableBase obj) => _playerDataManager.SaveOrUpdateToDatabase(obj);

    public void Delete(string key, string filePath = SaveStore.DefaultFile) => _playerDataManager.Delete(key, filePath);

    public void DeleteFile(string filePath) => _playerDataManager.DeleteFile(filePath);

    /// <summary>
    /// The row count from the back end is dropped here, so callers cannot tell whether a row was
    /// deleted.
    /// </summary>
    public void DeleteFromDatabase(TableBase obj) => _playerDataManager.DeleteFromDatabase(obj);

    public void DeleteFromDatabaseByPrimaryKey<T>(object primaryKey) =>
        _playerDataManager.DeleteFromDatabaseByPrimaryKey<T>(primaryKey);

    public bool KeyExist(string key, string filePath = SaveStore.DefaultFile, string? password = null) =>
        _playerDataManager.KeyExist(key, filePath, password);

    public bool FileExists(string filePath) => _playerDataManager.FileExists(filePath);

    public bool TableExist<T>() => _playerDataManager.TableExist<T>();

    public T GetDataFromDatabase<T>(object primaryKey)
        where T : new() => _playerDataManager.GetDataFromDatabaseByPrimaryKey<T>(primaryKey);

    public IEnumerable<T> GetAllFromDatabase<T>()
        where T : new() => _playerDataManager.GetAllFromDatabase<T>();

    public void CreateTable<T>() => _playerDataManager.CreateTable<T>();

    protected override void OnCreate()
    {
        base.OnCreate();
        _playerDataManager = new DefaultPlayerDataManager();
    }
}
