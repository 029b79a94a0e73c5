namespace Quorvel.Engine.UI.Pointing;

/// <summary>Where the pointer is, where its press began and how far it has just moved, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta = default);
