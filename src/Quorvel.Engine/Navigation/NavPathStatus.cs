namespace Quorvel.Engine.Navigation;

/// <summary>How far a path gets.</summary>
public enum NavPathStatus
{
    /// <summary>It ends at the target, or at the mesh's edge right beside it.</summary>
    Complete,

    /// <summary>The target is cut off; the path ends as near to it as one can get.</summary>
    Partial,

    /// <summary>There is no path: the start is nowhere near the mesh.</summary>
    Invalid,
}
