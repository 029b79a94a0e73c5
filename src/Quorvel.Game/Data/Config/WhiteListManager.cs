/*
 * Finds the table row whose Uid equals this device's identifier and answers settings from it; a
 * device without a row shows interstitials and has an empty default language.
 */
namespace Quorvel.Game.Data.Config;

/// <summary>Looks this device up among the known test devices.</summary>
public sealed class WhiteListManager : SceneSingleton<WhiteListManager>
{
    public DRWhiteList? GetConfigBuyUid() => Table.All<DRWhiteList>().FirstOrDefault(row => row.Uid == DeviceInfo.UniqueIdentifier);

    public bool CheckShowInterstitial() => GetConfigBuyUid() is null or { ShowInterstitial: 1 };

    public string GetDefaultLanguage() => GetConfigBuyUid()?.DeaultLanguage ?? "";

    protected override void Init() => Node.KeepAcrossScenes();
}
