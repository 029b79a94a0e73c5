namespace Quorvel.Game.Core.Forms;

/// <summary>The full-screen canvas of one group of screens, sorted by the group's depth.</summary>
public sealed class ScreenGroupHelper : FormGroupHelper
{
    public const int DepthFactor = 10000;

    public override void SetDepth(int depth)
    {
        GroupDepth = depth;
        Node.GetOrAdd<Canvas>().Order = depth * DepthFactor;
    }

    protected override void OnCreate()
    {
        SetDepth(GroupDepth);
        Node.Rect.Stretch();
    }
}
