namespace Quorvel.Game.Data.Tables;

/// <summary>Hands a row its cells in stored order, so that one list of columns serves every form a table comes in.</summary>
public abstract class ColumnReader
{
    public abstract int Int(string column);

    public abstract string Text(string column);

    public abstract bool Bool(string column);

    public abstract float Float(string column);

    /// <summary>Passes over the designer's remark, which only text rows carry.</summary>
    public virtual void SkipComment()
    {
    }
}
