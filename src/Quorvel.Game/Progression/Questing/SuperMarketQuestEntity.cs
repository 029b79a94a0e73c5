/*
 * Records in the save that the store is open when the quest sends Open, and starts the street
 * guests a moment later.
 */
namespace Quorvel.Game.Progression.Questing;

/// <summary>Lets the quest open the store to the street.</summary>
public sealed class SuperMarketQuestEntity : QuestEntity
{
    private const float FirstGuestDelay = 0.8f;

    protected override void OnCreate()
    {
        QuestId = "SuperMarket";
        base.OnCreate();
    }

    protected override void HandleMessage(QuestMessage message)
    {
        if (message.Parameter == "Open")
        {
            Saved.Store.opened = true;
            Timer.Instance.DoTask(() => GuestManager.Instance.StartStreetGuestSpawning(), FirstGuestDelay);
        }

        // Open is no QuestParameter member, so the base ignores it.
        base.HandleMessage(message);
    }
}
