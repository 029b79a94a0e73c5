namespace Quorvel.Game.World.Shelving;

/// <summary>The little sign on a grid that shows which goods belong there.</summary>
public sealed class BuildingGridLabel : Component
{
    [FromContent] private SpriteView _icon = null!;

    public void Refresh(int label)
    {
        Node.SetActive(label > 0);
        if (label > 0)
        {
            _icon.Sprite = AddressableManager.LoadSys<Sprite>(GoodsManager.Instance.GetGoodsIcon(label, hasBg: true));
        }
    }
}
