namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>The kind of shelf that the carried goods need.</summary>
public sealed class ShelvesTipPanel : Panel
{
    public void ShowTip(int goodsGroupType)
    {
        // TODO
    }
}
