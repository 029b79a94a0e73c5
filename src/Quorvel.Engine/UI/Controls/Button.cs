namespace Quorvel.Engine.UI.Controls;

/// <summary>A control that runs the actions bound in its layout, and then its listeners, when clicked.</summary>
public class Button : Control, IClickHandler
{
    [FromContent] private List<BoundAction> _onClick = [];

    public event Action? Clicked;

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            RaiseClick();
        }
    }

    /// <summary>Runs the actions and listeners as a click would, whether or not the button is usable.</summary>
    public void RaiseClick()
    {
        foreach (var action in _onClick.ToArray())
        {
            action.Invoke();
        }

        Clicked?.Invoke();
    }
}
