using System.Runtime.InteropServices;

namespace Quorvel.Engine.Meshes;

/// <summary>One corner of a model's surface, laid out as the graphics card reads it.</summary>
/// <param name="Position">Where it lies in the model.</param>
/// <param name="Normal">The unit direction the surface faces.</param>
/// <param name="Color">Its colour; with a paint slot, the factor on that paint.</param>
/// <param name="PaintSlot">0, or the number of the paint that each object chooses for itself.</param>
/// <param name="Glow">1 where the surface gives its own light.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector4 Color, float PaintSlot, float Glow);
