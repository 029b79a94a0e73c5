/*
 * Gives pages a common set of hooks that do nothing until a subclass overrides them, so a screen
 * or tab can call them on any page. SetActive only switches the node and does not call OnShow.
 */
namespace Quorvel.Game.Core.Widgets;

/// <summary>A page inside a screen, usually behind a tab.</summary>
public class SubUI : Component
{
    public bool needRefreshData;

    public virtual void Init()
    {
    }

    public virtual void Refresh(object? obj = null)
    {
    }

    public virtual void RefreshView()
    {
    }

    /// <summary>
    /// An override that skips the base call leaves the flag as it was.
    /// </summary>
    public virtual void OnOpen(object? userData) => needRefreshData = true;

    public virtual void OnResume()
    {
    }

    public virtual void OnClose()
    {
    }

    public virtual float GetCurrentUIPosY() => 0f;

    public virtual void MoveToPos(float pos)
    {
    }

    public virtual void OnShow()
    {
    }

    public virtual void StopMoving()
    {
    }

    public void SetActive(bool show) => Node.SetActive(show);
}
