namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Watches a stock man shelve goods that have no price yet, and asks the player for one.</summary>
public sealed class StockManPriceState : UIStateBase
{
    private const float WatchSeconds = 1.5f;
    private const float RecoverDelay = 0.5f;

    public override void Enter()
    {
        base.Enter();
        var stockMan = (StockMan)UserData!;
        var shelves = stockMan.CurrentBuilding;
        if (shelves == null || stockMan.Box?.GoodsData is not { } goods)
        {
            // He finished, or was dismissed, while this state waited for its turn.
            Exit();
            return;
        }

        shelves.Follow(-1f, false);
        goods.InitPrice();
        DialogManager.Instance.HideAllLoadedUIForms();
        Timer.Instance.DoTask(() => DialogManager.Instance.OpenUIForm(UIFormId.PriceUI, goods), WatchSeconds, showMask: true);
        Timer.Instance.DoCoroutine(ExitWhenDone(stockMan, shelves));
    }

    private IEnumerator<Wait> ExitWhenDone(StockMan stockMan, Building shelves)
    {
        yield return Wait.Until(() => stockMan == null || !stockMan.Processing);
        if (!IsRuning)
        {
            yield break;
        }

        if (DialogManager.Instance.HasUIFormsNeedRecover())
        {
            DialogManager.Instance.RecoverAllLoadedUIForms(RecoverDelay);
        }

        shelves.EndFollow();
        Exit();
    }
}
