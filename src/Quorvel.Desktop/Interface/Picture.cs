namespace Quorvel.Desktop.Interface;

/// <summary>A sprite or a text as it lies in the atlas, painted at <paramref name="Scale"/> pixels per unit.</summary>
/// <param name="Offset">For a text, where the pixels begin from the corner of its box.</param>
internal sealed record Picture(AtlasPage Page, Vector2 Corner, Vector2 Size, Vector2 Scale, Vector2 Offset);
