namespace Quorvel.Game.Data.Tables;

/// <summary>A tutorial guide: what starts it and which steps it runs.</summary>
public sealed class DRGuide : GameTableRow
{
    /// <summary>1 forced, 2 hint, 3 repeatable hint; 4 and 5 are 1 and 2 remembered per store.</summary>
    public int Type { get; private set; }

    /// <summary>1 for a guide that returning players may already have outgrown.</summary>
    public int NewUser { get; private set; }

    /// <summary>Stores that offer it, joined by "|"; empty for all.</summary>
    public string SupermarketId { get; private set; } = "";

    public int TriggerType { get; private set; }

    /// <summary>Empty matches any parameter.</summary>
    public string TriggerParameter { get; private set; } = "";

    /// <summary>Step ids in running order, joined by "|".</summary>
    public string GuideStep { get; private set; } = "";

    protected override void ReadColumns(ColumnReader columns)
    {
        Type = columns.Int(nameof(Type));
        NewUser = columns.Int(nameof(NewUser));
        SupermarketId = columns.Text(nameof(SupermarketId));
        TriggerType = columns.Int(nameof(TriggerType));
        TriggerParameter = columns.Text(nameof(TriggerParameter));
        GuideStep = columns.Text(nameof(GuideStep));
    }
}
