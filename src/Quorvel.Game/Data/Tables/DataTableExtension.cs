namespace Quorvel.Game.Data.Tables;

/// <summary>Starts loading a table by name, and parses the compound cells of text rows.</summary>
public static class DataTableExtension
{
    internal static readonly char[] DataSplitSeparators = ['\t'];
    internal static readonly char[] DataTrimSeparators = ['"'];
}
