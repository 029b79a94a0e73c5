using Raylib_cs;

namespace Quorvel.Desktop.Interface;

/// <summary>Queues tinted pieces of atlas pictures; they go to the graphics card together until the page or the clip changes.</summary>
internal sealed class QuadBatch : IDisposable
{
    // The interface is flat, so a corner's depth is free to carry how grey it is.
    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 uv;
        flat out vec4 tint;
        flat out float grey;
        void main()
        {
            uv = vertexTexCoord;
            tint = vec4(vertexColor.rgb * vertexColor.a, vertexColor.a);
            grey = vertexPosition.z;
            gl_Position = mvp * vec4(vertexPosition.xy, 0.0, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330
        in vec2 uv;
        flat in vec4 tint;
        flat in float grey;
        uniform sampler2D texture0;
        out vec4 result;
        void main()
        {
            vec4 colour = texture(texture0, uv) * tint;
            result = vec4(mix(colour.rgb, vec3(dot(colour.rgb, vec3(0.3, 0.59, 0.11))), grey), colour.a);
        }
        """;

    private readonly Shader _shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private (Vector2 Min, Vector2 Max)? _clip;

    public void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginShaderMode(_shader);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>Draws what is queued and hands the graphics card back, with the clip still set, until the next <see cref="Begin"/>.</summary>
    public void Pause()
    {
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Raylib.EndShaderMode();
        Rlgl.EnableBackfaceCulling();
    }

    public void End()
    {
        Pause();
        Raylib.EndScissorMode();
        _clip = null;
    }

    /// <summary>Keeps what follows inside a box of window pixels.</summary>
    public void Clip(Vector2 min, Vector2 max)
    {
        if (_clip != (min, max))
        {
            _clip = (min, max);
            Raylib.BeginScissorMode((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        }
    }

    /// <summary>Adds a convex polygon.</summary>
    public void Add(ReadOnlySpan<Corner> polygon, in Matrix3x2 toWindow, AtlasPage page, Engine.Maths.Color tint, float grey)
    {
        Rlgl.SetTexture(page.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(Math.Clamp(tint.R, 0f, 1f), Math.Clamp(tint.G, 0f, 1f), Math.Clamp(tint.B, 0f, 1f), Math.Clamp(tint.A, 0f, 1f));
        for (var i = 1; i + 1 < polygon.Length; i += 2)
        {
            foreach (var index in (ReadOnlySpan<int>)[0, i, i + 1, Math.Min(i + 2, polygon.Length - 1)])
            {
                var at = Vector2.Transform(polygon[index].Position, toWindow);
                Rlgl.TexCoord2f(polygon[index].Texel.X / AtlasPage.Side, polygon[index].Texel.Y / AtlasPage.Side);
                Rlgl.Vertex3f(at.X, at.Y, grey);
            }
        }

        Rlgl.End();
    }

    public void Dispose() => Raylib.UnloadShader(_shader);
}
