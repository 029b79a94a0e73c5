/*
 * Opens the gift screen if IsGiftDue allows it, and otherwise exits at once so that the queue can
 * move on.
 */
namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Offers the daily gift of boxes to a returning player.</summary>
public sealed class BoxGiftUIState : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        if (IsGiftDue())
        {
            ShowUntilClosed(UIFormId.BoxGiftUI, UserData);
        }
        else
        {
            Exit();
        }
    }

    private static bool IsGiftDue()
    {
        var user = Saved.User;
        var store = Saved.Store;
        // A refreshBoxGiftTime equal to today's zero time blocks the gift; this state only reads
        // that field and never sets it.
        return store.day != 1
            && !TimeUtils.IsSameDay(TimeUtils.GetTimeNow(), user.firstLoginTime)
            && store.level >= ConfigManager.Instance.BoxGiftLevel
            && user.refreshBoxGiftTime != TimeUtils.GetCurrentDayZeroTimeUTC();
    }
}
