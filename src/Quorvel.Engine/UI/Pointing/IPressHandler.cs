namespace Quorvel.Engine.UI.Pointing;

/// <summary>Hears presses on its node and below. Whoever heard the press also hears its end.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
