namespace Quorvel.Tools.Playing;

/// <summary>How a scripted run is set up.</summary>
public sealed record RunOptions
{
    /// <summary>By default a temporary folder that goes with the run.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    public ContentSet? Content { get; init; }

    /// <summary>These win over the usual stand-ins.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    /// <summary>Draw every so many frames in a real window; 0 plays without one.</summary>
    public int DrawEvery { get; init; }

    /// <summary>The height in pixels of the window and of screenshots.</summary>
    public int WindowHeight { get; init; } = 960;
}
