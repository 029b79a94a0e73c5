using System.Text.Json;

namespace Quorvel.Game.Services.Cloud;

/// <summary>The service's answer to a download.</summary>
public sealed class NetworkCloudUserRequestData
{
    public string? status;
    public NetworkCloudUserData? data;

    /// <summary>Reads an answer; none when it is neither a whole copy nor the service's word that there is no copy.</summary>
    public static NetworkCloudUserRequestData? TryParse(string json)
    {
        try
        {
            var reply = RecordJson.Deserialize<NetworkCloudUserRequestData>(json);
            var isSound = reply?.data?.IsWhole() ?? reply?.status != null;
            return isSound ? reply : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
