using SQLite;

namespace Quorvel.Game.Core.Saving;

/// <summary>The base of every record that is a row of the local database.</summary>
public abstract class TableBase
{
    [PrimaryKey]
    [AutoIncrement]
    public int Id { get; set; }
}
