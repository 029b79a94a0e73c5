namespace Quorvel.Engine.Navigation;

/// <summary>One input of a bake: a floor (with its area bit) or an obstacle (area 0).</summary>
internal readonly record struct NavPatch(Prism Shape, int Area)
{
    public bool IsFloor => Area != 0;
}
