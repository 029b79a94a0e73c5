namespace Quorvel.Engine.Meshes;

/// <summary>How many triangles a model's curves are built from.</summary>
public enum Detail
{
    /// <summary>For things a few pixels across, such as goods on shelves.</summary>
    Coarse,
    Usual,

    /// <summary>For icons and portraits.</summary>
    Fine,
}
