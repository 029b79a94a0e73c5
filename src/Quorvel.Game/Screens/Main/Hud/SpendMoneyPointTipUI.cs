namespace Quorvel.Game.Screens.Main.Hud;

/// <summary>Shows while something waits to be built, and takes the camera there.</summary>
public sealed class SpendMoneyPointTipUI : HudWidget
{
    public void OnClickIcon()
    {
        if (SpendMoneyManager.Instance.GetRandomPoint() is { } point)
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.CameraMoveEvent, point.Node);
        }
    }

    protected override void OnCreate()
    {
        Listen(EventMessageType.RefreshSpendMoneyPointCount, Refresh);
        Refresh();
    }

    private void Refresh() => Node.SetActive(SpendMoneyManager.Instance.HasUnfinishedPoint());
}
