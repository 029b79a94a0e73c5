namespace Quorvel.Engine.Meshes;

/// <summary>Draws a model at its node.</summary>
public sealed class MeshView : Visual
{
    [FromContent]
    public Model? Model { get; set; }

    /// <summary>Multiplies every colour of the model; below full alpha the model is see-through.</summary>
    [FromContent]
    public Color Tint { get; set; } = Color.White;

    /// <summary>This object's colours for the model's paint slots, from the first on.</summary>
    [FromContent]
    public Color[] Paints { get; set; } = [];

    /// <summary>Whether it casts a shadow. Goods on shelves should not: there are thousands.</summary>
    [FromContent]
    public bool Shadow { get; set; } = true;

    public override Bounds LocalBounds => Model?.Bounds ?? default;

    public Finish Finish => Model is null ? default : Finish.Of(Model, Tint, SharedMaterial, Paints);
}
