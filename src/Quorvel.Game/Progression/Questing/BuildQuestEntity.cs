/*
 * Takes one building from offer to finished. Start shows the pad, if there is one and the building
 * is still open; a paid pad leads to SpendMoneyComplete, which sends the finish; Complete hides
 * the pad and builds. A building without a pad skips the offer and is built on Complete alone.
 */
namespace Quorvel.Game.Progression.Questing;

/// <summary>Offers the building on its object, and builds it once paid for.</summary>
public sealed class BuildQuestEntity : QuestEntity
{
    private const int GateId = 1000001;
    private const int FirstAreaId = 8000001;
    private const float FollowSeconds = 1.2f;
    private const float FinishDelay = 0.4f;

    private Building _building = null!;

    // What the story gives for free has no pad.
    private BuildTips? _buildTips;

    protected override void OnCreate()
    {
        _building = Node.Require<Building>();
        _buildTips = Node.GetInChildren<BuildTips>(includeInactive: true);
        SpendMoneyPoint = _buildTips?.Node.Get<SpendMoneyPoint>();
        TableId = _building.BuildingId;
        QuestId = $"Build_{TableId}";
        base.OnCreate();
    }

    protected override void HandleMessage(QuestMessage message)
    {
        if (message.Parameter == nameof(QuestParameter.Start))
        {
            StartBuild(message);
        }
        else if (message.Parameter == nameof(QuestParameter.Complete))
        {
            CompleteBuild();
        }

        base.HandleMessage(message);
    }

    protected override void SpendMoneyComplete()
    {
        // The finish waits for a camera follow only if the building is not built yet and asks for
        // one.
        if (_building.Built || !_building.NeedBuildFollow())
        {
            SendFinish();
            return;
        }

        _building.Follow(FollowSeconds, zoom: false);
        StartRoutine(SendFinishAfter(FinishDelay));
    }

    private void StartBuild(QuestMessage message)
    {
        // A pad already on show, a finished building or saved restore data each stop the offer, so
        // a repeated Start does not open it anew.
        if (_buildTips is { Node.IsActiveSelf: false } && !_building.Built && Saved.Store.GetBuildingRestoreDataById(TableId) is null)
        {
            Offer(_buildTips, message, TableId == GateId ? 0f : OfferDelay);
        }
    }

    private void CompleteBuild()
    {
        if (TableId == GateId)
        {
            // Building the gate also opens the first area.
            AreaManager.Instance.GetMapArea(FirstAreaId)?.Unlock();
        }

        _buildTips?.Node.SetActive(false);
        _building.Build();
    }
}
