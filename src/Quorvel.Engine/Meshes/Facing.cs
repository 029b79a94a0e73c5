namespace Quorvel.Engine.Meshes;

/// <summary>Which way a flat picture in the world is turned.</summary>
public enum Facing
{
    /// <summary>It stands in its node's xy plane and is read looking along +z.</summary>
    Upright,

    /// <summary>It lies in its node's xz plane with its top towards +z.</summary>
    Floor,

    /// <summary>It always faces the camera.</summary>
    Camera,
}
