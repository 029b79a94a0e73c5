namespace Quorvel.Engine.UI.Pointing;

/// <summary>Can let the pointer pass through parts of its node and of everything below it.</summary>
public interface IHitFilter
{
    bool TakesPointAt(Vector2 screenPoint);
}
