namespace Quorvel.Game.Data.Tables;

/// <summary>Base of the game's rows: each lists its columns once, and that list reads text, reads bytes and packs.</summary>
public abstract class GameTableRow : TableRow
{
    private int _id;

    public override int Id => _id;

    public override bool ParseDataRow(string line)
    {
        Read(new TextColumnReader(line));
        return true;
    }

    public override bool ParseDataRow(byte[] bytes, int start, int length)
    {
        using var columns = new BinaryColumnReader(bytes, start, length);
        Read(columns);
        return true;
    }

    internal void Read(ColumnReader columns)
    {
        _id = columns.Int(nameof(Id));
        ReadColumns(columns);
    }

    /// <summary>Reads every column after the id. The order is the stored order.</summary>
    protected abstract void ReadColumns(ColumnReader columns);
}
