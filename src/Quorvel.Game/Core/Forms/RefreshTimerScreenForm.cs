namespace Quorvel.Game.Core.Forms;

/// <summary>A screen that holds a running refresh timer.</summary>
public abstract class RefreshTimerScreenForm : ScreenForm
{
    protected IDisposable? RefreshTimer { get; set; }

    public void CloseRefreshTimer()
    {
        RefreshTimer?.Dispose();
        RefreshTimer = null;
    }
}
