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

    protected override void HandleMessage(QuestMessage message)
    {
        if (message.Parameter == nameof(QuestParameter.Start))
        {
            Offer(_tips, message, OfferDelay);
        }
        else if (message.Parameter == nameof(QuestParameter.Complete))
        {
            _tips.Node.SetActive(false);
            _staff.Upgrade();
        }
    }
}
