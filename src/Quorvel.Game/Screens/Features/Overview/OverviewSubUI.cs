namespace Quorvel.Game.Screens.Features.Overview;

/// <summary>A page of the overview; it reads the store once for each opening of the screen.</summary>
public class OverviewSubUI : Component
{
    protected bool NeedRefreshData { get; set; }

    public virtual void Init()
    {
    }

    public virtual void Refresh()
    {
    }

    public void OnOpen() => NeedRefreshData = true;

    public void SetActive(bool show) => Node.SetActive(show);
}
