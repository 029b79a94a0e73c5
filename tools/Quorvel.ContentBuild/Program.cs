/*
 * Packs a content folder into one file for the game, and skips the work when the inputs' stamp
 * matches the last good run. Main compares stamps, then Pack bakes the sources that need it and
 * writes the pack. Baked results are kept one by one in a cache folder, so a changed input costs
 * only the baking it affects. The exit code is 0 on success and 1 if errors were logged.
 */
using System.Security.Cryptography;
using System.Text;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Diagnostics;
using Quorvel.Engine.Hosting;

namespace Quorvel.ContentBuild;

/// <summary>The build step that packs the content folder into the catalogue. It does nothing when nothing has changed.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var (contentFolder, outputFolder) = (args[0], Directory.CreateDirectory(args[1]).FullName);
        var (packPath, stampPath) = (Path.Combine(outputFolder, ContentPack.FileName), Path.Combine(outputFolder, "stamp"));
        // Taken before packing, so a file edited during the run has a newer time than the stamp
        // records and is noticed next time.
        var stamp = StampOf(contentFolder);
        if (File.Exists(packPath) && File.Exists(stampPath) && File.ReadAllText(stampPath) == stamp)
        {
            return 0;
        }

        using var watch = new ErrorWatch();
        Log.Guard(() => Pack(contentFolder, outputFolder, packPath));
        watch.Errors.ForEach(error => Console.Error.WriteLine($"content : error : {error.ReplaceLineEndings(" ")}"));
        // The stamp of the inputs is recorded only after a run without errors.
        File.WriteAllText(stampPath, watch.Errors.Count == 0 ? stamp : "");
        return watch.Errors.Count == 0 ? 0 : 1;
    }

    private static void Pack(string contentFolder, string outputFolder, string packPath)
    {
        var content = ContentSet.FromFolder(contentFolder);
        using var host = new Host(new HostOptions { Content = content });
        var cacheFolder = Directory.CreateDirectory(Path.Combine(outputFolder, "baked")).FullName;
        // Baked bytes are put on the source itself, which is how ContentPack.Write gets them. Each
        // source has its own guard.
        foreach (var source in content.Sources.Where(NeedsBaking))
        {
            Log.Guard(() => source.Bytes = BakeOrReuse(source, cacheFolder));
        }

        ContentPack.Write(content, packPath);
    }

    /// <summary>
    /// Reflection finds the Bake method that would run. If AssetImporter itself declares it, the
    /// importer has no baking of its own and the source is left alone.
    /// </summary>
    private static bool NeedsBaking(AssetSource source) =>
        source.Bytes is null && source.Importer.GetType().GetMethod(nameof(AssetImporter.Bake))!.DeclaringType != typeof(AssetImporter);

    private static byte[]? BakeOrReuse(AssetSource source, string cacheFolder)
    {
        // The module's version id changes when the importer's assembly is rebuilt with changes, so
        // new importer code makes old results stale just as new data does.
        var version = Hash($"{source.Importer.GetType().Module.ModuleVersionId} {(source.RawData is null ? "" : source.Data)}");
        // Hashing the key gives a valid file name whatever characters the key has.
        var cached = Path.Combine(cacheFolder, Hash(source.Key));
        // A source without raw data is baked every time, as there is nothing to compare.
        if (source.RawData is not null && File.Exists(cached + ".version") && File.ReadAllText(cached + ".version") == version)
        {
            return File.ReadAllBytes(cached);
        }

        var bytes = source.Importer.Bake(source);
        if (bytes is not null)
        {
            // The bytes go first and the version last, so that a new version is not on disk ahead
            // of its bytes.
            File.WriteAllBytes(cached, bytes);
            File.WriteAllText(cached + ".version", version);
        }

        return bytes;
    }

    /// <summary>
    /// Goes by paths and write times, not contents, and includes this tool's own libraries so that
    /// a rebuilt tool packs again. Sorting is needed because the file system promises no order.
    /// </summary>
    private static string StampOf(string contentFolder)
    {
        var inputs = Directory.GetFiles(contentFolder, "*", SearchOption.AllDirectories).Concat(Directory.GetFiles(AppContext.BaseDirectory, "Quorvel*.dll"));
        return Hash(string.Join('\n', inputs.Order(StringComparer.Ordinal).Select(file => $"{file} {File.GetLastWriteTimeUtc(file).Ticks}")));
    }

    private static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
