/*
 * Turns sprites and texts placed in the world into textured quads blended over the scene. Add
 * queues those visuals that have a picture and a positive alpha. Draw picks from the queue by its
 * onTop flag and leaves the queue as it is, so it can run once for each value of the flag.
 * EndFrame empties the queue and lets unused textures age, so it has to follow the last Draw of a
 * frame.
 */
using Quorvel.Engine.UI.Drawing;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering;

/// <summary>Draws world sprites and texts, sorted by order and distance.</summary>
internal sealed class FlatRenderer(FrameCost cost) : IDisposable
{
    // Lets a picture lie exactly on a floor or a box without flickering.
    private const float StandOff = 0.015f;

    private static readonly Vector2 Middle = new(0.5f);

    private readonly FlatTextures _textures = new();
    private readonly List<Flat> _flats = [];

    public void Add(FlatVisual visual, Viewpoint view)
    {
        // Of a text only the alpha is read here, not its colour; the material's tint then
        // multiplies either kind.
        Vector4 color = (visual is TextView ? new Vector4(Vector3.One, visual.Alpha) : visual.Color.ToVector4()) * (visual.SharedMaterial?.SpriteTint ?? Vector4.One);
        // An invisible visual asks for no picture, so it neither causes one to be painted nor
        // keeps an old texture in use.
        FlatTextures.Picture? picture = color.W <= 0f ? null : visual switch
        {
            SpriteView { Sprite: { } sprite } => _textures.Of(sprite, visual.DrawnSize),
            TextView { Text.Length: > 0 } text => _textures.Of(text.Block, text.MetresPerUnit),
            _ => null,
        };
        if (picture is not null)
        {
            // Pictures on surfaces rarely overlap, so they are grouped by texture to save draw calls.
            float rank = visual.Facing == Facing.Camera ? -Vector3.Dot(visual.Node.Position, view.Forward) : picture.Texture.Id;
            // The key compares from left to right and false comes before true: lower orders first,
            // then sprites before texts, then pictures on surfaces before those facing the camera.
            // The rank of the latter is the negated distance ahead, so one 5 ahead (-5) is drawn
            // before one 2 ahead (-2), as blending from far to near needs.
            _flats.Add(new Flat(visual, picture, color, (visual.Order, visual is TextView, visual.Facing == Facing.Camera, rank)));
        }
    }

