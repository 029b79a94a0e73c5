using System.Text;

namespace Quorvel.Engine.Assets;

/// <summary>The text files of a content folder, by their path inside it.</summary>
public sealed class ContentFiles
{
    private const string SettingsFile = "catalogue.yaml";
    private readonly SortedDictionary<string, string> _texts = new(StringComparer.Ordinal);

    internal ContentFiles(IEnumerable<(string Path, string Text)> files, DataMap? inheritedSettings)
    {
        foreach (var (path, text) in files)
        {
            _texts[path] = text;
        }

        Settings = _texts.ContainsKey(SettingsFile) ? ReadYaml(SettingsFile).Map : inheritedSettings ?? new DataMap(SettingsFile, 1);
        Root = Settings["root"]?.Text ?? "";
    }

    /// <summary>What every key begins with.</summary>
    public string Root { get; }

    internal DataMap Settings { get; }

    /// <summary>How a file is named in messages.</summary>
    public static string Shown(string path) => "content/" + path;

    /// <summary>The paths, in order, of the files with an extension in a folder and below it.</summary>
    public IEnumerable<string> In(string folder, string extension) =>
        _texts.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal) && path.EndsWith(extension, StringComparison.Ordinal));

    public string ReadText(string path) => _texts[path];

    public byte[] ReadBytes(string path) => Encoding.UTF8.GetBytes(_texts[path]);

    public DataNode ReadYaml(string path) => YamlReader.Read(_texts[path], Shown(path));

    /// <summary>
    /// One asset for each top-level entry of each YAML file. The entry <c>_folder</c> replaces the key's folder,
    /// and a folder or name that begins with "/" does without the root.
    /// </summary>
    public List<AssetSource> YamlAssets(string folder, string keyFolder, string extension)
    {
        var assets = new List<AssetSource>();
        foreach (var path in In(folder, ".yaml"))
        {
            Log.Guard(() =>
            {
                var file = ReadYaml(path).Map;
                var directory = file["_folder"]?.Text ?? keyFolder + path[folder.Length..path.LastIndexOf('/')];
                foreach (var (name, data) in file.Entries.Where(entry => !entry.Key.StartsWith('_')))
                {
                    var key = name.StartsWith('/') || directory == "" ? name : $"{directory}/{name}";
                    assets.Add(new AssetSource((key.StartsWith('/') ? key[1..] : Root + key) + extension, data.File, data.Line) { RawData = data });
                }
            });
        }

        return assets;
    }
}
