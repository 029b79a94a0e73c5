namespace Quorvel.Engine.Meshes;

/// <summary>Merges the meshes below it, which must never move or hide on their own, into one for each square of ground.</summary>
public sealed class StaticMerge : Component
{
    /// <summary>The squares' width in metres. Larger ones mean fewer draw calls, smaller ones less drawn outside the view.</summary>
    [FromContent] private float _cellSize = 8f;

    protected override void OnStart()
    {
        Matrix4x4.Invert(Node.WorldMatrix, out Matrix4x4 toLocal);
        IEnumerable<MeshView> views = Node.GetAllInChildren<MeshView>().Where(view => view.IsLive && view.Model is not null && view.Tint.A >= 1f);
        foreach (var cell in views.GroupBy(view => (Cell: CellOf(view), view.Node.Layer, view.Shadow, view.SharedMaterial)).Where(cell => cell.Count() > 1).ToList())
        {
            var model = Model.Merge("Merged", cell.Select(view => (view.Model!, view.Node.WorldMatrix * toLocal, view.Finish with { Tint = view.Tint.ToVector4() })));
            new Node("Merged", Node) { Layer = cell.Key.Layer }.Add<MeshView>(merged =>
                (merged.Model, merged.Shadow, merged.SharedMaterial) = (model, cell.Key.Shadow, cell.Key.SharedMaterial));
            foreach (MeshView view in cell)
            {
                view.Enabled = false;
            }
        }
    }

    private (int X, int Z) CellOf(MeshView view)
    {
        Vector3 place = view.Bounds.Center / _cellSize;
        return ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Z));
    }
}
