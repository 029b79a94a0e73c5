/*
 * Shows what the next garbage can level pays and, once AdServePoint reports a rewarded video,
 * passes the paid step on to the quest channel.
 */
namespace Quorvel.Game.World.Checkout;

/// <summary>The floor button that upgrades the garbage can for a video.</summary>
public sealed class AdGarbageCanServePoint : AdServePoint
{
    [FromContent] private TextView _rewardText = null!;

    /// <summary>Tells the quest that the upgrade is paid for.</summary>
    public void Finish() => QuestChannel.Send(this, "Finish", QuestId);

    protected override void OnCreate()
    {
        base.OnCreate();
        Type = "garbage_can_level_up";
        // OnEnable may run before the can has its level, so the amount is worked out again when
        // initialisation ends.
        MessageSystemManager.Instance.AddListener(EventMessageType.GameInitEnd, RefreshReward);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshReward(null);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MessageSystemManager.Instance.RemoveListener(EventMessageType.GameInitEnd, RefreshReward);
    }

    protected override void OnRewardedVideoEnd(bool rewarded)
    {
        base.OnRewardedVideoEnd(rewarded);
        if (rewarded)
        {
            OnHide();
            Finish();
        }
    }

    private void RefreshReward(object? unused)
    {
        // The amount is for the level after the current one: at level 2 it shows RewardAt(3).
        // Without a can above it, the button shows zero.
        int cents = Node.GetInParent<GarbageCan>() is { } can ? GarbageCan.RewardAt(can.Level + 1) : 0;
        _rewardText.Text = "+" + DataFormatUtil.MoneyFormat(DataFieldUtil.GetPriceFloat(cents));
    }
}
