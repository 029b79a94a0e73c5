namespace Quorvel.Game.Tests.Data;

/// <summary>A game with both records and no scene, for testing the rules that only read and write the records.</summary>
internal static class BareStore
{
    /// <param name="tables">Tables to use in place of the shipped ones, with commas standing for tabs.</param>
    public static TestGame Start(params (string Name, string Rows)[] tables)
    {
        var content = ContentSet.Shipped.With([.. tables.Select(table => ($"tables/Default/{table.Name}.tsv", table.Rows.Replace(',', '\t')))]);
        var game = TestGame.WithoutStore(content);
        SuperMarketDataManager.Instance.Restore(1);
        ShopManager.Instance.RefreshConfig();
        return game;
    }

    /// <summary>The shipped tuning values with some of them changed.</summary>
    public static (string Name, string Rows) Config(params (int Id, string Value)[] changes)
    {
        var tables = new TableStore();
        tables.Read(typeof(DRConfig), ContentSet.Shipped.Find(AssetUtility.GetDataTableAsset("Config", true, ""))!.Bytes!);
        var rows = changes.Concat(tables.GetDataTable<DRConfig>()!.Select(row => (row.Id, row.Value))).DistinctBy(row => row.Id);
        return ("Config", "Id,Value\n" + string.Join('\n', rows.Select(row => $"{row.Id},{row.Value}")));
    }

    /// <summary>The payloads of a message, as they arrive.</summary>
    public static List<object?> Heard(EventMessageType message)
    {
        var heard = new List<object?>();
        MessageSystemManager.Instance.AddListener(message, heard.Add);
        return heard;
    }
}
