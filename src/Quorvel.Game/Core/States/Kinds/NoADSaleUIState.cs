namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Offers to remove the ads; the user data is a delay in seconds.</summary>
public sealed class NoADSaleUIState : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        var delay = UserData is float seconds ? seconds : 0f;

        // Whoever asks for a delay has already decided that the offer is due.
        var isDailyOffer = delay <= 0f;
        if (isDailyOffer && !GameAdManager.Instance.CheckShowNoADSaleUI(NoADSaleType.Login))
        {
            Exit();
            return;
        }

        ExitWhenClosed(UIFormId.NoADSaleUI);
        Timer.Instance.DoTask(() => DialogManager.Instance.OpenUIForm(UIFormId.NoADSaleUI), delay);
        if (isDailyOffer)
        {
            Saved.User.noAdSaleShowTime = TimeUtils.GetCurrentDayZeroTimeUTC();
        }
    }
}
