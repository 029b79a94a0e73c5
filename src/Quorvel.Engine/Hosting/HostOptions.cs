namespace Quorvel.Engine.Hosting;

/// <summary>Everything that differs between the window, the tests and the tools.</summary>
public sealed class HostOptions
{
    /// <summary>Where saves, settings and logs live.</summary>
    public string DataFolder { get; init; } = "";

    public int Seed { get; init; } = 1;

    public IClock Clock { get; init; } = new SimulatedClock();

    public ContentSet Content { get; init; } = ContentSet.FromTexts();

    /// <summary>The outside services; each is found by any interface it implements, and a later one wins.</summary>
    public List<object> Services { get; init; } = [];
}
