/*
 * Sells one map area through the pad on its tips. The offer comes from the quest's Start message,
 * which brings the price, or from OfferIfOverdue, which takes the area's own cost. Once the pad is
 * paid, SpendMoneyComplete sends the finish, at once or after a short follow. The area itself
 * opens only on the Complete message.
 */
namespace Quorvel.Game.Progression.Questing;

/// <summary>Offers a part of the store for sale and opens it once paid for.</summary>
public sealed class AreaQuestEntity : QuestEntity
{
    private const float OwnOfferDelay = 1f;
    private const float TipDelay = 1.5f;
    private const float FollowSeconds = 1.5f;
    private const float FinishDelay = 0.5f;

    private AreaTips _tips = null!;

    [FromContent]
    public int AreaId { get; private set; }

    /// <summary>
    /// Looked up at each use; an id without an area throws instead of being passed over.
    /// </summary>
    private MapArea Area => AreaManager.Instance.GetMapArea(AreaId) ?? throw new InvalidOperationException($"{this} names the unknown area {AreaId}.");

    protected override void OnCreate()
    {
        _tips = RequireInChildren<AreaTips>();
        SpendMoneyPoint = RequireInChildren<SpendMoneyPoint>();
        TableId = AreaId;
        QuestId = $"Area_{AreaId}";
        base.OnCreate();
    }

    protected override void OnStart()
    {
        _tips.Init(Area.DrArea!);
        StartRoutine(ReportIn());
        StartRoutine(OfferIfOverdue());
    }

    protected override void HandleMessage(QuestMessage message)
    {
        if (message.Parameter == nameof(QuestParameter.Start))
        {
            OfferArea(message.IntValue, 0f);
        }
        else if (message.Parameter == nameof(QuestParameter.Complete))
        {
            _tips.HideUnlockTips();
            Area.Unlock();
            StopMoveCameraToTarget();
        }
    }

    protected override void SpendMoneyComplete()
    {
        // With nothing to follow, the finish goes out at once; otherwise it follows half a second
        // after the camera is sent off.
        if (Area.FollowGameObject == null)
        {
            SendFinish();
            return;
        }

        Area.Follow(FollowSeconds, zoom: false);
        StartRoutine(SendFinishAfter(FinishDelay));
    }

    protected override void ShowPadAtOnce(SpendMoneyPoint pad) => _tips.ShowUnlockTips(0f);

    private void OfferArea(int price, float cameraDelay)
    {
        _tips.Init(price);
        MoveCameraToTarget(_tips.Node, cameraDelay);
        _tips.ShowUnlockTips(TipDelay);
    }

    private IEnumerator<Wait> ReportIn()
    {
        // Lets one frame pass, so the report is not sent from within OnStart.
        yield return Wait.NextFrame;
        QuestChannel.Send(this, "Fix", QuestId);
    }

    private IEnumerator<Wait> OfferIfOverdue()
    {
        // Starting the pad anew before the store is restored would wipe what has been paid into it.
        yield return Wait.Until(() => GameManager.Instance.IsReady);
        yield return Wait.Seconds(OwnOfferDelay);
        if (Area.IsUnlocked())
        {
            _tips.HideUnlockTips();
        }
        else if (Saved.Store.level >= Area.DrArea!.UnlockLevel && !_tips.IsUnlocked() && Saved.Store.GetTotalMoneyByTableId(TableId) == 0)
        {
            // Reached only if the store has the level, the tips are not unlocked and nothing has
            // been paid. With unlock level 4, a store at level 5 gets the offer at 0 paid, but not
            // at 50 paid.
            OfferArea(Area.GetCost(), OfferDelay);
        }
    }
}
