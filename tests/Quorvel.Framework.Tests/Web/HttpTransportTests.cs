using System.Net;
using System.Net.Sockets;
using System.Threading.Tasks;

namespace Quorvel.Framework.Tests.Web;

public sealed class HttpTransportTests
{
    [Fact]
    public async Task A_server_that_never_answers_is_told_apart_from_one_that_is_not_there()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var url = $"http://{silent.LocalEndpoint}/";

        var unanswered = await new HttpTransport().SendAsync(new WebCall(url, TimeoutSeconds: 0.1f));
        silent.Stop();
        var refused = await new HttpTransport().SendAsync(new WebCall(url, TimeoutSeconds: 60f));

        Assert.Equal((WebOutcome.TimedOut, WebOutcome.ConnectionFailed), (unanswered.Outcome, refused.Outcome));
    }
}
