/*
 * Keeps a guest standing by until a shelf place comes free, a checkout is available or its
 * patience runs out. WaitForGoods puts the guest on standby and starts the WaitGoods routine,
 * which polls the shelves and ends by reporting a failed visit through ProcessFinish or by running
 * GiveUp. A guest with nothing left to fetch leaves through CheckMoveToReception instead, which
 * listens for finished checkouts. A non-null _waitGoodsRoutine marks a wait for goods in progress.
 */
namespace Quorvel.Game.Characters.Guests;

// Waiting for missing goods or for a place at a checkout, and the bubbles that say so.
public sealed partial class Guest
{
    private const float PatienceSeconds = 30f;
    private const float CheckGoodsInterval = 0.5f;
    private const float SulkSeconds = 2f;
    private const float BubbleFadeSeconds = 1f;

    private Routine? _waitGoodsRoutine;
    private GoodsGroupType _waitGoodsType;
    private int _waitGoodsId = NoGoods;
    private float _waitGoodsTime;

    /// <summary>Bubbles are shown only inside the store.</summary>
    public bool InSuperMarket { get; set; }

    public void IntoSuperMarket()
    {
        if (InSuperMarket)
        {
            return;
        }

        InSuperMarket = true;
        // A wait that began outside had its bubble held back by ShowStandByTip, so it is shown
        // now.
        if (_waitGoodsRoutine != null)
        {
            ShowStandByTip();
        }
    }

    /// <summary>Waits near the shelves of the goods in its bubble, whatever family is asked for.</summary>
    public override void StandBy(StandbyPoint? standbyPoint, GoodsGroupType goodsGroupType)
    {
        // Dropping any earlier registration first keeps repeated StandBy calls from stacking up
        // listeners.
        StopListeningForCheckout();
        MessageSystemManager.Instance.AddListener(EventMessageType.ProcessFinish, CheckMoveToReception);
        // This must come before base.StandBy, because ShowStateTip may change _waitGoodsType,
        // which is passed on there.
        ShowStandByTip();
        base.StandBy(standbyPoint, _waitGoodsType);
    }

    public override void StopStandBy()
    {
        StopListeningForCheckout();
        base.StopStandBy();
    }

    public override void HideStandByTip()
    {
        // Only the family is cleared; _waitGoodsId stays, as GiveUp still needs it for the timeout
        // bubble after calling this.
        _waitGoodsType = GoodsGroupType.None;
        GameEntry.Panel.HidePanel(PanelType.GuestState, Node);
    }

    private void StopListeningForCheckout() => MessageSystemManager.Instance.RemoveListener(EventMessageType.ProcessFinish, CheckMoveToReception);

    private void CheckMoveToReception(object? finished)
    {
        if (NeedGoodsList.Count == 0 && finished is BuildingType.Reception && BuildingManager.Instance.HasAvailableReception())
        {
            StopStandBy();
            MoveToNext(addToLast: true);
        }
    }

    private void ShowStandByTip()
    {
        if (!InSuperMarket)
        {
            return;
        }

        // An empty list sets the bubble to NoGoods. Otherwise a bubble already up is kept, so
        // repeated calls do not swap the randomly picked goods.
        if (NeedGoodsList.Count == 0)
        {
            ShowStateTip(NoGoods);
        }
        else if (!AnyShelfHasWantedGoods() && GameEntry.Panel.GetPanel(PanelType.GuestState, Node) == null)
        {
            ShowStateTip(Rng.Pick(NeedGoodsList).goodsId);
        }
    }

    private void ShowStateTip(int goodsId)
    {
        _waitGoodsId = goodsId;
        _waitGoodsType = GoodsManager.Instance.GetData(goodsId)?.GoodsGroupType ?? GoodsGroupType.None;
        Panel? bubble = GameEntry.Panel.GetPanel(PanelType.GuestState, Node) ?? GameEntry.Panel.CreatePanel(PanelType.GuestState, Node);
        (bubble as GuestStatePanel)?.ShowTip(goodsId);
    }

    private void WaitForGoods()
    {
        StandBy(null, GoodsGroupType.None);
        _currentGoodsId = NoGoods;
        if (_waitGoodsRoutine == null)
        {
            SetDissatisfied(true);
            _waitGoodsRoutine = StartRoutine(WaitGoods());
        }
    }

    /// <summary>
    /// Without the reset the seconds survive: a wait stopped at 12 s has 18 s of patience left when
    /// WaitGoods next starts.
    /// </summary>
    private void StopWaitGoodsRoutine(bool resetWaitGoodsTime)
    {
        if (resetWaitGoodsTime)
        {
            _waitGoodsTime = 0f;
        }

        StopRoutine(ref _waitGoodsRoutine);
    }

    private IEnumerator<Wait> WaitGoods()
    {
        // With checks every 0.5 s, patience lasts 60 checks in a row without wanted goods on a
        // shelf; goods seen at the 40th put the count back to 0.
        do
        {
            yield return Wait.Seconds(CheckGoodsInterval);
            _waitGoodsTime += CheckGoodsInterval;

            // Goods that another guest is standing in front of are worth any wait.
            if (AnyShelfHasWantedGoods())
            {
                _waitGoodsTime = 0f;
                HideStandByTip();
            }

            if (!Processing && FindFreeGrid() != null)
            {
                StopMoveToEscalator();
                StopWaitGoodsRoutine(resetWaitGoodsTime: true);
                StopStandBy();
                ProcessFinish(null, ProcessResult.Fail);
                yield break;
            }
        }
        while (_waitGoodsTime < PatienceSeconds);

        yield return Wait.While(() => Processing);
        yield return Wait.For(GiveUp());
    }

    private IEnumerator<Wait> GiveUp()
    {
        StopMoveToEscalator();
        // The saved record holds this same list, so clearing it in place empties the record's list
        // too.
        NeedGoodsList.Clear();
        StopStandBy();
        HideStandByTip();
        if (Saved.Store.level >= ConfigManager.Instance.GuestSubtractExpLevel)
        {
            SuperMarketDataManager.Instance.SubtractExp(ConfigManager.NoGoodsExp);
            var bubble = GameEntry.Panel.CreatePanel(PanelType.GuestTimeout, Node) as GuestTimeoutPanel;
            bubble?.ShowTip(-ConfigManager.NoGoodsExp, _waitGoodsId);
            Send(EventMessageType.ShowExpTip, -ConfigManager.NoGoodsExp);
            yield return Wait.Seconds(SulkSeconds);
            (GameEntry.Panel.GetPanel(PanelType.GuestTimeout, Node) as GuestTimeoutPanel)?.DoHide();
            yield return Wait.Seconds(BubbleFadeSeconds);
        }

        // The routine stops itself here, so nothing may yield after this line; MoveToNext still
        // runs in the same step.
        StopWaitGoodsRoutine(resetWaitGoodsTime: true);
        MoveToNext(addToLast: true);
    }
}
