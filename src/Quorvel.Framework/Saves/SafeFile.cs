namespace Quorvel.Framework.Saves;

/// <summary>Writes a file so that a crash leaves the old contents or the new, never a mixture.</summary>
public static class SafeFile
{
    /// <summary>Writes the bytes; with a <paramref name="previousPath"/>, the file being replaced is kept there.</summary>
    public static void Write(string path, byte[] bytes, string? previousPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        try
        {
            using var stream = File.Create(temporary);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            // A full disk leaves a stump that would only take more of what little room there is.
            File.Delete(temporary);
            throw;
        }

        if (previousPath != null && File.Exists(path))
        {
            File.Move(path, previousPath, overwrite: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
