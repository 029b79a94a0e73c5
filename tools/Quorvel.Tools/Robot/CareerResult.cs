using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quorvel.Tools.Robot;

/// <summary>Where the robot's store stands at the end of a run, and what went wrong on the way. Cash is in dollars.</summary>
public sealed record CareerResult(int Day, int Level, decimal Cash, int GuestsServed, int Stuck, int Snaps, int Errors, string Hash)
{
    private const int HashDigits = 16;

    public bool IsClean => Stuck == 0 && Snaps == 0 && Errors == 0;

    /// <summary>A fingerprint of a store record that does not depend on when it was played.</summary>
    public static string HashOf(SuperMarketData store)
    {
        var record = RecordJson.ToNode(store)!.AsObject();
        record.Remove(nameof(store.offlineTime));
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(record.ToJsonString())))[..HashDigits];
    }

    public string ToJson() => JsonSerializer.Serialize(
        new { day = Day, level = Level, cash = Cash, guestsServed = GuestsServed, stuck = Stuck, snaps = Snaps, errors = Errors, hash = Hash });
}
