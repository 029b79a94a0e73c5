namespace Quorvel.Game.World.Goods;

/// <summary>The camera's tour after one-key stocking: the delivery spot, the racks, stray boxes, then a word on how it went.</summary>
internal sealed class StockingShow(OneKeyStocking stocking)
{
    private const float CameraMoveTime = 0.5f;
    private const float BoxFadeTime = 1f;
    private const float BoxIntervalTime = 0.2f;

    // A box that kept some of its goods fades back in after it has faded out.
    private const float FadeBackTime = BoxFadeTime + BoxIntervalTime;

    private bool _cameraMoved;

    public void Play()
    {
        if (!stocking.FloorBox.Exists(decoy => BoxManager.Instance.InDeliverySpot(decoy.Node.Position)))
        {
            VisitRacks();
            return;
        }

        _cameraMoved = true;
        UIStateManger.Instance.PushState(UIStateType.StockState);
        BoxManager.Instance.Follow(-1f);
        After(CameraMoveTime, FadeBoxesInView);
    }

    private static void After(float seconds, Action next) => Timer.Instance.DoTask(next, seconds, showMask: true);

    private static bool IsInView(BoxFake decoy) =>
        Camera.Main?.WorldToViewport(decoy.Node.Position) is { X: > 0f and < 1f, Y: > 0f and < 1f };

    /// <summary>Starts the fades and tells how long the slowest of them takes.</summary>
    private static float Fade(IEnumerable<BoxFake> decoys, float delay)
    {
        bool comesBack = false;
        foreach (BoxFake decoy in decoys)
        {
            comesBack |= decoy.DoHide(delay);
        }

        return delay + BoxFadeTime + (comesBack ? FadeBackTime : 0f);
    }

    private static void EndState()
    {
        // The state may still be waiting behind another one; started after the show, nothing would ever end it.
        UIStateManger.Instance.RemoveState(UIStateType.StockState);
        MessageSystemManager.Instance.SendMessage(EventMessageType.UIStateExit, UIStateType.StockState);
    }

    private void FadeBoxesInView()
    {
        List<BoxFake> inView = stocking.FloorBox.FindAll(IsInView);
        stocking.FloorBox.RemoveAll(inView.Contains);
        After(Fade(inView, 0f), VisitRacks);
    }

    private void VisitRacks() => Visit(stocking.WarehouseBox, () => Visit(stocking.FloorBox, Finish));

    private void Visit(List<BoxFake> decoys, Action next)
    {
        if (decoys.Count == 0)
        {
            next();
            return;
        }

        _cameraMoved = true;
        MessageSystemManager.Instance.SendMessage(EventMessageType.CameraFollowObjectEvent, decoys[0].Node);
        After(Fade(decoys, CameraMoveTime), next);
    }

    private void Finish()
    {
        MessageSystemManager.Instance.SendMessage(EventMessageType.CameraEndFollowObjectEvent);
        if (stocking.StockCount == 0)
        {
            Log.Error($"Stock count = 0,CanStock:{GoodsManager.Instance.CanStockGoods()}");
            EndState();
            return;
        }

        After(_cameraMoved ? CameraMoveTime : 0f, Report);
    }

    private void Report()
    {
        string title = stocking.RemainFreeGoodsCount > 0 ? "Stock_Tip_NoSpace" : "Stock_Tip";
        UIStateManger.Instance.PushState(UIStateType.ConversationState, new object[] { title, stocking.StockCount }, 0);
        EndState();
    }
}
