namespace Quorvel.Game.Characters.Movement;

/// <summary>One look of the player's model, shown for the listed skins.</summary>
public sealed class PlayerSkin : Component
{
    [FromContent] public List<int> skinIds = [];

    /// <summary>Shows or hides this look for a skin; a negative id means the one being worn.</summary>
    public void Refresh(int id)
    {
        bool isWorn = skinIds.Contains(id < 0 ? SkinManager.Instance.GetCurrentSkinID() : id);
        Node.SetActive(isWorn);
        if (isWorn)
        {
            Node.SetAsFirstSibling();
        }
    }
}
