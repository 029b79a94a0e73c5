namespace Quorvel.Game.Screens.Main.Catalog;

/// <summary>A list page whose recycled rows are named after what they show, so that guides can point at them.</summary>
public abstract class CatalogPage : SubScrollUI
{
    private const float GlideSeconds = 0.2f;

    protected void NameRow(Node row, string name)
    {
        // A spare row may still carry the name from its last use.
        row.Parent?.Find(name)?.Name = itemTemplate.Name;
        row.Name = name;
    }

    protected void GlideToRow(int index)
    {
        StopMoving();
        scrollRect.Content.Node.KillTweens();
        scrollRect.Content.TweenAnchoredY(GetItemPos(index), GlideSeconds);
    }
}
