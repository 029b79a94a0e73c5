/*
 * Links a building and the video point among its children to one quest step. Start flies the
 * camera to the point, and Complete hides the point and upgrades the building. RestoreOffer brings
 * the offer back after a load without a flight.
 */
namespace Quorvel.Game.Progression.Questing;

/// <summary>Offers the next level of the building on its object for a video; the video point itself reports the step done.</summary>
public sealed class AdUpgradeQuestEntity : QuestEntity
{
    private Building _building = null!;
    private AdServePoint _adServePoint = null!;

    public override void RestoreOffer()
    {
        // A guide node that is already set is kept.
        GuideNode ??= _adServePoint.Node;
        _adServePoint.ShowUI();
    }

    protected override void OnCreate()
    {
        _building = Node.Require<Building>();
        _adServePoint = RequireInChildren<AdServePoint>();
        TableId = _building.BuildingId;
        QuestId = $"Upgrade_{TableId}";
        // The point gets the same id, so that what it reports matches this step: building 12 gives
        // "Upgrade_12".
        _adServePoint.QuestId = QuestId;
        base.OnCreate();
    }

    protected override void HandleMessage(QuestMessage message)
    {
        if (message.Parameter == nameof(QuestParameter.Start))
        {
            MoveCameraToTarget(_adServePoint.Node, OfferDelay);
        }
        else if (message.Parameter == nameof(QuestParameter.Complete))
        {
            _adServePoint.Node.SetActive(false);
            _building.Upgrade(showEff: true);
        }

        base.HandleMessage(message);
    }

    protected override void MoveCameraToTarget(Node target, float delay)
    {
        base.MoveCameraToTarget(target, delay);
        _adServePoint.HideUI();
    }
}
