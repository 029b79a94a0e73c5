/*
 * Sorts a frame's models into queues of instances and draws them in passes that share one set of
 * model buffers. Add and AddCaster fill the queues, DrawShadows renders the casters into the
 * shadow map, and SetLight hands the view and light to the shader before DrawSolid and DrawGlass
 * use them. Each pass empties the queues it draws, so models have to be added again for every
 * frame.
 */
using Raylib_cs;

namespace Quorvel.Desktop.Rendering;

/// <summary>Draws queued models: their shadows first, then what is solid, then what can be seen through.</summary>
internal sealed class ModelRenderer : IDisposable
{
    private const int ShadowTextureSlot = 1;

    private static readonly Vector4 NoRoom = new(1e6f);

    private readonly ModelBuffers _buffers = new();
    private readonly ShaderProgram _lit;
    private readonly ShaderProgram _depth = new(Shaders.DepthVertex, Shaders.DepthFragment);
    private readonly InstanceQueue _casters;
    private readonly InstanceQueue _solid;
    private readonly InstanceQueue _faded;
    private readonly InstanceQueue _glass;
    private Vector3 _forward = Vector3.UnitZ;

    public ModelRenderer(FrameCost cost, int shadowMapSize)
    {
        Shadows = new ShadowMap(shadowMapSize);
        // The shadow map has to exist first, since the shader's source depends on whether its
        // texture answers compared reads.
        _lit = new ShaderProgram(Shaders.LitVertex, Shaders.LitFragment(Shadows.IsCompared));
        (_casters, _solid, _faded, _glass) = (new(_buffers, cost), new(_buffers, cost), new(_buffers, cost), new(_buffers, cost));
        _lit.SetTextureSlot("shadowMap", ShadowTextureSlot);
    }

    public ShadowMap Shadows { get; }

    public void Add(Model model, in Matrix4x4 toWorld, in Finish finish)
    {
        (finish.Tint.W < 1f ? _faded : _solid).Add(model, toWorld, finish);
        // A model with see-through triangles is queued twice, and each pass draws only its own
        // part of it.
        if (model.SeeThroughIndices.Length > 0)
        {
            _glass.Add(model, toWorld, finish);
        }
    }

    public void AddCaster(Model model, in Matrix4x4 toWorld) => _casters.Add(model, toWorld, default);

    // Only the faces turned from the sun are drawn: lit faces then cannot shade themselves, and floors cost nothing.
    public void DrawShadows(Matrix4x4 toShadow)
    {
        Shadows.Begin();
        Rlgl.EnableDepthTest();
        _depth.Set("toClip", toShadow);
        _depth.Use();
        _casters.Flush(backFaces: true);
        Shadows.End();
    }

    public void SetLight(Viewpoint view, Daylight light, Matrix4x4? toShadow)
    {
        _forward = view.Forward;
        _lit.Set("toClip", view.ToClip);
        _lit.Set("toShadow", toShadow ?? Matrix4x4.Identity);
        _lit.Set("toSun", new Vector4(light.SunDirection(view.Forward), 0f));
        _lit.Set("toEye", new Vector4(-view.Forward, 0f));
        _lit.Set("sunColor", light.Sun.ToVector4());
        _lit.Set("skyColor", light.Sky.ToVector4());
        _lit.Set("bounceColor", light.Bounce.ToVector4());
        _lit.Set("settings", new Vector4(Shadows.Size, toShadow is null ? 0f : 1f, light.UpperFloor, 0f));
        // Without a live night light zero is sent, because a shader keeps the last value it was
        // given.
        _lit.Set("night", light.Night != null && light.Night.IsLive ? light.Night.Color.ToVector4() : Vector4.Zero);
        // The list is padded and then cut, so the shader gets exactly MostRooms entries and no
        // room of an earlier frame lingers.
        _lit.Set("indoors", [.. light.Indoors.Concat(Enumerable.Repeat(NoRoom, Daylight.MostRooms)).Take(Daylight.MostRooms)]);
    }

    public void DrawSolid()
    {
        BeginLit();
        Rlgl.DisableColorBlend();
        _solid.Flush(nearFirst: _forward);
        Rlgl.EnableColorBlend();
        // Faded models blend with what is already in the picture, so they have to follow the solid
        // ones.
        _faded.Flush();
    }

    public void DrawGlass()
    {
        BeginLit();
        // Panes are still hidden by solid things in front, but write no depth, so one pane cannot
        // blot out another drawn later. Writing is turned on again afterwards, as clearing the
        // depth buffer needs it too.
        Rlgl.DisableDepthMask();
        _glass.Flush(seeThroughParts: true);
        Rlgl.EnableDepthMask();
    }

    public void EndFrame() => _buffers.EndFrame();

    public void Dispose() => Array.ForEach<IDisposable>([_casters, _solid, _faded, _glass, _buffers, _lit, _depth, Shadows], part => part.Dispose());

    private void BeginLit()
    {
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.ActiveTextureSlot(ShadowTextureSlot);
        Rlgl.EnableTexture(Shadows.Texture);
        // Slot 0 is made active again so that later texture calls do not replace the shadow map in
        // its slot.
        Rlgl.ActiveTextureSlot(0);
        _lit.Use();
    }
}
