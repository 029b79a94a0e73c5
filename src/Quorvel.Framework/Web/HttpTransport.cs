/*
 * Sends a WebCall through one shared HttpClient and turns the outcome into a WebReply. Timeouts
 * and the listed network errors become replies; any other exception reaches the caller through the
 * task.
 */
using System.Net;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Quorvel.Framework.Web;

/// <summary>Real HTTP, with the system's certificate validation.</summary>
public sealed class HttpTransport : IWebTransport
{
    private const int MaxReplyBytes = 32 * 1024 * 1024;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.GZip })
    {
        // The client's own limit is off because each call brings its own in TimeoutSeconds.
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    public async Task<WebReply> SendAsync(WebCall call)
    {
        // One deadline covers connecting, headers and body together.
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(call.TimeoutSeconds));
        try
        {
            using var request = Build(call);
            using var response = await Client.SendAsync(request, timeout.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(timeout.Token).ConfigureAwait(false);
            return WebReply.Answered((int)response.StatusCode, body);
        }
        catch (OperationCanceledException)
        {
            return WebReply.TimedOut();
        }
        catch (Exception error) when (error is HttpRequestException or IOException or InvalidDataException)
        {
            // A body above MaxReplyBytes ends here too, since buffering it throws
            // HttpRequestException.
            return WebReply.Unreachable(error.Message);
        }
    }

    private static HttpRequestMessage Build(WebCall call)
    {
        // Only null means GET; an empty array is still a POST.
        var request = new HttpRequestMessage(call.Body == null ? HttpMethod.Get : HttpMethod.Post, call.Url)
        {
            Content = call.Body == null ? null : new ByteArrayContent(call.Body),
        };

        foreach (var (name, value) in call.Headers)
        {
            // Content headers such as Content-Type are refused here and go to the body instead; a
            // GET has none, so they are dropped.
            if (!request.Headers.TryAddWithoutValidation(name, value))
            {
                request.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return request;
    }
}
