using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvel.Framework.Saves;

/// <summary>Records by key in named files of one folder. Each file keeps its previous good copy beside it.</summary>
public sealed class SaveStore(string folder)
{
    public const string DefaultFile = "SaveFile";

    private const string PreviousSuffix = ".previous";
    private const string DamagedSuffix = ".damaged";

    // The game saves the whole store often during play. What was last written at each path is kept, with each entry's
    // JSON: while the file still holds exactly those bytes it need not be decrypted and parsed again, and the record
    // being saved goes straight to text. Anything else that touched the file shows as different bytes.
    private static readonly ConcurrentDictionary<string, Written> LastWritten = new();

    /// <summary>
    /// Derives the key of a password now, so that the first read of a record sealed with it need not. Any thread may; the
    /// derived keys are shared safely between threads.
    /// </summary>
    public static void PrepareKey(string password) => SaveEnvelope.Prepare(password);

    public bool FileExists(string file) => File.Exists(PathOf(file)) || File.Exists(PathOf(file) + PreviousSuffix);

    public bool KeyExists(string key, string file = DefaultFile, string? password = null) =>
        ReadEntries(file, password).ContainsKey(key);

    public T Load<T>(string key, string file = DefaultFile, string? password = null)
    {
        if (!ReadEntries(file, password).TryGetPropertyValue(key, out var entry))
        {
            throw new KeyNotFoundException($"The save file '{file}' has no entry '{key}'.");
        }

        try
        {
            return RecordJson.FromNode<T>(entry) ?? throw new JsonException("The entry is empty.");
        }
        catch (JsonException error)
        {
            throw new SaveUnreadableException(PathOf(file), $"its entry '{key}' is not a {typeof(T).Name}.", error);
        }
    }

    public void Save(string key, object value, string file = DefaultFile, string? password = null)
    {
        var path = PathOf(file);
        var entries = StillWritten(path, password) ?? TextOf(ReadEntries(file, password));
        entries[key] = RecordJson.ToUtf8Bytes(value);

        var bytes = SaveEnvelope.Wrap(Join(entries), password);
        SafeFile.Write(path, bytes, path + PreviousSuffix);
        LastWritten[Path.GetFullPath(path)] = new Written(bytes, password, entries);
    }

    public void Delete(string key, string file = DefaultFile, string? password = null)
    {
        var entries = ReadEntries(file, password);
        if (entries.Remove(key))
        {
            WriteEntries(file, entries, password);
        }
    }

    public void DeleteFile(string file)
    {
        if (FileExists(file))
        {
            // The previous copy goes first; left alone, it would be taken for the survivor of a crash.
            File.Delete(PathOf(file) + PreviousSuffix);
            File.Delete(PathOf(file));
        }
    }

    private static byte[]? ReadContents(string path, string? password)
    {
        try
        {
            return File.Exists(path) ? SaveEnvelope.Unwrap(File.ReadAllBytes(path), password) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A locked file is not a damaged one, so the older copy must not take its place.
            throw new SaveUnreadableException(path, error.Message, error);
        }
    }

    /// <summary>Renames a file that cannot be read, and its previous copy, so that a new one can take its place.</summary>
    public static void SetAside(string path)
    {
        foreach (var copy in new[] { path, path + PreviousSuffix }.Where(File.Exists))
        {
            MoveAside(copy);
        }
    }

    private static string MoveAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => path + DamagedSuffix + number).First(name => !File.Exists(name));
        File.Move(path, aside);
        return aside;
    }

    private static byte[] RecoverPrevious(string path, string? password)
    {
        var contents = ReadContents(path + PreviousSuffix, password)
            ?? throw new SaveUnreadableException(path, "it is damaged or has another password, and there is no good earlier copy.");

        if (File.Exists(path))
        {
            var aside = MoveAside(path);
            Log.Warning($"The save file '{path}' is damaged and is kept as '{aside}'. The previous save is used.");
        }

        SafeFile.Write(path, SaveEnvelope.Wrap(contents, password));
        return contents;
    }

    private JsonObject ReadEntries(string file, string? password)
    {
        if (!FileExists(file))
        {
            return [];
        }

        var path = PathOf(file);
        return JsonNode.Parse(ReadContents(path, password) ?? RecoverPrevious(path, password))!.AsObject();
    }

    // Callers have just read the file, so what becomes the previous copy is known to be good.
    private void WriteEntries(string file, JsonObject entries, string? password) => SafeFile.Write(
        PathOf(file),
        SaveEnvelope.Wrap(JsonSerializer.SerializeToUtf8Bytes(entries), password),
        PathOf(file) + PreviousSuffix);

    private string PathOf(string file) => Path.Combine(folder, file);

    /// <summary>A copy of the entries last written at the path, if the file still holds just what was written.</summary>
    private static OrderedDictionary<string, byte[]>? StillWritten(string path, string? password)
    {
        if (!LastWritten.TryGetValue(Path.GetFullPath(path), out var written) || written.Password != password)
        {
            return null;
        }

        try
        {
            return File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(written.File) ? new(written.Entries) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The usual reading tells a locked file from a damaged one.
            return null;
        }
    }

    private static OrderedDictionary<string, byte[]> TextOf(JsonObject entries)
    {
        var text = new OrderedDictionary<string, byte[]>(entries.Count);
        foreach (var (key, entry) in entries)
        {
            text[key] = JsonSerializer.SerializeToUtf8Bytes(entry);
        }

        return text;
    }

    private static byte[] Join(OrderedDictionary<string, byte[]> entries)
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>(entries.Values.Sum(static entry => entry.Length) + 64);
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach (var (key, entry) in entries)
            {
                writer.WritePropertyName(key);
                writer.WriteRawValue(entry, skipInputValidation: true);
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    private sealed record Written(byte[] File, string? Password, OrderedDictionary<string, byte[]> Entries);
}
