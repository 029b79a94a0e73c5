using System.Globalization;

namespace Quorvel.Game.Services.Cloud;

/// <summary>The addresses of the cloud-save service.</summary>
public static class NetworkConfig
{
    public const string SaveUpload = "/api/save/{0}";
    public const string SaveDownload = "/api/get/{0}";
    public const string GoogleAccountStr = "gp_id={0}";
    public const string AppleAccountStr = "ios_id={0}";

    public static string GoogleKey(string id) => Fill(GoogleAccountStr, id);

    public static string AppleKey(string id) => Fill(AppleAccountStr, id);

    public static string UploadUrl(string key) => Address(SaveUpload, key);

    public static string DownloadUrl(string key) => Address(SaveDownload, key);

    private static string Fill(string pattern, string value) => string.Format(CultureInfo.InvariantCulture, pattern, value);

    // An id comes from outside; unescaped, a slash or question mark in it would choose another path.
    private static string Address(string path, string key)
    {
        var prefix = Array.Find([GoogleKey(""), AppleKey("")], known => key.StartsWith(known, StringComparison.Ordinal)) ?? "";
        return BuildSettings.Current.CloudSaveUrl.TrimEnd('/') + Fill(path, prefix + Uri.EscapeDataString(key[prefix.Length..]));
    }
}
