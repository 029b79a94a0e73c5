namespace Quorvel.Desktop.Interface;

/// <summary>A corner of a polygon, with the pixel of the atlas that it shows.</summary>
internal readonly record struct Corner(Vector2 Position, Vector2 Texel);
