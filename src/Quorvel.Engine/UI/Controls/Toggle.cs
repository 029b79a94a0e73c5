/*
 * Holds an on/off state and shows it by activating one of two optional nodes; a click flips IsOn,
 * which updates the nodes before it notifies listeners.
 */
namespace Quorvel.Engine.UI.Controls;

/// <summary>A control that every click switches on or off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    [FromContent] private bool _isOn;
    [FromContent] private Node? _onLook;
    [FromContent] private Node? _offLook;
    [FromContent] private List<BoundAction> _onChange = [];

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            // Setting the present state again stops here, so a listener that writes the same value
            // back starts no loop.
            if (_isOn != value)
            {
                SetSilently(value);
                _onChange.ForEach(action => action.Invoke(value));
                Changed?.Invoke(value);
            }
        }
    }

    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        _onLook?.SetActive(isOn);
        _offLook?.SetActive(!isOn);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            IsOn = !IsOn;
        }
    }

    protected override void OnCreate() => SetSilently(_isOn);
}
