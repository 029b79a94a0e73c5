using System.Text;

namespace Quorvel.Framework.Web;

/// <summary>How a request ended.</summary>
public enum WebOutcome
{
    Success,

    /// <summary>The server answered, with a status that is not a success.</summary>
    ErrorStatus,
    ConnectionFailed,
    TimedOut,
}

/// <summary>The answer to a <see cref="WebCall"/>; the body is already unzipped.</summary>
public sealed record WebReply(WebOutcome Outcome, int Status, byte[] Body, string Error = "")
{
    public bool Succeeded => Outcome == WebOutcome.Success;

    public string Text => Encoding.UTF8.GetString(Body);

    public static WebReply Answered(int status, byte[] body) => status is >= 200 and < 300
        ? new WebReply(WebOutcome.Success, status, body)
        : new WebReply(WebOutcome.ErrorStatus, status, body, $"HTTP {status}");

    public static WebReply Unreachable(string error) => new(WebOutcome.ConnectionFailed, 0, [], error);

    public static WebReply TimedOut() => new(WebOutcome.TimedOut, 0, [], "Request timeout");
}
