namespace Quorvel.Engine.UI.Drawing;

/// <summary>Shows a 3D node, seen from the front, inside a rectangle of the interface.</summary>
public sealed class ModelView : UIVisual
{
    /// <summary>The node to show, with all below it; the first child when none is named.</summary>
    [FromContent]
    public Node? Model { get; set; }

    /// <summary>How many model units the height of the rectangle spans.</summary>
    [FromContent]
    public float Height { get; set; } = 2.4f;

    /// <summary>The height above the model's origin that lies in the middle of the rectangle.</summary>
    [FromContent]
    public float Centre { get; set; } = 1f;

    internal override void Draw(in PlacedVisual placed, List<DrawItem> items)
    {
        var model = Model ?? (Node.Children.Count > 0 ? Node.Children[0] : null);
        if (model != null && model.IsActive)
        {
            items.Add(placed.Item(placed.Box, Color) with { Kind = DrawKind.Model, Model = model, ModelHeight = Height, ModelCentre = Centre });
        }
    }
}
