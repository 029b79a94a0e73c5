namespace Quorvel.Framework.Forms;

/// <summary>One opening of a screen, from the request to the close. A reused screen gets a new one each time.</summary>
public sealed class Form
{
    internal Form()
    {
    }

    public required int SerialId { get; init; }

    public required string UIFormAssetName { get; init; }

    public required FormGroup UIGroup { get; init; }

    public required bool PauseCoveredUIForm { get; init; }

    public required int Tag { get; init; }

    /// <summary>Whether the back key and a tap beside the screen close it.</summary>
    public required bool ResponseReturn { get; init; }

    /// <summary>The place in its group, from 1 at the bottom.</summary>
    public int DepthInUIGroup { get; internal set; }

    public FormLogic Logic { get; internal set; } = null!;

    // A form starts paused and covered, so that it is resumed and revealed right after it opens.
    internal bool Paused { get; set; } = true;

    internal bool Covered { get; set; } = true;
}
