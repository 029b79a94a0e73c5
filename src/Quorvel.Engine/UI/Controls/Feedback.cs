namespace Quorvel.Engine.UI.Controls;

/// <summary>How a control answers the pointer.</summary>
public enum Feedback
{
    None,

    /// <summary>It changes its shade.</summary>
    Tint,

    /// <summary>It changes its shade, swells under the pointer and gives way when pressed.</summary>
    Press,
}
