/*
 * Plays the same stretch of trade under several cultures and compares the shown texts and the
 * saved record with a run under the invariant culture. That reference run is lazy, so it happens
 * once for all the cultures.
 */
using System.Globalization;

namespace Quorvel.Game.Tests.Core;

public sealed class CultureTests
{
    private static readonly Lazy<string[]> Expected = new(() => PlayMorning(CultureInfo.InvariantCulture));

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    public void A_morning_of_trade_is_shown_and_saved_alike_in_every_culture(string culture) =>
        Assert.Equal(Expected.Value, PlayMorning(new CultureInfo(culture)));

    /// <summary>Every text on the HUD and the goods screen, and then the store's record.</summary>
    private static string[] PlayMorning(CultureInfo culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            // The game is disposed inside the try block, so it also shuts down under the tested
            // culture.
            using var game = TestGame.Start();
            game.SetUpStore(level: 8).OpenStore().Until(() => Saved.Store.totalGuest >= 2, 180f).Open(UIFormId.GoodsUI).Run(1f);
            var texts = GameEntry.UI.Root.GetAllInChildren<Label>().Select(label => label.Text);
            // Splitting at commas lets a failure point at one field instead of the whole record.
            return [.. texts, .. RecordJson.Serialize(Saved.Store).Split(',')];
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
