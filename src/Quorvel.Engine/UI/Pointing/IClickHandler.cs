namespace Quorvel.Engine.UI.Pointing;

/// <summary>Hears a press that ends on the node it began on, with no drag between.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}
