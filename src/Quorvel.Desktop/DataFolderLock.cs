namespace Quorvel.Desktop;

/// <summary>Keeps a second game from writing over the saves of a running one. The system lets go of it if the game crashes.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>Makes the folder if need be; answers nothing when another game holds it.</summary>
    public static DataFolderLock? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, "running.lock");
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            return null;
        }
    }

    /// <summary>
    /// Whether opening the lock failed because another game holds it. A read-only or broken folder fails too, and must not be
    /// taken for a running game, or the player is told to close a game that is not there.
    /// </summary>
    public static bool IsHeldByAnother(IOException error)
    {
        const int SharingViolation = 32;
        const int LockViolation = 33;
        const int LinuxWouldBlock = 11;
        const int BsdWouldBlock = 35;
        var code = error.HResult & 0xFFFF;
        return OperatingSystem.IsWindows() ? code is SharingViolation or LockViolation
            : code == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);
    }

    public void Dispose() => _file.Dispose();
}
