/*
 * Shows the closed sign while the day is started but its clock has run out, and checks again on
 * each RefreshDayState message. The message's argument is ignored, as the state is read from the
 * manager.
 */
namespace Quorvel.Game.World.Day;

/// <summary>The sign that goes up at closing time.</summary>
public sealed class SupermarketState : LocalizationItem
{
    [FromContent] private Node _closed = null!;

    public void RefreshDayBtnState(object? obj) => _closed.SetActive(SuperMarketManager.Instance is { IsStarted: true, IsStop: true });

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageSystemManager.Instance.AddListener(EventMessageType.RefreshDayState, RefreshDayBtnState);
    }

    protected override void OnDestroy() => MessageSystemManager.Instance.RemoveListener(EventMessageType.RefreshDayState, RefreshDayBtnState);
}
