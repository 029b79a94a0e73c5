using Quorvel.Engine.Meshes.Shapes;

namespace Quorvel.Engine.Meshes;

/// <summary>The shapes of one thing, merged into a single mesh with vertex colours.</summary>
public sealed class Model
{
    private readonly Func<Detail, MeshBuilder>? _rebuild;
    private Model? _coarse;
    private Model? _fine;

    /// <param name="name">What the model is called in content.</param>
    /// <param name="geometry">Its triangles.</param>
    /// <param name="rebuild">Builds the same shapes in other detail.</param>
    public Model(string name, MeshBuilder geometry, Func<Detail, MeshBuilder>? rebuild = null)
    {
        Name = name;
        Vertices = [.. geometry.Vertices];
        ILookup<bool, int[]> triangles = geometry.Indices.Chunk(3).ToLookup(corners => corners.Any(corner => Vertices[corner].Color.W < 1f));
        SolidIndices = [.. triangles[false].SelectMany(corners => corners)];
        SeeThroughIndices = [.. triangles[true].SelectMany(corners => corners)];
        (Vector3 min, Vector3 max) = geometry.Measure();
        Bounds = new Bounds(min, max);
        _rebuild = rebuild;
    }

    public string Name { get; }

    public Vertex[] Vertices { get; }

    public int[] SolidIndices { get; }

    public int[] SeeThroughIndices { get; }

    /// <summary>The tightest box around the triangles.</summary>
    public Bounds Bounds { get; }

    /// <summary>The colours of the paint slots where neither the object nor its material chooses any.</summary>
    public IReadOnlyList<Color> Paints { get; init; } = [];

    public int TriangleCount => (SolidIndices.Length + SeeThroughIndices.Length) / 3;

    /// <summary>A model of one shape line, such as "box 1 red".</summary>
    public static Model FromShape(string shapeLine)
    {
        var line = new ShapeLine(shapeLine);
        var geometry = new MeshBuilder();
        line.Place(new Solids(line, Detail.Usual).Build(), geometry);
        return new Model(shapeLine, geometry);
    }

    /// <summary>One model made of several, each moved into place and keeping the colours it was given.</summary>
    public static Model Merge(string name, IEnumerable<(Model Model, Matrix4x4 Placement, Finish Finish)> parts)
    {
        var merged = new MeshBuilder();
        foreach ((Model model, Matrix4x4 placement, Finish finish) in parts)
        {
            var part = new MeshBuilder();
            part.Vertices.AddRange(model.Vertices.Select(vertex => vertex with { Color = finish.ColorOf(vertex), PaintSlot = 0f }));
            part.Indices.AddRange([.. model.SolidIndices, .. model.SeeThroughIndices]);
            merged.Append(part, placement);
        }

        return new Model(name, merged);
    }

    /// <summary>The same model in more or less detail, built when first asked for.</summary>
    public Model In(Detail detail) => detail switch
    {
        Detail.Coarse => _coarse ??= Rebuilt(detail),
        Detail.Fine => _fine ??= Rebuilt(detail),
        _ => this,
    };

    public override string ToString() => Name;

    private Model Rebuilt(Detail detail) => _rebuild is null ? this : new Model(Name, _rebuild(detail)) { Paints = Paints };
}
