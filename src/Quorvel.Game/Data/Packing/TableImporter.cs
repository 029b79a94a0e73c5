/*
 * Turns .tsv sheets into binary table assets. Collect does the real work: CollectTables groups
 * sheets by the group and table named in their path, CollectTexts spreads text sheets over the
 * language tables, and both hand their rows to TablePacker.Pack. The bytes travel in
 * AssetSource.Bytes, so Import merely wraps them. Rows are read lazily, while their table is being
 * packed.
 */
using System.Globalization;

namespace Quorvel.Game.Data.Packing;

/// <summary>Packs content/tables into the binary tables, and content/texts into the five language tables.</summary>
public sealed class TableImporter : AssetImporter<BinaryAsset>
{
    private const string Sheet = ".tsv";
    private const string TextsFolder = "texts";
    private const string DefaultGroup = "Default";
    private const string GeneralTexts = "Language";
    private const string LanguagePrefix = "LANG_";

    private static readonly string[] LanguageColumns =
        [.. typeof(DRLanguage).GetProperties().Select(column => column.Name).Where(name => name.StartsWith(LanguagePrefix, StringComparison.Ordinal))];

    /// <summary>Texts go to the general table, unless their file's name begins with one of these words.</summary>
    private static readonly (string FilePrefix, string Table)[] TextTopics =
    [
        ("store", "Language_SuperMarket_1001"),
        ("goods", "Language_Goods_1002"),
        ("guide", "Language_Guide_2001"),
        ("notifications", "Language_Notifications_2002"),
    ];

    public override string Kind => "table";

    public override string Folder => "tables";

    public override string KeyFolder => "DataTables";

    public override string Extension => ".bytes";

    public override IEnumerable<AssetSource> Collect(ContentFiles files) => [.. CollectTables(files), .. CollectTexts(files)];

    public override BinaryAsset Import(AssetSource source) => new(source.Bytes!);

    private static IEnumerable<SheetRow> Rows(ContentFiles files, IEnumerable<string> paths) =>
        paths.SelectMany(path => SheetRow.ReadAll(ContentFiles.Shown(path), files.ReadText(path)));

    // Both tables/Default/Goods.tsv and tables/Default/Goods/fruit.tsv belong to the table Goods.
    private static (string Group, string Name) TableOf(string path) => path.Split('/') is [_, var group, var name, ..]
        ? (group, Path.GetFileNameWithoutExtension(name))
        : (DefaultGroup, "");

    /// <summary>
    /// The first matching prefix wins, whatever its case: "Store_menu.tsv" goes to
    /// Language_SuperMarket_1001. Without a match, Find returns a default tuple whose Table is
    /// null, hence the fallback.
    /// </summary>
    private static string TextTableOf(string path) =>
        Array.Find(TextTopics, topic => Path.GetFileName(path).StartsWith(topic.FilePrefix, StringComparison.OrdinalIgnoreCase)).Table ?? GeneralTexts;

    // A text file says "key" and "EN" for "Key" and "LANG_EN", has no ids, and shows English in the languages it lacks.
    private static SheetRow AsLanguageRow(SheetRow text, int id)
    {
        // The prefix is stripped before it is added, so "EN" and "LANG_EN" both become LANG_EN. An
        // unknown column gets the prefix too, and TablePacker rejects the row if DRLanguage does
        // not read it.
        var cells = text.Cells.ToDictionary(
            cell => cell.Key is "key" or "Key" ? nameof(DRLanguage.Key) : LanguagePrefix + cell.Key.Replace(LanguagePrefix, ""),
            cell => cell.Value);
        // A line holding only a key has no EN cell, because SheetRow pairs cells with columns just
        // as far as the line goes. The fault is logged, yet the row goes on with empty text.
        if (!cells.TryGetValue(nameof(DRLanguage.LANG_EN), out var english) || !cells.ContainsKey(nameof(DRLanguage.Key)))
        {
            Log.Error(text.Fault("a text needs a key and, after a tab, its EN"));
        }

        foreach (var language in LanguageColumns)
        {
            // TryAdd fills missing columns only; a cell that is present but blank stays blank.
            cells.TryAdd(language, english ?? "");
        }

        cells[nameof(DRLanguage.Id)] = id.ToString(CultureInfo.InvariantCulture);
        return text with { Cells = cells };
    }

    private IEnumerable<AssetSource> CollectTables(ContentFiles files)
    {
        foreach (var sheets in files.In(Folder, Sheet).GroupBy(TableOf))
        {
            var (group, name) = sheets.Key;
            // The group's first sheet stands for all its sheets, both as the asset's source and in
            // the error below.
            var file = ContentFiles.Shown(sheets.First());
            if (DataTableExtension.RowTypeOf(name) is { } rowType)
            {
                yield return Packed(files, group, name, file, TablePacker.Pack(rowType, Rows(files, sheets)));
            }
            else
            {
                Log.Error(new ContentException(file, 1, "this names no table; tables are written as tables/<group>/<table>.tsv"));
            }
        }
    }

    private IEnumerable<AssetSource> CollectTexts(ContentFiles files)
    {
        var sheets = files.In(TextsFolder, Sheet).ToLookup(TextTableOf);
        if (sheets.Count == 0)
        {
            yield break;
        }

        var lastId = 0;
        // A topic without sheets still yields a table, with no rows.
        foreach (var name in TextTopics.Select(topic => topic.Table).Prepend(GeneralTexts))
        {
            // The counter runs on across the tables: three general texts get 1 to 3, and the first
            // store text gets 4. Pack must walk the rows once, since a second walk would number
            // them anew.
            var rows = Rows(files, sheets[name]).Select(text => AsLanguageRow(text, ++lastId));
            yield return Packed(files, DefaultGroup, name, ContentFiles.Shown(TextsFolder), TablePacker.Pack(typeof(DRLanguage), rows));
        }
    }

    private AssetSource Packed(ContentFiles files, string group, string name, string file, byte[] bytes) =>
        new($"{files.Root}{KeyFolder}/{group}/{name}{Extension}", file) { Bytes = bytes };
}
