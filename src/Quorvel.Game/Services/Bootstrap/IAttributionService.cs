namespace Quorvel.Game.Services.Bootstrap;

/// <summary>The host's install attribution. Every call may be repeated.</summary>
public interface IAttributionService
{
    void Connect(string key, string appStore);

    void SubscribeImpressions();
}
