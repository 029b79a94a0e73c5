namespace Quorvel.Framework.Saves;

/// <summary>A save file exists, but neither it nor its previous copy can be read. Both are left as they are.</summary>
public sealed class SaveUnreadableException(string path, string reason, Exception? inner = null)
    : IOException($"The save file '{path}' cannot be read: {reason}", inner)
{
    public string FilePath => path;
}
