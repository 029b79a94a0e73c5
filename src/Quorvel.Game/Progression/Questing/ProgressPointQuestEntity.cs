/*
 * Links a work point inside a building to its quest step: Start has the building followed for a
 * moment, and finishing the work takes the arrow down and reports the step done.
 */
namespace Quorvel.Game.Progression.Questing;

/// <summary>Shows the player a work point and reports when they have worked it.</summary>
public sealed class ProgressPointQuestEntity : QuestEntity
{
    private const float FollowSeconds = 2f;

    private Building _building = null!;

    protected override void OnCreate()
    {
        _building = Node.GetInParent<Building>() ?? throw new InvalidOperationException($"{this} must lie within a building.");
        Node.Require<ProgressPoint>().AddListener(OnProgressComplete);
        // Must be set before the base call, which starts listening under this id.
        QuestId = $"Progress_{Node.Name}_{_building.BuildingId}";
        base.OnCreate();
    }

    protected override void HandleMessage(QuestMessage message)
    {
        if (message.Parameter == nameof(QuestParameter.Start))
        {
            _building.Follow(FollowSeconds, zoom: false);
        }

        base.HandleMessage(message);
    }

    private void OnProgressComplete()
    {
        HideArrow();
        SendFinish();
    }
}
