/*
 * Reads a track's asset name after stepping over the remark cell, which a text row would otherwise
 * yield as the name.
 */
namespace Quorvel.Game.Data.Tables;

/// <summary>A music track.</summary>
public sealed class DRMusic : GameTableRow
{
    public string AssetName { get; private set; } = "";

    protected override void ReadColumns(ColumnReader columns)
    {
        columns.SkipComment();
        AssetName = columns.Text(nameof(AssetName));
    }
}
