/*
 * Connects a recycling list to overridable hooks: RefreshData gathers the rows, GetDataListCount
 * counts them and OnFillItem fills one. Init has to run before the first Refresh, since it gives
 * the list its callbacks, template and row height.
 */
namespace Quorvel.Game.Screens.Features.Overview;

/// <summary>A page of the overview that is a list of equal rows.</summary>
public class OverviewScrollUI : OverviewSubUI
{
    [FromContent] private RecyclingList _scroll = null!;
    [FromContent] private Node _itemTemplate = null!;
    private float _itemHeight;
    private bool _isInit;

    public override void Init()
    {
        _scroll.FillRow = OnFillItem;
        _scroll.RowHeight = OnHeightItem;
        _scroll.Template = _itemTemplate;
        _itemHeight = _itemTemplate.Rect.Height;
    }

    public override void Refresh()
    {
        RefreshData();
        // A list that is empty from the start is not built at all, but once it has been built a
        // count of 0 still goes through, so that it can shrink to nothing.
        if (_isInit || GetDataListCount() > 0)
        {
            _isInit = true;
            _scroll.Rebuild(GetDataListCount());
        }
    }

    public void Delete(int index)
    {
        Log.Info($"Delete: {index}");
        _scroll.Remove(index);
    }

    protected virtual void RefreshData()
    {
    }

    protected virtual void OnFillItem(int index, Node item)
    {
    }

    protected virtual int GetDataListCount() => 0;

    private float OnHeightItem(int index) => (int)_itemHeight;
}
