using System.Globalization;

namespace Quorvel.Game.Progression.Questing;

/// <summary>Offers a staff member for their daily wage, and offers them again after a dismissal.</summary>
public sealed class HireQuestEntity : QuestEntity
{
    private const int NoLock = -1;
    private const string LevelPrefix = "Level_";

    /// <summary>From this level on the pad shows the level it waits for; never, unless it is above 0.</summary>
    [FromContent] private int _showLockLevel = NoLock;
    private HireTips _tips = null!;
    private Staff _staff = null!;

    [FromContent]
    public int StaffId { get; private set; }

    protected override (EventMessageType Id, Action<object?> Handler)[] Subscriptions =>
    [
        .. base.Subscriptions,
        (EventMessageType.DismissStaff, OnDismissStaff),
        (EventMessageType.GameInitEnd, InitLockState),
        (EventMessageType.LevelUp, InitLockState),
    ];

    private QuestNode? HireNode =>
        GameQuestGiver.StoreQuest?.Nodes.FirstOrDefault(node => node.Actions.OfType<MessageAction>().Any(action => action.Message == QuestId));

    /// <summary>Whether the pad can be paid into.</summary>
    public bool IsShow() => _tips.IsUnlockShown;

    public void InitLockState(object? unused = null) =>
        _tips.RefreshLockState(_showLockLevel > 0 && Saved.Store.level >= _showLockLevel ? GetUnlockLevel() : NoLock);

    protected override void OnCreate()
    {
        _tips = RequireInChildren<HireTips>();
        _staff = RequireInChildren<Staff>();
        SpendMoneyPoint = _tips.Node.Require<SpendMoneyPoint>();
        TableId = StaffId;
        QuestId = $"Hire_{StaffId}";
        _staff.InitData(StaffId, this);
        _tips.SetMoneyDesKey("#x_every_day");
        _tips.InitStaff(_staff);
        StaffManager.Instance.Register(_staff);
        base.OnCreate();
    }

    protected override void OnMoneyAdd(int add) => Saved.Store.dayStaffCost += add * CentsPerDollar;

    // The later prices in the row are for training: someone who is hired back still works for the first.
    protected override int TablePrice(MapIndicator tips) => DataFieldUtil.GetIntValueByIndex(StaffManager.Instance.GetFromDataTable(TableId)!.Cost, 0);

    protected override void HandleMessage(QuestMessage message)
    {
        if (message.Parameter == nameof(QuestParameter.Start))
        {
            _tips.RefreshLockState(NoLock);
            Offer(_tips, message, OfferDelay);
        }
        else if (message.Parameter == nameof(QuestParameter.Complete))
        {
            _tips.Node.SetActive(false);

            // The record knows the price also when the last dollar was paid before a restart.
            _staff.Hire(Saved.Store.GetTotalMoneyByTableId(TableId));
        }

        base.HandleMessage(message);
    }

    protected override void ShowPadAtOnce(SpendMoneyPoint pad)
    {
        _tips.RefreshLockState(NoLock);
        base.ShowPadAtOnce(pad);
    }

    private int GetUnlockLevel()
    {
        MessageCondition? gate = HireNode is { State: QuestNodeState.Inactive } node
            ? node.Parents.SelectMany(parent => parent.Conditions).FirstOrDefault(wait => wait.Parameter.StartsWith(LevelPrefix, StringComparison.Ordinal))
            : null;
        return gate is null ? NoLock : int.Parse(gate.Parameter[LevelPrefix.Length..], CultureInfo.InvariantCulture);
    }

    private void OnDismissStaff(object? payload)
    {
        if (payload is object[] and [int staffId, ..] && staffId == TableId && HireNode is { } node)
        {
            node.ResetConditions();
            node.SetState(QuestNodeState.Active);
        }
    }
}
