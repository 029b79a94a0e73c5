using Raylib_cs;

namespace Quorvel.Desktop.Rendering;

/// <summary>Draws a node and all below it into a rectangle of the interface, from the front and in fine detail.</summary>
public sealed class PortraitRenderer
{
    private static readonly Quaternion FromTheFront = Quaternion.Euler(12f, 180f, 0f);

    private readonly Daylight _studioLight = new() { ToSun = new Vector3(-0.45f, 0.6f, -0.65f) };
    private readonly ModelRenderer _models;

    internal PortraitRenderer(ModelRenderer models) => _models = models;

    /// <summary>Leaves the blend mode at plain alpha; a scissor that is set applies.</summary>
    /// <param name="subject">Its own turn and scale show; those of its parents do not.</param>
    /// <param name="area">In window pixels, y down.</param>
    /// <param name="height">How many metres the area's height spans.</param>
    /// <param name="centre">The height above the subject's origin that lies in the middle of the area.</param>
    /// <param name="alpha">The opacity.</param>
    public void Draw(Node subject, Rectangle area, float height, float centre, float alpha = 1f)
    {
        if (area.Width < 1f || area.Height < 1f || !Matrix4x4.Invert(subject.WorldMatrix, out Matrix4x4 toSubject))
        {
            return;
        }

        Matrix4x4 toStudio = toSubject * Matrix4x4.CreateScale(subject.LocalScale) * Matrix4x4.CreateFromQuaternion(subject.LocalRotation);
        foreach (MeshView view in subject.GetAllInChildren<MeshView>())
        {
            if (view is { IsLive: true, Model: { } model, Finish: var finish })
            {
                _models.Add(model.In(Detail.Fine), view.Node.WorldMatrix * toStudio, finish with { Tint = finish.Tint * new Vector4(Vector3.One, alpha) });
            }
        }

        Rlgl.DrawRenderBatchActive();
        PixelArea.ClearDepth();
        PixelArea.Enter(area);
        _models.SetLight(Viewpoint.LookingAt(Vector3.UnitY * centre, FromTheFront, area.Size * height / area.Height), _studioLight, toShadow: null);
        _models.DrawSolid();
        _models.DrawGlass();
        PixelArea.Leave();
    }
}
