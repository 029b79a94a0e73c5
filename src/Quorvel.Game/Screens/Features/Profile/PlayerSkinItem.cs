/*
 * Shows one skin and switches it on or off. Whether it is worn is not remembered here but compared
 * with Saved.User.skin each time, so Refresh has to set _config before anything else is called.
 */
namespace Quorvel.Game.Screens.Features.Profile;

/// <summary>A skin in the wardrobe; a tap puts it on or takes it off.</summary>
public sealed class PlayerSkinItem : Component
{
    private const int DefaultLook = 0;

    [FromContent] private Image _icon = null!;
    [FromContent] private Node _checkMark = null!;
    private DRSkin _config = null!;

    private bool IsWorn => Saved.User.skin == _config.SkinId;

    public void Refresh(DRSkin config)
    {
        _config = config;
        _icon.Sprite = PlayerUI.LoadIcon(config.Icon);
        RefreshCheckMark();
    }

    public void RefreshCheckMark() => _checkMark.SetActive(IsWorn);

    public void OnClickSkin()
    {
        // With skin 5 worn, a tap on 5 sets look 0 and a tap on 7 sets 7.
        SkinManager.Instance.SetCurrentSkinID(IsWorn ? DefaultLook : _config.SkinId);
        // The skin worn before may belong to another item, so the parent renews the marks.
        Node.GetInParent<PlayerSkinUI>()?.RefreshCheckMarks();
    }
}
