namespace Quorvel.Desktop.Windowing;

/// <summary>How the window opens. What is left out is chosen to suit the machine.</summary>
public sealed record WindowOptions
{
    /// <summary>In pixels; by default nine tenths of the monitor.</summary>
    public int? Height { get; init; }

    /// <summary>In pixels; by default what the game's portrait screen needs.</summary>
    public int? Width { get; init; }

    /// <summary>Smooth edges; by default only on a real graphics card.</summary>
    public bool? Multisampling { get; init; }

    /// <summary>Whether drawing waits, so as to show at most as many frames as the monitor does.</summary>
    public bool Paced { get; init; }
}
