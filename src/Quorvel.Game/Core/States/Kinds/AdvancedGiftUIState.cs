namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Offers the gift pack; the user data says whether the once-a-day limit applies.</summary>
public sealed class AdvancedGiftUIState : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        var checkTime = UserData is true;
        if (!AdvancedGiftManager.Instance.CheckPopUI(checkTime))
        {
            Exit();
            return;
        }

        ShowUntilClosed(UIFormId.AdvancedGiftUI);
        if (checkTime)
        {
            Saved.User.advancedGiftShowTime = TimeUtils.GetCurrentDayZeroTimeUTC();
        }
    }
}
