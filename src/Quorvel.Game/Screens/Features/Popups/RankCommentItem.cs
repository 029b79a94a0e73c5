/*
 * Fills in a guest's picture and quoted comment. The picture's path is built from the current
 * store's id and the head index: store 2 and head 3 give Sprite_Head_2_3.png.
 */
namespace Quorvel.Game.Screens.Features.Popups;

/// <summary>What one guest says on the rating screen.</summary>
public sealed class RankCommentItem : Component
{
    [FromContent] private Image _headImage = null!;
    [FromContent] private Label _commentText = null!;

    public void Refresh(string commentKey, int headIndex)
    {
        _headImage.Sprite = Catalogue.Load<Sprite>($"{AssetUtility.Root}Arts/UI/Rank/Sprites/Sprite_Head_{Saved.User.CurrentHotelID}_{headIndex}.png");
        _commentText.SetValue("\"{0}\"", LanguageManager.Instance.GetString(commentKey));
    }
}
