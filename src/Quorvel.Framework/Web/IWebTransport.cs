using System.Threading.Tasks;

namespace Quorvel.Framework.Web;

/// <summary>The host's way onto the network. The task may complete on any thread.</summary>
public interface IWebTransport
{
    Task<WebReply> SendAsync(WebCall call);
}
