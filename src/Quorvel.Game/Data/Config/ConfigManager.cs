/*
 * Offers fixed constants beside values read from the Config table by row id. The properties are
 * filled once, when the instance is created, so the table must be loaded by then, and later
 * changes to it do not reach them. The methods that take an id read the table on each call. Text
 * fetches a row, and Int, Pair and Pairs parse it, throwing on text they cannot read, so one bad
 * row among the properties stops the whole instance from being created.
 */
using System.Globalization;

namespace Quorvel.Game.Data.Config;

/// <summary>The game's constants, and typed tuning values from the Config table (which says what each id means).</summary>
public sealed class ConfigManager : Singleton<ConfigManager>
{
    /// <summary>
    /// The constants are compiled into the code that uses them, so no table row can change them.
    /// </summary>
    public const int SuperMarketCount = 1;
    public const int GroupCount = 3;
    public const float QueueDistance = 0.8f;
    public const float SpeedMultiplier = 1f;
    public const int RoomQueueLimit = 3;
    public const int SpawnQuestCount = 3;
    public const int SkiQueueLimit = 5;
    public const int DiamondExchangeRate = 100;
    public const int DiamondPayForMoneySuitcase = 3;
    public const float DialogMaskAlpha = 0.94f;
    public const int MoneyWorth = 3;
    public const int MinMoneyCount = 15;
    public const float MoneyModelScale = 1.2f;
    public const int NoGoodsExp = 1;
    public const int SettlementExp = 5;
    public const int GuideGuestCount = 3;
    public const int GuideGuestInterval = 7;
    public const int GoodsSkinCount = 4;
    public const int SuperMarketNameLimit = 15;
    public const float NPCSpeed = 3.5f;
    public const string PackageName = "com.omvira.game.quorvel";

    public static readonly Vector3 ModelScale = new(0.66f);

    /// <summary>
    /// The limit is static and can be changed at run time, so it is put back to 1 whenever the
    /// statics are reset. This value must match the initial one below.
    /// </summary>
    static ConfigManager() => Statics.OnReset(() => WaitingAtHallLimit = 1);

    public static int WaitingAtHallLimit { get; set; } = 1;

    /// <summary>The password of the save files. Never log it.</summary>
    public static string AESPassword => BuildSettings.Current.SavePassword;

    /// <summary>
    /// Only the id ties a property to its row, and the ids follow no strict order, so check the id
    /// and not the neighbours when adding or moving one.
    /// </summary>
    public int CashPaymentRightWeight { get; } = Int(10041);
    public int CashPaymentIntWeight { get; } = Int(10042);
    public int CashPaymentMoreWeight { get; } = Int(10043);
    public int CashPaymentWeight { get; } = Int(10046);
    public int CreditCardWeight { get; } = Int(10045);
    public int PriceChangeStartDay { get; } = Int(10051);
    /// <summary>
    /// The minimum and maximum come from the two halves of one row, so editing that row can change
    /// both.
    /// </summary>
    public int PriceChangeMinGoods { get; } = Pair(Text(10052)).First;
    public int PriceChangeMaxGoods { get; } = Pair(Text(10052)).Second;
    /// <summary>
    /// A text such as "1|3;5" gives the pairs [1, 3] and [5, 6].
    /// </summary>
    public IReadOnlyList<int[]> PriceChangeRatio { get; } = Pairs(Text(10053));
    public int PriceGrade { get; } = Int(10061);
    public int PriceGradeDiamond { get; } = Int(10062);
    public int PriceGradeDiamondCloth { get; } = Int(10063);
    public int PriceAdLevel { get; } = Int(10064);
    public float PriceGradeDiamondSpecialRatio { get; } = DataFieldUtil.ParseFloat(Text(10065));
    public int FirstGuestCount { get; } = Int(10071);
    public int BuyUnlockLicenceGoodsLevel { get; } = Int(10081);
    public int BuyUnlockLicenceGoodsWeight { get; } = Int(10082);
    public int OfficialStaffExtraAddition { get; } = Int(10121);
    public int MinStockLimit { get; } = Int(10133);
    public int Stockdiamond { get; } = Int(10132);
    public int BoxGiftCount { get; } = Int(10139);
    public int BoxGiftLevel { get; } = Int(10140);
    public int UnlockSpecialLicenceLevel { get; } = Int(10151);
    public int BusDefaulGuest { get; } = Int(10161);
    public int BusLevelGuest { get; } = Int(10162);
    /// <summary>
    /// One row again holds both ends, written as "min|max".
    /// </summary>
    public int CarMinGuest { get; } = Pair(Text(10171)).First;
    public int CarMaxGuest { get; } = Pair(Text(10171)).Second;
    public int DoubleRewardLevel { get; } = Int(10005);
    public int GuestSubtractExpLevel { get; } = Int(10006);
    public int GuestWaitGoodsLevel { get; } = Int(10007);
    public int StaffSpeedUpDiamond { get; } = Int(10117);
    public int StaffSpeedUpTime { get; } = Int(10112);
    public int NoAdSaleStartDay { get; } = Int(10105);
    public int NoAdSaleLevel { get; } = Int(10106);
    public int NoAdSaleInterval { get; } = Int(10100);
    public int NoAdSaleStartDayTest { get; } = Int(10110);
    public int NoAdSaleLevelTest { get; } = Int(10111);
    public int NoAdSaleDay { get; } = Int(10107);

    /// <summary>The row's text, or an empty text when there is no such row.</summary>
    public string GetValueById(int id) => Text(id);

    /// <summary>
    /// Throws for a missing row, where GetValueById returns an empty text.
    /// </summary>
    public int GetIntValueById(int id) => Int(id);

    public float GetFloatValueById(int id) => DataFieldUtil.ParseFloat(Text(id));

    /// <summary>
    /// The empty text for a missing row lets each caller decide: Int and Pair reject it,
    /// GetValueById passes it on.
    /// </summary>
    private static string Text(int id) => Table.Get<DRConfig>(id)?.Value ?? "";

    /// <summary>
    /// The invariant culture reads the table alike on every device. A sign or surrounding spaces
    /// are accepted, but "1.5" is not. The exception names the row, so that a wrong entry can be
    /// found.
    /// </summary>
    private static int Int(int id) => int.TryParse(Text(id), CultureInfo.InvariantCulture, out var value)
        ? value
        : throw new FormatException($"Config row {id} must hold a whole number, not '{Text(id)}'.");

    // A lone number stands for the range that holds just that number.
    private static (int First, int Second) Pair(string text)
    {
        var parts = text.Split('|');
        var first = int.Parse(parts[0], CultureInfo.InvariantCulture);
        // "5|8" gives (5, 8) and a lone "5" gives (5, 6), so the second number is the end that the
        // range itself does not include. Parts after the second are ignored.
        return (first, parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : first + 1);
    }

    /// <summary>
    /// Each piece between semicolons must hold a number, so an empty text or a semicolon at the end
    /// throws.
    /// </summary>
    private static List<int[]> Pairs(string text) =>
        [.. text.Split(';').Select(Pair).Select(pair => new[] { pair.First, pair.Second })];
}
