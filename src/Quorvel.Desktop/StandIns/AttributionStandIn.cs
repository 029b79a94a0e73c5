using Quorvel.Game.Services.Bootstrap;

namespace Quorvel.Desktop.StandIns;

/// <summary>Writes the attribution's connections to the analytics file, without the key.</summary>
public sealed class AttributionStandIn : ReportingStandIn, IAttributionService
{
    public void Connect(string key, string appStore) => Note(key.Length == 0 ? "Attribution refused without a key"
        : Fails ? "Attribution failed"
        : $"Attribution connected {appStore}");

    public void SubscribeImpressions() => Note("Attribution subscribed");
}
