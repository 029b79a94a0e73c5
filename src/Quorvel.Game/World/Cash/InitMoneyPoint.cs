/*
 * Lays the opening pile on start and, once it has been collected, reports the quest step, hides
 * the guide arrow and switches itself off.
 */
namespace Quorvel.Game.World.Cash;

/// <summary>The pile that a new store starts with.</summary>
public sealed class InitMoneyPoint : MoneyPoint
{
    private const int DollarsRow = 10003;

    [FromContent] private int _showLayers = 5;

    /// <summary>
    /// The note count is independent of the sum: 2 rows, 4 columns and 5 layers show 40 notes.
    /// </summary>
    protected override void OnStart() => ProduceMoney(ConfigManager.Instance.GetIntValueById(DollarsRow), NotesPerLayer * _showLayers);

    protected override void CollectMoneyComplete()
    {
        base.CollectMoneyComplete();
        QuestChannel.Send(this, "Collect", "InitMoney");
        MessageSystemManager.Instance.SendMessage(EventMessageType.HideGuideArrowEvent);
        Node.SetActive(false);
    }
}
