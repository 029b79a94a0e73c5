/*
 * Turns collection, consent and event calls into lines of text for the inherited Note, which keeps
 * them in memory and appends them to the analytics file. CheckDependencies writes nothing and
 * answers through Later, with false when Fails is set.
 */
using Quorvel.Game.Services.Analytics;

namespace Quorvel.Desktop.StandIns;

/// <summary>Writes the named events to the analytics file.</summary>
public sealed class NamedEventStandIn : ReportingStandIn, INamedEventService
{
    public void CheckDependencies(Action<bool> done) => Later(() => done(!Fails));

    public void SetCollectionEnabled(bool enabled) => Note($"Collection {enabled}");

    public void SetConsent(bool analyticsStorage, bool adStorage, bool adUserData, bool adPersonalisation) =>
        Note($"Consent analytics={analyticsStorage} adStorage={adStorage} adUserData={adUserData} adPersonalisation={adPersonalisation}");

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object?>> parameters) => Note($"Event {name}{Describe(parameters)}");
}
