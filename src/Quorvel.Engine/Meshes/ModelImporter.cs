/*
 * Builds models from lists of shape lines, nested groups and other models. Import guards against a
 * model that includes itself, Read finds the shapes and paints, and Build walks the shapes
 * recursively, merging them into one MeshBuilder. Add parses and places a line or group, and
 * Include copies in another model's triangles. The finished Model keeps a callback to Build, so
 * the same data can be walked again for another detail.
 */
using Quorvel.Engine.Meshes.Shapes;

namespace Quorvel.Engine.Meshes;

/// <summary>Models, from content/models: lists of shape lines. docs/models.md describes them.</summary>
internal sealed class ModelImporter : AssetImporter<Model>
{
    /// <summary>
    /// Sources whose import has begun and not yet ended; meeting one again means a cycle.
    /// </summary>
    private readonly HashSet<AssetSource> _underWay = [];

    public override string Kind => "model";

    public override string Folder => "models";

    public override string KeyFolder => "Models";

    public override string Extension => ".model";

    public override Model Import(AssetSource source)
    {
        // The check stands outside the try, so a refused inner call does not remove the entry that
        // the outer call still needs.
        if (!_underWay.Add(source))
        {
            throw new FormatException($"{source.Name} contains itself");
        }

        try
        {
            return Read(source);
        }
        finally
        {
            _underWay.Remove(source);
        }
    }

    private static Model Read(AssetSource source)
    {
        var settings = source.Data as DataMap;
        settings?.AllowOnly("shapes", "paints");
        // The data is either a map with "shapes" and perhaps "paints", or the bare list of shapes.
        DataNode shapes = settings?.Require("shapes") ?? source.Data;
        return new Model(source.Name, Build(shapes, Detail.Usual), detail => Build(shapes, detail))
        {
            Paints = settings?.Get<Color[]>("paints", []) ?? [],
        };
    }

    private static MeshBuilder Build(DataNode shapes, Detail detail)
    {
        var geometry = new MeshBuilder();
        foreach (DataNode item in shapes.Items)
        {
            if (item is DataList)
            {
                // A list within the list is added where it stands, with no placement of its own.
                geometry.Append(Build(item, detail), Matrix4x4.Identity);
            }
            else if (item is DataMap groups)
            {
                foreach ((string placement, DataNode members) in groups.Entries)
                {
                    // The key of a group holds its placement, except for "shapes", which means a
                    // group without one. The members are built first and then placed as a whole.
                    Add(geometry, item, placement == "shapes" ? "group" : $"group {placement}", _ => Build(members, detail));
                }
            }
            else
            {
                Add(geometry, item, item.Text, line => line.ModelName is { } name ? Include(name, item, detail) : new Solids(line, detail).Build());
            }
        }

        return geometry;
    }

    /// <summary>
    /// A FormatException from parsing, building or placing is reported at the origin together with
    /// the text that caused it.
    /// </summary>
    private static void Add(MeshBuilder target, DataNode origin, string text, Func<ShapeLine, MeshBuilder> build)
    {
        try
        {
            var line = new ShapeLine(text);
            line.Place(build(line), target);
        }
        catch (FormatException mistake)
        {
            origin.Report($"{mistake.Message}, in '{text}'");
        }
    }

    /// <summary>
    /// Paint slots stay on the copied vertices but the included model's own Paints are not taken
    /// over, so the slots refer to the paints of the model that includes it.
    /// </summary>
    private static MeshBuilder Include(string name, DataNode origin, Detail detail)
    {
        Model model = new DataScalar(name, origin.File, origin.Line).As<Model>().In(detail);
        var geometry = new MeshBuilder();
        geometry.Vertices.AddRange(model.Vertices);
        geometry.Indices.AddRange([.. model.SolidIndices, .. model.SeeThroughIndices]);
        return geometry;
    }
}
