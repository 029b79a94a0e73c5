namespace Quorvel.Engine.UI;

/// <summary>Fades a node with everything below it, and can shut all of it off from the pointer.</summary>
public sealed class OpacityGroup : Component
{
    [FromContent]
    public float Alpha { get; set; } = 1f;

    /// <summary>Off, the controls below still catch taps but do nothing.</summary>
    [FromContent]
    public bool Interactable { get; set; } = true;

    /// <summary>Off, taps go through to whatever lies behind.</summary>
    [FromContent]
    public bool BlocksInput { get; set; } = true;

    /// <summary>Makes the groups above this one count for nothing.</summary>
    [FromContent]
    public bool IgnoreParents { get; set; }

    internal static bool AllowsInteraction(Node start)
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            if (node.Get<OpacityGroup>() is { Enabled: true } group && (!group.Interactable || group.IgnoreParents))
            {
                return group.Interactable;
            }
        }

        return true;
    }
}
