/*
 * Shows a pooled glow on a rack grid while the player carries a box it would take, answers taps
 * with a bubble, and plays the grid's side of a lesson. OnCreate subscribes RefreshTip to
 * RefreshTakeGoodsBtnState, the message the grid itself sends when its cells or label change. The
 * running lesson sits in _guide from StartGuide until FinishGuide or CancelGuide clears it.
 */
namespace Quorvel.Game.World.Shelving;

// What a grid shows the player: the rack glow, the bubbles after a tap, and its part in the shelf lessons.
public partial class BuildingItemGrid
{
    private const int ForcedGuideType = 1;
    private const int GoodsOperationLevel = 2;

    private DRGuide? _guide;
    private ShelvesGridTip? _shelvesGridTip;

    /// <summary>The box in the player's hands, unless it is empty.</summary>
    private static Box? CarriedGoods => PlayerController.Instance is { } player && player.TakingBox(false) ? player.GetBox() : null;

    public Node GetGuideNode() => CenterGameObject ?? Node;

    public bool ForceGuide() => _guide?.Type == ForcedGuideType;

    /// <summary>Decides afresh whether the rack glow shows.</summary>
    public void RefreshTip()
    {
        ReleaseGridTip();
        RefreshTip(null);
    }

    /// <summary>
    /// A glow already showing stays while a box is carried, without asking again whether the box
    /// fits; the overload above releases it first to settle that anew.
    /// </summary>
    public void RefreshTip(object? message)
    {
        if (!IsRack)
        {
            return;
        }

        if (CarriedGoods is not { } box)
        {
            ReleaseGridTip();
        }
        else if (_shelvesGridTip == null && CanPutByBox(box))
        {
            _shelvesGridTip = ShelvesGridTipPool.Instance.GetFromPool();
            _shelvesGridTip.Init(this);
        }
    }

    public void ReleaseGridTip()
    {
        if (_shelvesGridTip != null)
        {
            ShelvesGridTipPool.Instance.ReturnToPool(_shelvesGridTip);
            _shelvesGridTip = null;
        }
    }

    /// <summary>Answers a tap on the grid.</summary>
    public void ShowGoodsTip()
    {
        if (InUse || BuildingManager.Instance.CheckGuideLock(this))
        {
            return;
        }

        // The label outlasts the goods, so a bare grid labelled 12 lands here too, while one at -1
        // answers only if the player carries a filled box.
        if (_label > 0)
        {
            // Below level 2 no bubble opens, yet the lesson message still goes out.
            if (Saved.Store.level >= GoodsOperationLevel)
            {
                (GameEntry.Panel.CreatePanel(PanelType.GoodsOperationTip, GetGuideNode()) as GoodsOperationTip)?.ShowTip(this);
            }

            Send(EventMessageType.FinishGuide, "1&Building");
        }
        else if (CarriedGoods != null)
        {
            (GameEntry.Panel.CreatePanel(PanelType.GoodsPutTip, GetGuideNode()) as GoodsPutTip)?.ShowTip(this);
            Send(EventMessageType.FinishGuide, "13&Building");
        }
    }

    public void StartGuide(DRGuide guide)
    {
        _guide = guide;
        if (ForceGuide())
        {
            Shelves.Follow(-1f, zoom: false);
            Send(EventMessageType.FinishGuide, "4&Building");
            return;
        }

        GuideArrowData arrow = ReferencePool.Acquire<GuideArrowData>();
        arrow.Fill(ShelvesCell.GetGuideNode(), "empty", -1f, guide.TriggerParameter, 0f, 0f);
        Send(EventMessageType.GuideEvent, arrow);
    }

    public void FinishGuide()
    {
        if (_guide is null)
        {
            return;
        }

        // Has to come before _guide is cleared: ForceGuide reads that field, and the follow begun
        // in StartGuide would otherwise not be ended here.
        if (ForceGuide())
        {
            Shelves.EndFollow();
        }

        _guide = null;
        Send(EventMessageType.HideGuideArrowEvent, ShelvesCell.GetGuideNode());
    }

    public void CancelGuide()
    {
        if (_guide is not { } guide)
        {
            return;
        }

        // The local copy keeps the guide's id for the last message once the field is cleared.
        _guide = null;
        Send(EventMessageType.CancelGuideArrowEvent, ShelvesCell.GetGuideNode());
        Send(EventMessageType.CancelGuide, guide.Id);
    }

    private static void Send(EventMessageType id, object data) => MessageSystemManager.Instance.SendMessage(id, data);
}
