using System.Globalization;

namespace Quorvel.Game.Data.Tables;

/// <summary>Starts loading a table by name, and parses the compound cells of text rows.</summary>
public static class DataTableExtension
{
    internal static readonly char[] DataSplitSeparators = ['\t'];
    internal static readonly char[] DataTrimSeparators = ['"'];

    private const int MostNameParts = 3;

    /// <summary>Adds an asset's rows to the table that the name's first part names. The result arrives as an event.</summary>
    public static void LoadDataTable(this TableStore tables, string? dataTableName, string dataTableAssetName, object? userData)
    {
        if (RowTypeOf(dataTableName) is { } rowType)
        {
            tables.GetOrCreate(rowType).ReadData(dataTableAssetName, Constant.AssetPriority.DataTableAsset, userData);
        }
    }

    /// <summary>Reads every default table at once, for tools and tests that start no game.</summary>
    public static void ReadAllNow(this TableStore tables)
    {
        foreach (var name in PreloadConfig.GetAllTables())
        {
            if (Catalogue.Load<BinaryAsset>(AssetUtility.GetDataTableAsset(name, true, "")) is { } asset)
            {
                tables.Read(RowTypeOf(name)!, asset.Bytes);
            }
        }
    }

    /// <summary>The row class of a table: both "Language" and "Language_Goods_1002" give <see cref="DRLanguage"/>.</summary>
    public static Type? RowTypeOf(string? dataTableName) =>
        dataTableName?.Split('_') is [{ Length: > 0 } baseName, ..] and { Length: <= MostNameParts }
            ? typeof(GameTableRow).Assembly.GetType($"{typeof(GameTableRow).Namespace}.DR{baseName}")
            : null;

    public static Color ParseColor32(string value) => ColorOf(ParseVector4(value) / byte.MaxValue);

    public static Color ParseColor(string value) => ColorOf(ParseVector4(value));

    public static Quaternion ParseQuaternion(string value) => ParseVector4(value).AsQuaternion();

    public static System.Drawing.RectangleF ParseRect(string value) => new(ParseVector4(value));

    public static Vector2 ParseVector2(string value) => new(Floats(value));

    public static Vector3 ParseVector3(string value) => new(Floats(value));

    public static Vector4 ParseVector4(string value) => new(Floats(value));

    private static Color ColorOf(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    private static float[] Floats(string value) => [.. value.Split(',').Select(part => float.Parse(part, CultureInfo.InvariantCulture))];
}
