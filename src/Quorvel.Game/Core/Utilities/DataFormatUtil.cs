using System.Globalization;

namespace Quorvel.Game.Core.Utilities;

/// <summary>The one rule by which amounts become text: $12.30, 42, 1.99K, $2.14B.</summary>
public static class DataFormatUtil
{
    private const int Thousand = 1_000;
    private const int Million = 1_000_000;
    private const int Billion = 1_000_000_000;

    /// <summary>A whole amount, without decimals below a thousand. Only cash gets the prefix.</summary>
    public static string MoneyFormat(int amount, GameItemType type = GameItemType.Cash, string? prefix = "$")
    {
        if (amount is <= -Thousand or >= Thousand)
        {
            return MoneyFormat((float)amount, type, prefix);
        }

        return string.Create(CultureInfo.InvariantCulture, $"{Sign(amount)}{PrefixOf(type, prefix)}{Math.Abs(amount)}");
    }

    /// <summary>An amount in dollars or items, of which seven significant digits count.</summary>
    public static string MoneyFormat(float amount, GameItemType type = GameItemType.Cash, string? prefix = "$") =>
        MoneyFormat(decimal.Parse(amount.ToString("G7", CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture), type, prefix);

    public static string MoneyFormat(decimal amount, GameItemType type = GameItemType.Cash, string? prefix = "$")
    {
        var size = Math.Abs(amount);
        if (type != GameItemType.Cash && size < Thousand)
        {
            return MoneyFormat((int)Math.Round(amount), type, prefix);
        }

        var (number, suffix) = size switch
        {
            < Thousand => (Math.Round(size, 2, MidpointRounding.AwayFromZero), ""),
            < Million => (Truncate(size / Thousand), "K"),
            < Billion => (Truncate(size / Million), "M"),
            _ => (Truncate(size / Billion), "B"),
        };
        return string.Create(CultureInfo.InvariantCulture, $"{Sign(amount)}{PrefixOf(type, prefix)}{number:F2}{suffix}");
    }

    /// <summary>Cuts down to two decimals, so that 999,999 never reads as a million.</summary>
    public static decimal Truncate(decimal value) => Math.Floor(value * 100) / 100;

    private static string Sign(decimal amount) => amount < 0 ? "-" : "";

    private static string? PrefixOf(GameItemType type, string? prefix) => type == GameItemType.Cash ? prefix : "";
}
