/*
 * Holds one test device's settings, filled from a table row after the base class has read the id.
 */
namespace Quorvel.Game.Data.Tables;

/// <summary>A known test device.</summary>
public sealed class DRWhiteList : GameTableRow
{
    public string Uid { get; private set; } = "";

    public int AutoRestorePurchase { get; private set; }

    /// <summary>1 allows interstitial ads on the device.</summary>
    public int ShowInterstitial { get; private set; }

    public string DeaultLanguage { get; private set; } = "";

    /// <summary>
    /// Keep these calls in stored order: a text row hands out cells by position, and the name
    /// passed in serves its error message.
    /// </summary>
    protected override void ReadColumns(ColumnReader columns)
    {
        Uid = columns.Text(nameof(Uid));
        AutoRestorePurchase = columns.Int(nameof(AutoRestorePurchase));
        ShowInterstitial = columns.Int(nameof(ShowInterstitial));
        DeaultLanguage = columns.Text(nameof(DeaultLanguage));
    }
}
