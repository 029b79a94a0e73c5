/*
 * Checks how HttpTransport sorts its outcomes, against bare TCP listeners on the local machine.
 * Port 0 lets the system pick a free port, so a listener must be started before its address is put
 * into a URL. Answer plays a server for a single request.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading.Tasks;

namespace Quorvel.Framework.Tests.Web;

public sealed class HttpTransportTests
{
    [Fact]
    public async Task A_server_that_never_answers_is_told_apart_from_one_that_is_not_there()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        // Nobody accepts, but the system still completes the connection, so the call gets through
        // and then hears nothing.
        silent.Start();
        var url = $"http://{silent.LocalEndpoint}/";

        var unanswered = await new HttpTransport().SendAsync(new WebCall(url, TimeoutSeconds: 0.1f));
        silent.Stop();
        // The port is closed now. The long limit makes sure that a refusal, not a timeout, ends
        // this call.
        var refused = await new HttpTransport().SendAsync(new WebCall(url, TimeoutSeconds: 60f));

        Assert.Equal((WebOutcome.TimedOut, WebOutcome.ConnectionFailed), (unanswered.Outcome, refused.Outcome));
    }

    [Theory]
    [InlineData(200, false, WebOutcome.Success)]
    [InlineData(200, true, WebOutcome.Success)]
    [InlineData(503, false, WebOutcome.ErrorStatus)]
    public async Task An_answer_is_unzipped_and_an_error_status_is_not_taken_for_a_lost_connection(int status, bool zipped, WebOutcome outcome)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Started without waiting, so that the server is accepting while the request is sent.
        var answering = Answer(server, status, zipped, "{\"cash\":120}");

        var reply = await new HttpTransport().SendAsync(new WebCall($"http://{server.LocalEndpoint}/save", TimeoutSeconds: 10f));
        // Brings any fault of the server task into the test.
        await answering;

        Assert.Equal((outcome, status, "{\"cash\":120}"), (reply.Outcome, reply.Status, reply.Text));
    }

    private static async Task Answer(TcpListener server, int status, bool zipped, string text)
    {
        using TcpClient client = await server.AcceptTcpClientAsync();
        using NetworkStream stream = client.GetStream();
        // The reader must leave the stream open, because the reply is written to it afterwards.
        using (var request = new StreamReader(stream, leaveOpen: true))
        {
            // Reads up to the blank line that ends the request's head; a closed connection gives
            // null and ends the loop too.
            while (!string.IsNullOrEmpty(await request.ReadLineAsync()))
            {
            }
        }

        byte[] body = Encoding.UTF8.GetBytes(text);
        if (zipped)
        {
            using var packed = new MemoryStream();
            // The zip stream must be closed before ToArray, or the end of the packed data would be
            // missing. ToArray still works on the closed memory stream.
            using (var zip = new GZipStream(packed, CompressionLevel.Fastest))
            {
                zip.Write(body);
            }

            body = packed.ToArray();
        }

        // Content-Length counts the bytes as sent, so after packing.
        string head = $"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\n{(zipped ? "Content-Encoding: gzip\r\n" : "")}Connection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(body);
    }
}
