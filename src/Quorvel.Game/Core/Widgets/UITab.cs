namespace Quorvel.Game.Core.Widgets;

/// <summary>The button of a page. Deselecting the other tabs is up to the screen.</summary>
public class UITab : Component
{
    [FromContent] public Node checkMark = null!;
    [FromContent] public SubUI view = null!;

    private int _index;

    public int Index => _index;

    public void Init(int index) => _index = index;

    public virtual void Refresh()
    {
    }

    public virtual void OnClickTab() => Select();

    public void OnClickTab(object? obj)
    {
        Select();
        view.Refresh(obj);
    }

    public virtual void Select()
    {
        checkMark.SetActive(true);
        view.SetActive(true);
    }

    protected override void OnCreate() => checkMark.SetActive(false);
}
