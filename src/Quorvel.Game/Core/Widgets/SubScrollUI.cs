/*
 * Connects a recycling list to data that subclasses supply by overriding RefreshData,
 * GetDataListCount and OnFillItem. Init must run first, since it hands the list its callbacks and
 * template and measures the row height that the position methods use. Refresh and RefreshView both
 * reload the data, but only Refresh passes on a new row count.
 */
namespace Quorvel.Game.Core.Widgets;

/// <summary>A page that shows a long list of equal rows, of which only those in sight exist.</summary>
public class SubScrollUI : SubUI
{
    [FromContent] public ScrollView scrollRect = null!;
    [FromContent] public RecyclingList scroll = null!;
    [FromContent] public Node itemTemplate = null!;

    private float _itemHeight;
    private UIRect _scrollRectTransform = null!;

    public override void Init()
    {
        scroll.FillRow = OnFillItem;
        scroll.RowHeight = OnHeightItem;
        scroll.Template = itemTemplate;
        _itemHeight = itemTemplate.Rect.Height;
        _scrollRectTransform = scrollRect.Rect;
    }

    public override void Refresh(object? obj = null)
    {
        RefreshData();
        scroll.Rebuild(GetDataListCount());
    }

    public override void RefreshView()
    {
        // The row count is not passed on here, so this suits changed contents and not added or
        // removed rows.
        RefreshData();
        scroll.RefreshVisible();
    }

    public override float GetCurrentUIPosY() => scrollRect.Content.Position.Y;

    public override void MoveToPos(float pos)
    {
        // A tween still running on the content would pull it away from the new position.
        scrollRect.Content.Node.KillTweens();
        scroll.ScrollTo(pos);
    }

    public override void StopMoving() => scrollRect.StopMoving();

    public virtual void RefreshData()
    {
    }

    public virtual void OnFillItem(int index, Node item)
    {
    }

    public virtual int GetDataListCount() => 0;

    /// <summary>
    /// Takes the row out of the list only; the data behind it is not touched here.
    /// </summary>
    public void Delete(int index)
    {
        Log.Info($"Delete: {index}");
        scroll.Remove(index);
    }

    public float GetItemHeight() => _itemHeight;

    public float GetSingleHeight() => _itemHeight + scroll.Spacing;

    /// <summary>The scroll position that brings a row to the top, as far as the list reaches.</summary>
    public float GetItemPos(int index, float posOffset = 0f)
    {
        var range = scrollRect.Content.Height - _scrollRectTransform.Height;
        // With rows of 120, spacing 10, content 1000 and a view of 600, row 2 gives 260, while row
        // 5 gives 650 and is held at 400. Content that fits the view gives 0.
        return range <= 0f ? 0f : MathF.Min(GetSingleHeight() * index + posOffset, range);
    }

    private float OnHeightItem(int index) => (int)_itemHeight;
}
