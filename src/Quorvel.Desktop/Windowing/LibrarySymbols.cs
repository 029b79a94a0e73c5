using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvel.Desktop.Windowing;

/// <summary>
/// Finds functions that the graphics library keeps to itself, by the names its Linux file lists for them. The addresses are
/// trusted only when two functions it does offer land exactly where the same list says.
/// </summary>
internal static class LibrarySymbols
{
    private const string FileName = "libraylib.so";
    private const int SymbolTable = 2;
    private const int FunctionKind = 2;
    private const int SymbolSize = 24;
    private static readonly string[] Offered = ["GetWindowHandle", "InitWindow"];

    /// <summary>The address of each named function in this process, or null when the library cannot be read so.</summary>
    public static Dictionary<string, nint>? Find(params string[] names)
    {
        if (!OperatingSystem.IsLinux() || LoadedPath() is not { } path
            || !NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out nint library))
        {
            return null;
        }

        try
        {
            var offsets = Offsets(File.ReadAllBytes(path), [.. Offered, .. names]);
            if (!offsets.TryGetValue(Offered[0], out long first))
            {
                return null;
            }

            nint start = NativeLibrary.GetExport(library, Offered[0]) - (nint)first;
            bool agrees = Offered.All(name => offsets.TryGetValue(name, out long offset) && start + (nint)offset == NativeLibrary.GetExport(library, name));
            return agrees && names.All(offsets.ContainsKey) ? names.ToDictionary(name => name, name => start + (nint)offsets[name]) : null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException or EntryPointNotFoundException)
        {
            return null;
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }

    // The process's own list of mapped files says which copy of the library was loaded.
    private static string? LoadedPath()
    {
        const string Maps = "/proc/self/maps";
        if (!File.Exists(Maps))
        {
            return null;
        }

        return File.ReadLines(Maps)
            .Where(line => line.EndsWith("/" + FileName, StringComparison.Ordinal))
            .Select(line => line[line.IndexOf('/', StringComparison.Ordinal)..])
            .FirstOrDefault();
    }

    // Reads a 64-bit little-endian ELF file's full symbol table, which a library that was not stripped still carries.
    private static Dictionary<string, long> Offsets(byte[] file, string[] wanted)
    {
        var found = new Dictionary<string, long>(StringComparer.Ordinal);
        var twice = new HashSet<string>(StringComparer.Ordinal);
        if (file.Length < 64 || file[0] != 0x7F || file[1] != 'E' || file[2] != 'L' || file[3] != 'F' || file[4] != 2 || file[5] != 1)
        {
            return found;
        }

        var bytes = file.AsSpan();
        long sections = BinaryPrimitives.ReadInt64LittleEndian(bytes[0x28..]);
        int sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(bytes[0x3A..]);
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(bytes[0x3C..]);
        Span<byte> Section(int index) => file.AsSpan((int)sections + (index * sectionSize), sectionSize);

        for (var index = 0; index < sectionCount; index++)
        {
            if (BinaryPrimitives.ReadInt32LittleEndian(Section(index)[4..]) != SymbolTable)
            {
                continue;
            }

            var table = Section(index);
            var names = Section(BinaryPrimitives.ReadInt32LittleEndian(table[40..]));
            int namesAt = (int)BinaryPrimitives.ReadInt64LittleEndian(names[24..]);
            int symbolsAt = (int)BinaryPrimitives.ReadInt64LittleEndian(table[24..]);
            long symbolCount = BinaryPrimitives.ReadInt64LittleEndian(table[32..]) / SymbolSize;
            for (var symbol = 0; symbol < symbolCount; symbol++)
            {
                var entry = bytes.Slice(symbolsAt + (symbol * SymbolSize), SymbolSize);
                if ((entry[4] & 0xF) != FunctionKind)
                {
                    continue;
                }

                var name = bytes[(namesAt + BinaryPrimitives.ReadInt32LittleEndian(entry))..];
                string text = System.Text.Encoding.ASCII.GetString(name[..name.IndexOf((byte)0)]);
                if (wanted.Contains(text) && !found.TryAdd(text, BinaryPrimitives.ReadInt64LittleEndian(entry[8..])))
                {
                    twice.Add(text);
                }
            }
        }

        // A name that two parts of the library both use for themselves says nothing.
        found.Keys.Where(twice.Contains).ToList().ForEach(name => found.Remove(name));
        return found;
    }
}
