/*
 * Passes the quest's Follow and FollowEnd messages to GuestManager, with the message's number as
 * the guest's id. Each message, whatever its parameter, then goes on to the base handler.
 */
namespace Quorvel.Game.Progression.Questing;

/// <summary>Lets the quest put the camera on a guest.</summary>
public sealed class GuestQuestEntity : QuestEntity
{
    protected override void OnCreate()
    {
        QuestId = "Guest";
        base.OnCreate();
    }

    protected override void HandleMessage(QuestMessage message)
    {
        if (message.Parameter == "Follow")
        {
            GuestManager.Instance.FollowGuestById(message.IntValue);
        }
        else if (message.Parameter == "FollowEnd")
        {
            GuestManager.Instance.EndFollowGuestById(message.IntValue);
        }

        base.HandleMessage(message);
    }
}
