using System.Globalization;

namespace Quorvel.Game.Core.Utilities;

/// <summary>Reads the text conventions of the tables: per-level lists, dollar prices, rewards and positions.</summary>
public static class DataFieldUtil
{
    private const int CentsPerDollar = 100;

    public static float ParseFloat(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Takes a point or the player's own separator as the decimal point; 0 when the text is no number.</summary>
    public static float SafeFloatParse(string? text)
    {
        var separator = CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator;
        return float.TryParse(text?.Replace(separator, "."), NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : 0f;
    }

    /// <summary>An entry of a list such as "5;10;20"; the first one when the index lies outside it.</summary>
    public static int GetIntValueByIndex(string list, int index) => ParseInt(EntryAt(list, index));

    public static float GetFloatValueByIndex(string list, int index) => ParseFloat(EntryAt(list, index));

    public static int GetIntPriceByIndex(string list, int index) => GetPriceInt(EntryAt(list, index));

    /// <summary>The entry for a level in one group of a text such as "1;2;3|4;5;6"; 0 outside the lists.</summary>
    public static int GetCostByLevelAndIndex(string groups, int level, int index)
    {
        var group = groups.Split('|').ElementAtOrDefault(index);
        if (group?.Split(';').ElementAtOrDefault(level - 1) is { } entry)
        {
            return ParseInt(entry);
        }

        Log.Error($"level is max! please modify data table!; current level is {level}, str: {groups}, index: {index}");
        Log.Error(group is null ? $"There is no group {index}." : $"Group {index} has no entry for level {level}.");
        return 0;
    }

    /// <summary>Cents of a price written in dollars.</summary>
    public static int GetPriceInt(string dollars) => (int)MathF.Round(ParseFloat(dollars) * CentsPerDollar);

    public static float GetPriceFloat(int cents) => cents / (float)CentsPerDollar;

    /// <summary>The money text of a price. A negative price is one not yet set, and shows the default text if there is one.</summary>
    public static string GetPriceStr(int cents, string? defaultText = null) =>
        cents >= 0 || string.IsNullOrEmpty(defaultText) ? DataFormatUtil.MoneyFormat(GetPriceFloat(cents)) : defaultText;

    public static float GetRatioByGameItemType(GameItemType type) => type == GameItemType.Cash ? CentsPerDollar : 1;

    public static string GetRewardStrByGameItemType(GameItemType type, float amount) =>
        (type == GameItemType.Cash ? "" : "x") + DataFormatUtil.MoneyFormat(amount, type);

    /// <summary>Reads rewards such as "10003_50;10001_5".</summary>
    /// <param name="content">Entries of type, amount and an optional factor.</param>
    /// <param name="cashMagnification">Gives cash in cents instead of dollars.</param>
    /// <param name="cashRatio">Gives the factor of an entry that has one instead of its amount.</param>
    public static OrderedDictionary<GameItemType, int> ConvertShopContentToDict(string? content, bool cashMagnification = false, bool cashRatio = false)
    {
        var rewards = new OrderedDictionary<GameItemType, int>();
        if (string.IsNullOrEmpty(content))
        {
            return rewards;
        }

        foreach (var entry in content.Split(';'))
        {
            var fields = entry.Split('_');
            var type = (GameItemType)ParseInt(fields[0]);
            var amount = ParseInt(fields[1]);
            if (cashMagnification)
            {
                amount *= (int)GetRatioByGameItemType(type);
            }
            else if (cashRatio && fields.Length > 2)
            {
                amount = ParseInt(fields[2]);
            }

            rewards.Add(type, amount);
        }

        return rewards;
    }

    /// <summary>The rewards of a shop row, where a cash amount of 0 stands for one that grows with the store.</summary>
    public static OrderedDictionary<GameItemType, int> ConvertShopContentToDict(DRShopConfig row, bool cashMagnification = false)
    {
        var rewards = ConvertShopContentToDict(row.Content, cashMagnification);
        if (rewards.TryGetValue(GameItemType.Cash, out var cash) && cash == 0)
        {
            rewards[GameItemType.Cash] = ShopManager.Instance.GetCashReward(row);
        }

        return rewards;
    }

    /// <summary>Where the row's relative position lies in the world, measured from the node as if it were not scaled.</summary>
    public static Vector3 TransformPoint(Node node, DRLabeledData row)
    {
        var parts = row.RelativePosition.Split(',');
        var relative = new Vector3(ParseFloat(parts[0]), ParseFloat(parts[1]), ParseFloat(parts[2]));
        var scale = node.LocalScale;
        node.LocalScale = Vector3.One;
        var position = node.ToWorld(relative);
        node.LocalScale = scale;
        return position;
    }

    private static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static string EntryAt(string list, int index)
    {
        var entries = list.Split(';');
        if (index >= 0 && index < entries.Length)
        {
            return entries[index];
        }

        Log.Error($"超出数组长度：{list}, index: {index}");
        return entries[0];
    }
}
