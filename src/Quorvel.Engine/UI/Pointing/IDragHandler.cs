namespace Quorvel.Engine.UI.Pointing;

/// <summary>Hears drags that begin on its node or below.</summary>
public interface IDragHandler
{
    /// <summary>A handler that turns a drag down leaves it to the nodes above.</summary>
    bool WantsDrag(Vector2 direction) => true;

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}
