/*
 * Interprets the columns of guide and step rows, and the "type&parameter" texts that report
 * triggers and finished steps. The methods keep no state, and several read the table rows as
 * extension methods. Numbers are parsed in the invariant culture, and a malformed one throws
 * instead of falling back to a default, so a bad row shows up when it is read.
 */
using System.Globalization;

namespace Quorvel.Game.Progression.Tutorial;

/// <summary>What the numbers and packed texts in the two guide tables mean.</summary>
public static class GuideRows
{
    /// <summary>
    /// These numbers are compared with TriggerType in the guide rows and stand before the ampersand
    /// in trigger texts, so changing one means changing the table too.
    /// </summary>
    public const int ByHook = 1;
    public const int ByGuideFinished = 2;
    public const int ByFeatureUnlocked = 3;
    public const int ByDayOver = 4;
    public const int ByLevelReached = 5;
    public const int ByScreenOpened = 6;
    public const int ByUnpricedFamily = 7;
    public const int ByLevelUp = 8;

    public const int StartsHook = 1;
    public const int StartsShelfArrow = 2;
    public const int StartsTip = 3;
    public const int StartsShelfLesson = 4;

    public const int FinishesAtOnce = 5;

    /// <summary>The follow path of a step whose hole and pointer stand at fixed places.</summary>
    public const string FollowNothing = "-1";

    /// <summary>Begins the follow path of a step that points at a shelf grid.</summary>
    public const string FollowGrid = "Building_";

    /// <summary>
    /// Types 1 and 4 are forced, 2, 3 and 5 soft; 4 and 5 are kept per store. Type 5 is soft but
    /// not cancellable, and only 3 is repeatable.
    /// </summary>
    private const int Forced = 1;
    private const int Soft = 2;
    private const int SoftRepeatable = 3;
    private const int ForcedPerStore = 4;
    private const int SoftPerStore = 5;

    public static bool IsForced(this DRGuide guide) => guide.Type is Forced or ForcedPerStore;

    public static bool IsPerStore(this DRGuide guide) => guide.Type is ForcedPerStore or SoftPerStore;

    public static bool IsRepeatable(this DRGuide guide) => guide.Type == SoftRepeatable;

    public static bool IsCancellable(this DRGuide guide) => guide.Type is Soft or SoftRepeatable;

    /// <summary>
    /// An empty list means every store. Whole entries are compared, so "1|12" offers the guide in
    /// stores 1 and 12 but not in 2.
    /// </summary>
    public static bool IsOfferedIn(this DRGuide guide, int storeId) =>
        guide.SupermarketId.Length == 0 || guide.SupermarketId.Split('|').Contains(storeId.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// An empty TriggerParameter accepts any parameter. For ByLevelReached it is a minimum compared
    /// as a number: a row with "9" is triggered by "10" but not by "8".
    /// </summary>
    public static bool IsTriggeredBy(this DRGuide guide, int type, string parameter) => guide.TriggerType == type
        && (guide.TriggerParameter.Length == 0
            || guide.TriggerParameter == parameter
            || (type == ByLevelReached && Number(parameter) >= Number(guide.TriggerParameter)));

    /// <summary>
    /// "101|102" gives two rows in that order. An ID without a row throws, and so does an empty
    /// GuideStep, because an empty text is no number.
    /// </summary>
    public static DRGuideStep[] Steps(this DRGuide guide) =>
    [
        .. guide.GuideStep.Split('|').Select(id =>
            Table.Get<DRGuideStep>(Number(id)) ?? throw new InvalidOperationException($"Guide {guide.Id} names step {id}, which has no row.")),
    ];

    /// <summary>
    /// Must match exactly: unlike in IsTriggeredBy, an empty parameter in the row matches only an
    /// empty one.
    /// </summary>
    public static bool IsFinishedBy(this DRGuideStep step, int type, string parameter) => step.FinishType == type && step.FinishParameter == parameter;

    public static string FinishText(this DRGuideStep step) => $"{step.FinishType}&{step.FinishParameter}";

    public static bool HasMask(this DRGuideStep step) => step.Mask.Length > 0;

    /// <summary>Splits a trigger or finish text, "type&amp;parameter". False when it has no ampersand.</summary>
    public static bool TryReadSignal(string? text, out int type, out string parameter)
    {
        // "2&7" gives type 2 and "7"; anything after a second ampersand is dropped. Null or a text
        // without an ampersand returns false with 0 and an empty text, but a first part that is
        // not a number throws.
        string[] parts = text?.Split('&') ?? [];
        (type, parameter) = parts.Length < 2 ? (0, "") : (Number(parts[0]), parts[1]);
        return parts.Length >= 2;
    }

    /// <summary>Reads "x_y" or "x_y_z".</summary>
    public static Vector3 ReadVector(string text)
    {
        // "120_-40" gives (120, -40, 0). A text with only one number throws, and a fourth is
        // ignored.
        float[] parts = [.. text.Split('_').Select(part => float.Parse(part, CultureInfo.InvariantCulture))];
        return new Vector3(parts[0], parts[1], parts.ElementAtOrDefault(2));
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
