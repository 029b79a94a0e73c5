namespace Quorvel.Framework.Tables;

/// <summary>One row of a data table. A parse either fills every column or throws.</summary>
public abstract class TableRow
{
    public abstract int Id { get; }

    public abstract bool ParseDataRow(string line);

    public abstract bool ParseDataRow(byte[] bytes, int start, int length);
}