    public void Draw(Viewpoint view, bool onTop)
    {
        (Matrix4x4 projection, Matrix4x4 modelView) = (Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        // DrawOne gives its vertices in world space, so the whole way to clip space goes in as the
        // projection and the model view stays the identity.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(view.ToClip));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
        // Flats are tested against the depth of the scene but write none, so the sorted order
        // alone decides which of them covers another.
        Rlgl.DisableDepthMask();
        if (onTop)
        {
            Rlgl.DisableDepthTest();
        }

        uint lastTexture = 0;
        foreach (Flat flat in _flats.Where(flat => flat.Visual.OnTop == onTop).OrderBy(flat => flat.SortKey))
        {
            if (flat.Picture.Texture.Id != lastTexture)
            {
                lastTexture = flat.Picture.Texture.Id;
                // Neighbours with the same texture go out together, so a call is counted only when
                // the texture changes.
                cost.Count(2);
            }

            DrawOne(flat, view);
        }

        Rlgl.SetTexture(0);
        // The library only gathers vertices until the batch is drawn, so this has to happen before
        // the matrices and states are put back.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelView);
    }

    public void EndFrame()
    {
        _flats.Clear();
        _textures.EndFrame();
    }

    public void Dispose() => _textures.Dispose();

    private static void DrawOne(Flat flat, Viewpoint view)
    {
        (Vector3 right, Vector3 up) = Axes(flat.Visual, view);
        Vector2 size = flat.Visual.DrawnSize;
        Vector3 origin = flat.Visual.Node.Position - (view.Forward * StandOff);
        var sprite = flat.Visual as SpriteView;

        // With premultiplied colours, light that covers nothing is simply added.
        var color = Vector4.Clamp(new Vector4(flat.Color.AsVector3(), sprite?.Additive == true ? 0f : 1f) * flat.Color.W, Vector4.Zero, Vector4.One);
        Rlgl.SetTexture(flat.Picture.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(color.X, color.Y, color.Z, color.W);
        foreach (Vector2 corner in FilledQuads(sprite?.Fill ?? FillMode.None, Math.Clamp(sprite?.FillAmount ?? 1f, 0f, 1f)))
        {
            // The corner serves both as texture coordinate and as place, so a partial fill crops
            // the picture and does not squeeze it. For a sprite of size 2 by 1, corner (0, 0)
            // gives the offset (-1, -0.5); y runs down, so the point lies 1 to the left and 0.5
            // up.
            Vector2 offset = Vector2.Lerp(flat.Picture.TopLeft, flat.Picture.BottomRight, corner) * size;
            Vector3 point = origin + (right * offset.X) - (up * offset.Y);
            Rlgl.TexCoord2f(corner.X, corner.Y);
            Rlgl.Vertex3f(point.X, point.Y, point.Z);
        }

        Rlgl.End();
    }

    private static (Vector3 Right, Vector3 Up) Axes(FlatVisual visual, Viewpoint view)
    {
        Matrix4x4 toWorld = visual.Node.WorldMatrix;
        var right = Vector3.TransformNormal(Vector3.UnitX, toWorld);
        var up = Vector3.TransformNormal(visual.Facing == Facing.Floor ? Vector3.UnitZ : Vector3.UnitY, toWorld);
        // Facing the camera replaces the node's rotation but keeps its scale, which is the length
        // of its transformed axes.
        return visual.Facing == Facing.Camera ? (view.Rotation * Vector3.UnitX * right.Length(), view.Rotation * Vector3.UnitY * up.Length()) : (right, up);
    }

    /// <summary>The corners, four at a time, of the part of the picture that shows; (0, 0) is its top left.</summary>
    private static IEnumerable<Vector2> FilledQuads(FillMode fill, float amount) => (amount >= 1f ? FillMode.None : fill) switch
    {
        FillMode.Right => Quad(0f, 0f, amount, 1f),
        FillMode.Left => Quad(1f - amount, 0f, 1f, 1f),
        FillMode.Up => Quad(0f, 1f - amount, 1f, 1f),
        FillMode.Down => Quad(0f, 0f, 1f, amount),
        FillMode.Clockwise => Sweep(amount, 1f),
        FillMode.Anticlockwise => Sweep(amount, -1f),
        _ => Quad(0f, 0f, 1f, 1f),
    };

    private static Vector2[] Quad(float left, float top, float right, float bottom) => [new(left, top), new(left, bottom), new(right, bottom), new(right, top)];

    /// <summary>
    /// Cuts a pie from the top middle into one quad for each quarter begun. With an amount of 0.375
    /// the second quad asks for the rim at 0.25, 0.375 and 0.5; the last is held to 0.375, so that
    /// quad shrinks to a triangle. An amount of 0 gives no corners.
    /// </summary>
    private static IEnumerable<Vector2> Sweep(float amount, float direction)
    {
        Vector2 Rim(float turns)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Min(turns, amount) * MathF.Tau);
            // Dividing by the larger part pushes the circle out to the square's edge: an eighth of
            // a turn clockwise lands exactly on the top right corner, (1, 0).
            return Middle + (new Vector2(sin * direction, -cos) * 0.5f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }

        return Enumerable.Range(0, 4).Select(quarter => quarter / 4f).Where(start => start < amount)
            .SelectMany(start => (Vector2[])[Middle, Rim(start), Rim(start + 0.125f), Rim(start + 0.25f)]);
    }

    private readonly record struct Flat(FlatVisual Visual, FlatTextures.Picture Picture, Vector4 Color, (int, bool, bool, float) SortKey);
}
