/*
 * Gathers the playback settings of one sound effect, filled by ReadColumns in stored column order
 * after the remark is passed over.
 */
namespace Quorvel.Game.Data.Tables;

/// <summary>A sound effect; the id is its sound id.</summary>
public sealed class DRSound : GameTableRow
{
    public string AssetName { get; private set; } = "";

    public int Priority { get; private set; }

    public bool Loop { get; private set; }

    public float Volume { get; private set; }

    /// <summary>0 plays flat, 1 fully positioned.</summary>
    public float SpatialBlend { get; private set; }

    public float MaxDistance { get; private set; }

    protected override void ReadColumns(ColumnReader columns)
    {
        columns.SkipComment();
        AssetName = columns.Text(nameof(AssetName));
        Priority = columns.Int(nameof(Priority));
        // In a packed row this takes one byte and each float below takes four, so a changed type
        // or order here misaligns the cells that follow.
        Loop = columns.Bool(nameof(Loop));
        Volume = columns.Float(nameof(Volume));
        SpatialBlend = columns.Float(nameof(SpatialBlend));
        MaxDistance = columns.Float(nameof(MaxDistance));
    }
}
