using System.Collections.Concurrent;
using System.Globalization;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading;
using System.Threading.Tasks;
using Quorvel.Game.Core.Utilities;
using Quorvel.Game.Services.Clock;

namespace Quorvel.Tools.Cloud;

/// <summary>The cloud-save and time services on this machine only. Like the real ones, it asks nobody who they are.</summary>
public sealed class LoopbackService : IDisposable
{
    public const string ProbePath = "/probe";

    private const string SavePath = "/api/save/";
    private const string GetPath = "/api/get/";

    private readonly HttpListener _listener = new();
    private readonly string _folder;
    private readonly Lock _files = new();

    /// <summary>Starts to serve, on any free port if none is given, and keeps the saves in the folder.</summary>
    public LoopbackService(string folder, int port = 0)
    {
        _folder = folder;
        Address = $"http://127.0.0.1:{(port == 0 ? FreePort() : port)}";
        _listener.Prefixes.Add(Address + "/");
        _listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public string Address { get; }

    /// <summary>Every request so far, as its method and its path as sent.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>While set, every request gets this answer, to see how the game bears a broken service.</summary>
    public Reply? Fault { get; set; }

    public Func<DateTime> Clock { get; set; } = () => DateTime.UtcNow;

    /// <summary>The bundle stored under an account key, as JSON.</summary>
    public string? Read(string key)
    {
        lock (_files)
        {
            return File.Exists(PathOf(key)) ? File.ReadAllText(PathOf(key)) : null;
        }
    }

    public void Write(string key, string bundle)
    {
        lock (_files)
        {
            SafeFile.Write(PathOf(key), Encoding.UTF8.GetBytes(bundle));
        }
    }

    public void Dispose() => _listener.Close();

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private static bool Names(string? header, string encoding) => header?.Contains(encoding, StringComparison.OrdinalIgnoreCase) ?? false;

    private static void Send(HttpListenerContext context, Reply reply)
    {
        var body = Encoding.UTF8.GetBytes(reply.Body);
        if (Names(context.Request.Headers["Accept-Encoding"], "gzip"))
        {
            body = Utils.CompressByte(body);
            context.Response.AddHeader("Content-Encoding", "gzip");
        }

        context.Response.StatusCode = reply.Status;
        context.Response.Close(body, willBlock: true);
    }

    // A key is whatever the caller sent, so only its digest may name a file.
    private string PathOf(string key) => Path.Combine(_folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key))) + ".json");

    private async Task ServeAsync()
    {
        while (_listener.IsListening)
        {
            try
            {
                var context = await _listener.GetContextAsync().ConfigureAwait(false);
                Requests.Enqueue($"{context.Request.HttpMethod} {context.Request.RawUrl}");
                Send(context, Fault ?? Answer(context.Request));
            }
            catch (Exception error) when (error is HttpListenerException or IOException or ObjectDisposedException or InvalidOperationException)
            {
                // The caller hung up, or the service is being stopped.
            }
        }
    }

    private Reply Answer(HttpListenerRequest request) => (request.HttpMethod, request.RawUrl ?? "") switch
    {
        ("POST", var path) when path.StartsWith(SavePath, StringComparison.Ordinal) => Store(Uri.UnescapeDataString(path[SavePath.Length..]), request),
        ("GET", var path) when path.StartsWith(GetPath, StringComparison.Ordinal) => Fetch(Uri.UnescapeDataString(path[GetPath.Length..])),
        ("GET", TimerHelper.ServerTimePath) => new Reply(200, Clock().ToString(TimerHelper.ServerTimeFormat, CultureInfo.InvariantCulture)),
        ("GET", ProbePath) => new Reply(200, "connected"),
        _ => new Reply(404, "There is nothing at this address."),
    };

    private Reply Fetch(string key) => Read(key) is { } bundle
        ? new Reply(200, $$"""{"status":"ok","data":{{bundle}}}""")
        : new Reply(404, """{"status":"not found"}""");

    private Reply Store(string key, HttpListenerRequest request)
    {
        try
        {
            using var body = Names(request.Headers["Content-Encoding"], "gzip")
                ? new GZipStream(request.InputStream, CompressionMode.Decompress)
                : request.InputStream;
            if (JsonNode.Parse(body) is JsonObject bundle && bundle["userData"] is JsonObject && bundle["superMarketData"] is JsonObject)
            {
                Write(key, bundle.ToJsonString());
                return new Reply(200, """{"status":"ok"}""");
            }
        }
        catch (Exception error) when (error is JsonException or InvalidDataException or ArgumentException)
        {
            // Refused below, like any other body that is no bundle.
        }

        return new Reply(400, """{"status":"not a save"}""");
    }

    /// <summary>An HTTP status with its text.</summary>
    public sealed record Reply(int Status, string Body);
}
