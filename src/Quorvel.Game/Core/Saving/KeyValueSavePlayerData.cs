/*
 * Passes each call on to a SaveStore over the data folder and holds no state of its own.
 */
namespace Quorvel.Game.Core.Saving;

/// <summary>Named records in the save files of the data folder. A password switches encryption on.</summary>
public sealed class KeyValueSavePlayerData
{
    /// <summary>
    /// Built anew on each access, so a changed Host.DataFolder counts from the next call on.
    /// </summary>
    private static SaveStore Store => new(Host.DataFolder);

    public T Load<T>(string key, string filePath, string? password) => Store.Load<T>(key, filePath, password);

    public void Save(string key, object value, string filePath, string? password) => Store.Save(key, value, filePath, password);

    public void Delete(string key, string filePath) => Store.Delete(key, filePath);

    public void DeleteFile(string filePath) => Store.DeleteFile(filePath);

    public bool KeyExist(string key, string filePath, string? password) => Store.KeyExists(key, filePath, password);

    public bool FileExists(string filePath) => Store.FileExists(filePath);
}
