/*
 * Renders a model in software into a byte array. Paint runs the steps in a fixed order: Project
 * turns and fits the vertices, FillTriangle draws them with a depth test, DrawOutline inks the
 * rim, and Shrink averages the enlarged picture down to the size asked for. The steps share the
 * colour and depth buffers of one painter, made anew for each call. Colours are premultiplied by
 * alpha from Light onwards.
 */
namespace Quorvel.Engine.Meshes;

/// <summary>Paints a model as an icon without a graphics card: fitted to the picture, lit from the upper left, outlined in ink.</summary>
public sealed class ModelPainter
{
    public const float UsualYaw = 205f;
    public const float UsualPitch = 22f;

    /// <summary>
    /// The working picture is twice as wide and high, so four working pixels are averaged into one,
    /// which smooths the edges.
    /// </summary>
    private const int Oversampling = 2;
    /// <summary>
    /// A share of the shorter working side: an icon of 128 pixels is worked at 256, which gives a
    /// radius of 5.632 working pixels.
    /// </summary>
    private const float OutlineShare = 0.022f;

    /// <summary>
    /// Fixed relative to the viewer, because normals are turned before they are lit. The view runs
    /// along +z, so the negative z puts the light on the viewer's side.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.45f, 0.7f, -0.6f));
    /// <summary>
    /// Halfway between the light and the viewer, who is towards -z; normals near it get the
    /// highlight.
    /// </summary>
    private static readonly Vector3 Halfway = Vector3.Normalize(ToLight - Vector3.UnitZ);
    private static readonly Vector4 Ink = new Vector4(0x2B, 0x23, 0x40, 0xFF) / 255f;

    private readonly int _width;
    private readonly int _height;
    private readonly Vector4[] _colors;
    private readonly float[] _depths;

    private ModelPainter(int width, int height)
    {
        (_width, _height) = (width * Oversampling, height * Oversampling);
        _colors = new Vector4[_width * _height];
        _depths = new float[_colors.Length];
        // The greatest depth marks a pixel as empty, which IsCovered relies on.
        Array.Fill(_depths, float.MaxValue);
    }

    /// <summary>Premultiplied RGBA bytes, top row first. A yaw of 180 shows the model's front, its +z side.</summary>
    public static byte[] Paint(Model model, int width, int height, float yaw = UsualYaw, float pitch = UsualPitch, bool outline = true)
    {
        var painter = new ModelPainter(width, height);
        float outlineWidth = outline ? MathF.Min(painter._width, painter._height) * OutlineShare : 0f;
        Model fine = model.In(Detail.Fine);
        // The margin leaves room for the outline and one finished pixel beyond it.
        Vertex[] projected = painter.Project(fine, yaw, pitch, outlineWidth + Oversampling);
        // Solid triangles go first, so that see-through ones blend over them.
        int[] indices = [.. fine.SolidIndices, .. fine.SeeThroughIndices];
        for (int i = 0; i < indices.Length; i += 3)
        {
            painter.FillTriangle(projected[indices[i]], projected[indices[i + 1]], projected[indices[i + 2]]);
        }

        painter.DrawOutline(outlineWidth);
        return painter.Shrink(width, height);
    }

    /// <summary>
    /// Twice the signed area of the triangle from, to, (x, y). With y running down it is positive
    /// when the three run clockwise on screen.
    /// </summary>
    private static float Edge(Vector3 from, Vector3 to, float x, float y) => ((to.X - from.X) * (y - from.Y)) - ((to.Y - from.Y) * (x - from.X));

    private static Vector4 Light(Vector4 color, Vector3 normal, float glow)
    {
        // Brightness runs from 0.66 facing away from the light to 1.08 facing it; a glow of 1
        // makes it exactly 1 whatever the normal.
        float light = float.Lerp(0.66f + (0.42f * MathF.Max(0f, Vector3.Dot(normal, ToLight))), 1f, glow);
        float gloss = 0.25f * MathF.Pow(MathF.Max(0f, Vector3.Dot(normal, Halfway)), 40f);
        return new Vector4(Vector3.Min((color.AsVector3() * light) + new Vector3(gloss), Vector3.One), 1f) * color.W;
    }

