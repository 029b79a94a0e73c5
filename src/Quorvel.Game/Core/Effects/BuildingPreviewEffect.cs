/*
 * Swaps the mesh's shared material for a private copy, and loops a colour tween on that copy until
 * StopEffect puts the shared one back. Both public methods go through TakeMesh, which sets up the
 * mesh and the two materials on first use.
 */
namespace Quorvel.Game.Core.Effects;

/// <summary>Pulses a building's mesh between its colours and grey while it is only a preview.</summary>
public sealed class BuildingPreviewEffect : Component
{
    private const float StartDelay = 0.5f;

    [FromContent] private Color _previewColor = Color.FromBytes(190, 190, 190);
    [FromContent] private float _previewAniTime = 1f;

    private MeshView? _mesh;
    private Material? _sharedMaterial;
    private Material _previewMaterial = null!;
    private Tween? _pulse;

    public void StartEffect()
    {
        TakeMesh().SharedMaterial = _previewMaterial;
        // A pulse still running from an earlier start would fight the new one over the same
        // colour.
        _pulse?.Kill();
        _previewMaterial.Color = Color.White;
        _pulse = Tween.Sequence()
            .Then(FadeTo(_previewColor))
            .Then(FadeTo(Color.White))
            .WithDelay(StartDelay)
            .WithLoops(Tween.Forever)
            .For(this);
    }

    public void StopEffect()
    {
        TakeMesh().SharedMaterial = _sharedMaterial;
        _pulse?.Kill();
    }

    protected override void OnCreate() => TakeMesh();

    // A preview may be switched before its building has ever been shown.
    private MeshView TakeMesh()
    {
        if (_mesh is null)
        {
            _mesh = Node.Require<MeshView>();
            // Must be read before the first swap, or StopEffect would restore the preview
            // material. Tinting the clone keeps other meshes with the shared material unchanged.
            _sharedMaterial = _mesh.SharedMaterial;
            _previewMaterial = _sharedMaterial?.Clone() ?? new Material("Preview");
        }

        return _mesh;
    }

    private Tween FadeTo(Color color) => Tween.To(() => _previewMaterial.Color, value => _previewMaterial.Color = value, color, _previewAniTime);
}
