namespace Quorvel.Game.Progression.Questing;

/// <summary>Offers a staff member's next level.</summary>
public sealed class UpgradeStaffQuestEntity : QuestEntity
{
    private UpgradeStaffTips _tips = null!;
    private Staff _staff = null!;

    [FromContent]
    public int StaffId { get; private set; }

    protected override void OnCreate()
    {
        _tips = RequireInChildren<UpgradeStaffTips>();
        _staff = RequireInChildren<Staff>();
        SpendMoneyPoint = _tips.Node.Require<SpendMoneyPoint>();
        TableId = StaffId;
        QuestId = $"Upgrade_{StaffId}";
        base.OnCreate();
    }

    // A staff member's pad answers only Start and Complete: it has no arrow, camera visit or funnel of its own.
    protected override void HandleMessage(QuestMessage message) => HandleUpgradePad(_tips, message, _staff.Upgrade);
}
