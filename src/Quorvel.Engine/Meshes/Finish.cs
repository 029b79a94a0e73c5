using System.Runtime.InteropServices;

namespace Quorvel.Engine.Meshes;

/// <summary>The colours that one object gives its model: a tint over everything and four paints, packed as RGBA bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Finish(Vector4 Tint, uint Paint1, uint Paint2, uint Paint3, uint Paint4)
{
    /// <summary>The model in its own colours.</summary>
    public static Finish Of(Model model) => Of(model, Color.White, null, []);

    /// <summary>An object's own paints come before its material's, and those before the model's.</summary>
    public static Finish Of(Model model, Color tint, Material? material, IReadOnlyList<Color> ownPaints)
    {
        uint Paint(int slot) => Pack(slot < ownPaints.Count ? ownPaints[slot]
            : slot < material?.Paints.Count ? material.Paints[slot]
            : slot < model.Paints.Count ? model.Paints[slot]
            : Color.White);

        return new Finish(tint.ToVector4() * (material?.MeshTint ?? Vector4.One), Paint(0), Paint(1), Paint(2), Paint(3));
    }

    public Vector4 ColorOf(in Vertex vertex) => vertex.Color * Tint * ((int)vertex.PaintSlot switch
    {
        1 => Unpack(Paint1),
        2 => Unpack(Paint2),
        3 => Unpack(Paint3),
        4 => Unpack(Paint4),
        _ => Vector4.One,
    });

    private static uint Pack(Color color)
    {
        Vector4 bytes = (Vector4.Clamp(color.ToVector4(), Vector4.Zero, Vector4.One) * 255f) + new Vector4(0.5f);
        return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
    }

    private static Vector4 Unpack(uint packed) => new Vector4(packed & 255, (packed >> 8) & 255, (packed >> 16) & 255, packed >> 24) / 255f;
}
