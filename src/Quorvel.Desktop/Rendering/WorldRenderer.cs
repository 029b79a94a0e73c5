using Raylib_cs;

namespace Quorvel.Desktop.Rendering;

/// <summary>Draws the 3D world: picks what the camera and the sun can see, and runs the passes in order.</summary>
public sealed class WorldRenderer : IDisposable
{
    // The shadow of anything smaller would be a few texels of noise.
    private const float SmallestCaster = 0.2f;

    // How far past a shadow's edge the sun's picture is still read, in metres: the filter's texels and the stand-off.
    private const float ShadowBlur = 0.25f;

    // A sun lower than this would throw shadows across the whole store; it never stands so low.
    private const float LowestSun = 0.1f;

    // In pixels, corner to corner. A software renderer spends most of its time on the triangles of tiny goods.
    private const float LargestCoarseModel = 26f;

    private readonly Daylight _usualLight = new();
    private readonly ModelRenderer _models;
    private readonly FlatRenderer _flats;
    private readonly Model _spark = Model.FromShape("ball 1 sides 8 glow");

    internal WorldRenderer(int shadowMapSize)
    {
        _models = new ModelRenderer(Cost, shadowMapSize);
        _flats = new FlatRenderer(Cost);
        Portraits = new PortraitRenderer(_models);
    }

    public FrameCost Cost { get; } = new();

    public PortraitRenderer Portraits { get; }

    /// <summary>Draws the world into a part of the window, given in pixels with y down.</summary>
    public void Draw(Viewpoint view, Rectangle area, Engine.Maths.Color background)
    {
        Cost.Reset();
        Rlgl.DrawRenderBatchActive();
        Daylight light = Scenery.Current.Daylight ?? _usualLight;
        Vector3 toSun = light.SunDirection(view.Forward);
        Matrix4x4 toShadow = _models.Shadows.Fit(view.ToClip, view.Forward, toSun, light.UpperFloor);
        Gather(view, new ViewVolume(toShadow), toSun, view.PixelsPerMetre(area.Height));

        _models.DrawShadows(toShadow);
        PixelArea.Fill(area, background);
        PixelArea.Enter(area);
        _models.SetLight(view, light, Scenery.Current.Shadows ? toShadow : null);
        _models.DrawSolid();
        _flats.Draw(view, onTop: false);
        _models.DrawGlass();
        _flats.Draw(view, onTop: true);
        PixelArea.Leave();

        _models.EndFrame();
        _flats.EndFrame();
    }

    public void Dispose()
    {
        _models.Dispose();
        _flats.Dispose();
    }

    private void Gather(Viewpoint view, ViewVolume sun, Vector3 toSun, float pixelsPerMetre)
    {
        var camera = new ViewVolume(view.ToClip);
        IReadOnlyList<Visual> shown = Scenery.Current.Shown;
        for (int i = 0; i < shown.Count; i++)
        {
            Visual visual = shown[i];
            if ((view.LayerMask & (1 << visual.Node.Layer)) == 0)
            {
                continue;
            }

            Bounds bounds = visual.Bounds;
            bool seen = camera.Sees(bounds.Center, bounds.Extents);
            switch (visual)
            {
                case MeshView { Model: { } model } mesh:
                    float across = bounds.Size.Length();
                    bool casts = mesh.Shadow && across > SmallestCaster && sun.Sees(bounds.Center, bounds.Extents)
                        && (seen || ShadowFallsInView(camera, bounds, toSun));
                    GatherMesh(mesh, model, across * pixelsPerMetre < LargestCoarseModel ? Detail.Coarse : Detail.Usual, seen, casts);
                    break;
                case FlatVisual flat when seen:
                    _flats.Add(flat, view);
                    break;
                case ParticleEmitter emitter:
                    GatherParticles(emitter, camera);
                    break;
            }
        }
    }

    // A shadow falls away from the sun, from the caster down to the ground. The sun's picture must also hold what stands
    // out of view, but only where its shadow can land on something seen: the rest of the crowd outside is left out.
    private static bool ShadowFallsInView(ViewVolume camera, Bounds bounds, Vector3 toSun)
    {
        Vector3 fall = toSun * (MathF.Max(bounds.Max.Y, 0f) / MathF.Max(toSun.Y, LowestSun));
        Bounds reach = bounds.Including(new Bounds(bounds.Min - fall, bounds.Max - fall));
        return camera.Sees(reach.Center, reach.Extents + new Vector3(ShadowBlur));
    }

    private void GatherMesh(MeshView mesh, Model model, Detail detail, bool seen, bool casts)
    {
        if (!seen && !casts)
        {
            return;
        }

        model = model.In(detail);
        Finish finish = mesh.Finish;
        if (seen && finish.Tint.W > 0f)
        {
            _models.Add(model, mesh.Node.WorldMatrix, finish);
        }

        if (casts && finish.Tint.W > 0.5f)
        {
            _models.AddCaster(model, mesh.Node.WorldMatrix);
        }
    }

    private void GatherParticles(ParticleEmitter emitter, ViewVolume camera)
    {
        Model model = emitter.Model ?? _spark;
        foreach (Particle particle in emitter.Particles)
        {
            if (particle.Size > 0f && camera.Sees(particle.Position, new Vector3(particle.Size)))
            {
                Matrix4x4 toWorld = Matrix4x4.CreateScale(particle.Size)
                    * Matrix4x4.CreateFromAxisAngle(particle.SpinAxis, float.DegreesToRadians(emitter.Spin * particle.Age))
                    * Matrix4x4.CreateTranslation(particle.Position);
                _models.Add(model, toWorld, Finish.Of(model, particle.Color, emitter.SharedMaterial, []));
            }
        }
    }
}