    private Vertex[] Project(Model model, float yaw, float pitch, float margin)
    {
        Matrix4x4 turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix4x4.CreateRotationX(float.DegreesToRadians(-pitch));
        var finish = Finish.Of(model);
        var turned = new MeshBuilder();
        turned.Vertices.AddRange(model.Vertices.Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, turn),
            Normal = Vector3.TransformNormal(vertex.Normal, turn),
            Color = finish.ColorOf(vertex),
        }));

        (Vector3 min, Vector3 max) = turned.Measure();
        // The tighter of the two fits wins, so the model keeps its proportions and stays within
        // the margin both ways.
        float scale = MathF.Min((_width - (2f * margin)) / (max.X - min.X), (_height - (2f * margin)) / (max.Y - min.Y));
        var middle = new Vector3(_width / 2f, _height / 2f, 0f);
        // y is negated because rows count downwards. z is only centred, not scaled, since depths
        // are merely compared with one another.
        turned.Change(vertex => vertex with { Position = middle + ((vertex.Position - ((min + max) / 2f)) * new Vector3(scale, -scale, 1f)) });
        return [.. turned.Vertices];
    }

    private void FillTriangle(in Vertex a, in Vertex b, in Vertex c)
    {
        float area = Edge(a.Position, b.Position, c.Position.X, c.Position.Y);
        // Leaves out triangles seen from behind or edge-on, and NaN areas too, which a plain area
        // <= 0 would let through. The divisions below need an area above zero.
        if (!(area > 0f))
        {
            return;
        }

        var min = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position));
        var max = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));
        for (int y = Math.Max(0, (int)min.Y); y <= Math.Min(_height - 1, (int)max.Y); y++)
        {
            for (int x = Math.Max(0, (int)min.X); x <= Math.Min(_width - 1, (int)max.X); x++)
            {
                // The weights of the three corners at the pixel's centre. They add up to 1, and a
                // negative one means the centre lies outside the triangle.
                float u = Edge(b.Position, c.Position, x + 0.5f, y + 0.5f) / area;
                float v = Edge(c.Position, a.Position, x + 0.5f, y + 0.5f) / area;
                float w = Edge(a.Position, b.Position, x + 0.5f, y + 0.5f) / area;
                float depth = (u * a.Position.Z) + (v * b.Position.Z) + (w * c.Position.Z);
                int pixel = (y * _width) + x;
                if (u >= 0f && v >= 0f && w >= 0f && depth < _depths[pixel])
                {
                    var normal = Vector3.Normalize((u * a.Normal) + (v * b.Normal) + (w * c.Normal));
                    Vector4 lit = Light((u * a.Color) + (v * b.Color) + (w * c.Color), normal, a.Glow);
                    // Premultiplied blending: at an alpha of 0.5, half of what was there before
                    // remains.
                    _colors[pixel] = lit + (_colors[pixel] * (1f - lit.W));
                    _depths[pixel] = depth;
                }
            }
        }
    }

    /// <summary>
    /// Places beyond the picture count as empty, so neighbours can be asked for without a bounds
    /// check.
    /// </summary>
    private bool IsCovered(int x, int y) => x >= 0 && y >= 0 && x < _width && y < _height && _depths[(y * _width) + x] < float.MaxValue;

    private void DrawOutline(float radius)
    {
        for (int y = 0; y < _height; y++)
        {
            for (int x = 0; x < _width; x++)
            {
                // A rim pixel is covered but has an empty neighbour on at least one of its four
                // sides.
                if (IsCovered(x, y) && !(IsCovered(x - 1, y) && IsCovered(x + 1, y) && IsCovered(x, y - 1) && IsCovered(x, y + 1)))
                {
                    InkAround(x, y, radius);
                }
            }
        }
    }

    private void InkAround(int centreX, int centreY, float radius)
    {
        int reach = (int)radius;
        for (int y = Math.Max(0, centreY - reach); y <= Math.Min(_height - 1, centreY + reach); y++)
        {
            for (int x = Math.Max(0, centreX - reach); x <= Math.Min(_width - 1, centreX + reach); x++)
            {
                // Ink goes only on empty pixels and leaves their depth alone, so inked pixels do
                // not count as covered and the outline does not spread. With a radius of 0 nothing
                // is inked.
                if (new Vector2(x - centreX, y - centreY).Length() <= radius && !IsCovered(x, y))
                {
                    _colors[(y * _width) + x] = Ink;
                }
            }
        }
    }

    private byte[] Shrink(int width, int height)
    {
        var sums = new Vector4[width * height];
        for (int i = 0; i < _colors.Length; i++)
        {
            // Maps a working pixel to its finished one: at a finished width of 100, pixel 605 is
            // row 3, column 5, and goes to row 1, column 2, index 102.
            sums[(i / _width / Oversampling * width) + (i % _width / Oversampling)] += _colors[i] * (255f / (Oversampling * Oversampling));
        }

        byte[] bytes = new byte[sums.Length * 4];
        for (int i = 0; i < bytes.Length; i++)
        {
            // The added half makes the cast round to the nearest byte.
            bytes[i] = (byte)MathF.Min(255f, sums[i / 4][i % 4] + 0.5f);
        }

        return bytes;
    }
}
