/*
 * Opens the store once the button's progress ends: OnProgressEnd calls DayStart, which hides the
 * button, starts the manager's day and clears the guide arrow.
 */
namespace Quorvel.Game.World.Checkout;

/// <summary>The floor button that opens the store for the day.</summary>
public sealed class StartServePoint : GroundServePoint
{
    public void DayStart()
    {
        OnHide();
        SuperMarketManager.Instance.DayStart();
        MessageSystemManager.Instance.SendMessage(EventMessageType.HideGuideArrowEvent, Node);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Add<GuideComponent>().Init(Node, "#guide_start", "StartServePoint", true, 0f);
        Saved.Store.openStart = true;
    }

    /// <summary>
    /// IsStarted stays true until DayEnd, so progress cannot begin again during a day.
    /// </summary>
    protected override bool CanStartProgress() => base.CanStartProgress() && !SuperMarketManager.Instance.IsStarted;

    protected override void OnProgressEnd()
    {
        DayStart();
        GameEntry.Sound.PlaySound(SoundId.ProcessFinished);
    }
}
