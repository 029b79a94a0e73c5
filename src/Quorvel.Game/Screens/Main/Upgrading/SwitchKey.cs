/*
 * Draws one key as selected, unselected or locked, and lets a list of such keys act as a group
 * that reports the clicked index and lights one of them.
 */
namespace Quorvel.Game.Screens.Main.Upgrading;

/// <summary>One of a few keys side by side, of which the chosen one is lit.</summary>
public sealed class SwitchKey : Component
{
    private static readonly Color s_lockedBackground = new(0.85f, 0.85f, 0.86f, 1f);
    private static readonly Color s_lockedInk = new(0.35f, 0.36f, 0.37f, 1f);

    [FromContent] public Button button = null!;
    [FromContent] public Image icon = null!;
    [FromContent] public Label caption = null!;
    [FromContent] private Image _background = null!;
    [FromContent] private Sprite _selectedSprite = null!;
    [FromContent] private Sprite? _unselectedSprite;
    [FromContent] private Color _unselectedTextColor = new(0.55f, 0.37f, 0.24f, 1f);

    public static void Bind(List<SwitchKey> keys, Action<int> choose)
    {
        foreach (var (index, key) in keys.Index())
        {
            // Handlers add up: binding the same list twice would call choose twice per click. Each
            // handler keeps the index of its own key.
            key.button.Clicked += () => choose(index);
        }
    }

    public static void Light(List<SwitchKey> keys, int chosen)
    {
        foreach (var (index, key) in keys.Index())
        {
            // Show runs with locked left false, so lighting the group also wipes a locked look.
            key.Show(index == chosen);
        }
    }

    public void Show(bool selected, bool locked = false)
    {
        _background.Sprite = selected ? _selectedSprite : _unselectedSprite;
        // Without an unselected sprite the background is switched off instead of being drawn
        // empty.
        _background.Enabled = _background.Sprite is not null;
        _background.Color = locked ? s_lockedBackground : Color.White;
        icon.Color = locked ? s_lockedInk : Color.White;
        icon.IsGrey = !selected;
        caption.Color = locked ? s_lockedInk : selected ? Color.White : _unselectedTextColor;
    }
}
