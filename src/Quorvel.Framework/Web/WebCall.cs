namespace Quorvel.Framework.Web;

/// <summary>One HTTP request: a POST when it has a body, else a GET.</summary>
public sealed record WebCall(string Url, float TimeoutSeconds)
{
    public byte[]? Body { get; init; }

    public Dictionary<string, string> Headers { get; } = [];
}
