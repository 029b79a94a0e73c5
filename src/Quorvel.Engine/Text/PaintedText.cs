namespace Quorvel.Engine.Text;

/// <summary>A text's pixels, and where their top left corner lies from that of the text's box, in pixels with y down.</summary>
public sealed record PaintedText(Raster Raster, Vector2 Offset);
