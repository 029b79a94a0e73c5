/*
 * Sells a building's next level on the pad below it: Start prices and shows the pad, the base
 * reports the payment, and Complete hides the pad and upgrades.
 */
namespace Quorvel.Game.Progression.Questing;

/// <summary>Offers the next level of the building on its object, for cash.</summary>
public sealed class UpgradeQuestEntity : QuestEntity
{
    private Building _building = null!;
    private UpgradeTips _tips = null!;

    protected override void OnCreate()
    {
        _building = Node.Require<Building>();
        _tips = RequireInChildren<UpgradeTips>();
        SpendMoneyPoint = _tips.Node.Require<SpendMoneyPoint>();
        TableId = _building.BuildingId;
        QuestId = $"Upgrade_{TableId}";
        // The base wires the pad with both ids, so all three come first.
        base.OnCreate();
    }

    protected override void HandleMessage(QuestMessage message)
    {
        HandleUpgradePad(_tips, message, () => _building.Upgrade(showEff: true));
        base.HandleMessage(message);
    }
}
