namespace Quorvel.Game.Core.Effects;

/// <summary>Joins meshes that move as one, such as the pieces of a head, into a single mesh on its own node.</summary>
public sealed class GenericMeshCombiner : Component
{
    [FromContent] public List<MeshView> partsToCombine = [];
    [FromContent] public Material? combinedMaterial;

    protected override void OnStart()
    {
        Matrix4x4.Invert(Node.WorldMatrix, out var toOwnSpace);
        var parts = partsToCombine.Where(part => part.Model is not null).Select(part => (part.Model!, part.Node.WorldMatrix * toOwnSpace, part.Finish));
        var combined = Node.GetOrAdd<MeshView>();

        // The parts' own materials are baked into the merged colours, so only a material named here is laid over them.
        combined.Model = Model.Merge(Node.Name, parts);
        combined.SharedMaterial = combinedMaterial;
        foreach (var part in partsToCombine.Where(part => part != combined))
        {
            part.Node.SetActive(false);
        }
    }
}
