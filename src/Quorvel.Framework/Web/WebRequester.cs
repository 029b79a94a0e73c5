using System.Threading.Tasks;

namespace Quorvel.Framework.Web;

/// <summary>Sends web requests and answers each exactly once, on the main thread, on a later frame.</summary>
public sealed class WebRequester : FrameworkComponent
{
    private readonly List<Pending> _pending = [];

    public int PendingCount => _pending.Count;

    public void Send(WebCall call, Action<WebReply> done)
    {
        var isWebAddress = Uri.TryCreate(call.Url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
        var reply = isWebAddress
            ? (Host.FindService<IWebTransport>() ?? new HttpTransport()).SendAsync(call)
            : Task.FromResult(WebReply.Unreachable("No service address is set."));
        _pending.Add(new Pending(reply, done, Time.Frame));
    }

    protected override void OnUpdate()
    {
        while (_pending.Find(request => request.Frame < Time.Frame && request.Reply.IsCompleted) is { } finished)
        {
            _pending.Remove(finished);
            Answer(finished);
        }
    }

    // Apart from the loop, so that a frame with nothing to answer builds no callback.
    private static void Answer(Pending finished)
    {
        var reply = finished.Reply.IsCompletedSuccessfully
            ? finished.Reply.Result
            : WebReply.Unreachable(finished.Reply.Exception?.GetBaseException().Message ?? "The request was cancelled.");
        Log.Guard(() => finished.Done(reply));
    }

    private sealed record Pending(Task<WebReply> Reply, Action<WebReply> Done, int Frame);
}
