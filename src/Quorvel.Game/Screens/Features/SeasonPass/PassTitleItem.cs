namespace Quorvel.Game.Screens.Features.SeasonPass;

/// <summary>The head of a track of the pass: a buy button until the track is owned, then a tick.</summary>
public sealed class PassTitleItem : Component
{
    [FromContent] public PassType passType;
    [FromContent] public Node buyBtnObject = null!;
    [FromContent] public Node checkMarkObject = null!;

    public void Refresh()
    {
        var owned = PassManager.Instance.IsBuy(passType);
        buyBtnObject.SetActive(!owned);
        checkMarkObject.SetActive(owned);
    }

    protected override void OnCreate() => MessageSystemManager.Instance.AddListener(EventMessageType.RefreshPassUI, OnTrackChanged);

    protected override void OnDestroy() => MessageSystemManager.Instance.RemoveListener(EventMessageType.RefreshPassUI, OnTrackChanged);

    private void OnTrackChanged(object? track)
    {
        if (passType.Equals(track))
        {
            Refresh();
        }
    }
}
