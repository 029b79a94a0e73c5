/*
 * Passes play events as lines of text to the inherited Note, and serves remote values read from a
 * JSON file. Initialize queues a fetch through Later; when that runs and finds values, they
 * replace the earlier ones and RemoteUpdated is raised. Until the first success RemoteReady is
 * false and GetRemote gives null.
 */
using System.Text.Json;
using Quorvel.Game.Services.Analytics;

namespace Quorvel.Desktop.StandIns;

/// <summary>Writes the events of play to the analytics file, and reads the remote values from a file of the data folder.</summary>
public sealed class PlayAnalyticsStandIn : ReportingStandIn, IPlayAnalyticsService
{
    public const string RemoteValuesFile = "remote-values.json";

    private Dictionary<string, JsonElement>? _remote;

    public event Action? RemoteUpdated;

    public bool NeedsTrackingRequest { get; set; }

    public bool RemoteReady => _remote != null;

    public void SetBuild(string version) => Note($"Build {version}");

    public void Initialize()
    {
        Note("Initialize");
        FetchRemoteValues();
    }

    /// <summary>Reads the file, if there is one, and announces its values on a later frame.</summary>
    public void FetchRemoteValues() => Later(() =>
    {
        // Fails is read when the queued answer runs, not when the fetch is asked for. With no file
        // or malformed JSON the earlier values stay and no event is raised.
        if (!Fails && ReadRemoteValues() is { } values)
        {
            // Set before the event, so that handlers already find RemoteReady true and can call
            // GetRemote.
            _remote = values;
            RemoteUpdated?.Invoke();
        }
    });

    public void RequestTracking(ITrackingListener listener) => Later(listener.GameAnalyticsATTListenerDenied);

    public void Design(string name, float? value = null, IReadOnlyDictionary<string, object?>? fields = null) =>
        Note($"Design {name}{Describe(value == null ? fields : [KeyValuePair.Create<string, object?>("value", value)])}");

    public void Progression(ProgressionStatus status, string name) => Note($"Progression {status} {name}");

    public void Ad(AdAction action, AdKind kind, string sdk, string placement) => Note($"Ad {action} {kind} {sdk} {placement}");

    public void ResourceSink(string currency, int amount, string itemType, string itemId) => Note($"Sink {currency} {amount} {itemType} {itemId}");

    public void SubscribeImpressions() => Note("SubscribeImpressions");

    /// <summary>
    /// An unknown key gives null. ToString drops the quotes of a JSON string, keeps a number as
    /// written and turns true into "True", with a capital.
    /// </summary>
    public string? GetRemote(string key) => _remote != null && _remote.TryGetValue(key, out var value) ? value.ToString() : null;

    private static Dictionary<string, JsonElement>? ReadRemoteValues()
    {
        var path = Path.Combine(Host.DataFolder, RemoteValuesFile);
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) : null;
        }
        catch (JsonException error)
        {
            Log.Warning($"{path} is ignored: {error.Message}");
            return null;
        }
    }
}
