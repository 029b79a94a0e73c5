using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace Quorvel.Game.Core.Utilities;

/// <summary>Small things that several parts of the game need: versions, walking distances, links and gzip.</summary>
public static partial class Utils
{
    private const string BuildIdFile = "gitlab_job_id";

    // Lines are ordered by walking distance whenever someone joins one; the path is only measured, so one serves every question.
    private static readonly NavPath s_distancePath = new();

    /// <summary>The code of a version "a.b.c", which orders versions as long as b and c stay below 100.</summary>
    public static int GetVersionCode(string version)
    {
        var parts = Array.ConvertAll(version.Split('.'), part => int.Parse(part, CultureInfo.InvariantCulture));
        return (parts[0] * 10_000) + (parts[1] * 100) + parts[2];
    }

    public static int GetVersion(string version) => GetVersionCode(version);

    /// <summary>Whether the first version is older than the second.</summary>
    public static bool CompareVersion(string a, string b) => GetVersionCode(a) < GetVersionCode(b);

    /// <summary>The length of the walk. Without a path it is twice the straight line, so that such places sort late.</summary>
    public static float CalculateNavMeshDistance(Vector3 start, Vector3 end)
    {
        NavMesh.FindPath(start, end, s_distancePath);
        return s_distancePath.Status == NavPathStatus.Invalid ? 2f * Vector3.Distance(start, end) : s_distancePath.Length;
    }

    /// <summary>Orders two points by their walk to a target.</summary>
    public static int CompareDistance(Vector3 target, Vector3 x, Vector3 y) =>
        CalculateNavMeshDistance(x, target).CompareTo(CalculateNavMeshDistance(y, target));

    /// <summary>The name under which the servers know this build.</summary>
    public static string GetPlatform() => "android";

    /// <summary>What follows the version number in the settings: the id of the job that built the game, if it left one beside the program.</summary>
    public static string GetBuildId()
    {
        var path = Path.Combine(AppContext.BaseDirectory, BuildIdFile);
        return File.Exists(path) ? $" ({File.ReadAllText(path).ReplaceLineEndings("").Replace(@"\r", "").Replace(@"\n", "")})" : "";
    }

    public static byte[] CompressJsonToGzip(object value) => CompressJsonToGzip(RecordJson.Serialize(value));

    public static byte[] CompressJsonToGzip(string json) => CompressByte(Encoding.UTF8.GetBytes(json));

    public static byte[] CompressByte(byte[] bytes)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
        {
            gzip.Write(bytes);
        }

        return packed.ToArray();
    }

    public static string DecompressGzip(byte[] bytes)
    {
        using var reader = new StreamReader(new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress));
        return reader.ReadToEnd();
    }
}
