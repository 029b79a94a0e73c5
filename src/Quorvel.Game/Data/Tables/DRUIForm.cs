/*
 * Describes one screen by its asset, its group and three behaviour switches, which ReadColumns
 * fills in stored order once the remark is skipped.
 */
namespace Quorvel.Game.Data.Tables;

/// <summary>A screen; the id is its form id.</summary>
public sealed class DRUIForm : GameTableRow
{
    public string AssetName { get; private set; } = "";

    public string UIGroupName { get; private set; } = "";

    public bool AllowMultiInstance { get; private set; }

    public bool PauseCoveredUIForm { get; private set; }

    /// <summary>Whether the back key closes the screen.</summary>
    public bool UIResponseReturn { get; private set; }

    protected override void ReadColumns(ColumnReader columns)
    {
        columns.SkipComment();
        AssetName = columns.Text(nameof(AssetName));
        UIGroupName = columns.Text(nameof(UIGroupName));
        // The three flags are told apart only by position in a packed row, one byte each, so
        // exchanging two reads would swap their meanings without an error.
        AllowMultiInstance = columns.Bool(nameof(AllowMultiInstance));
        PauseCoveredUIForm = columns.Bool(nameof(PauseCoveredUIForm));
        UIResponseReturn = columns.Bool(nameof(UIResponseReturn));
    }
}
