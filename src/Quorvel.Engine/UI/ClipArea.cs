namespace Quorvel.Engine.UI;

/// <summary>Cuts everything below a node off at the node's rectangle, for the eye and for the pointer.</summary>
[ContentName("clip")]
public sealed class ClipArea : Component
{
    protected override void OnCreate() => _ = this.Rect;
}
