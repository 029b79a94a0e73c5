namespace Quorvel.Game.Data.Tables;

/// <summary>A pose relative to an object.</summary>
public sealed class DRLabeledData : GameTableRow
{
    public string Type { get; private set; } = "";

    /// <summary>Euler angles in degrees.</summary>
    public string RelativeRotation { get; private set; } = "";

    /// <summary>"x,y,z" in the object's local space, its scale taken as 1.</summary>
    public string RelativePosition { get; private set; } = "";

    protected override void ReadColumns(ColumnReader columns)
    {
        columns.SkipComment();
        Type = columns.Text(nameof(Type));
        RelativeRotation = columns.Text(nameof(RelativeRotation));
        RelativePosition = columns.Text(nameof(RelativePosition));
    }
}
