namespace Quorvel.Game.Characters.Player;

// The hints at the player: the arrow toward the tutorial's target, and the bubbles about the carried box.
public sealed partial class PlayerController
{
    public const int LabelGuideId = 27;
    public const int FirstAppleShelfGuideId = 3;
    public const int FirstEmptyBoxGuideId = 4;

    private const int AppleId = 10101;
    private const float ShowArrowDistance = 1.9f;

    [FromContent] private Node? _arrow;

    private Node? _tipPoint;
    private float _distance;
    private GoodsTipPanel? _boxTipPanel;
    private SimpleTipPanel? _simpleTipPanel;
    private bool _waitingForAppleGuidePrice;
    private bool _firstGarbageCameraReturned;

    public void RefreshBoxTipPanel()
    {
        if (_boxTipPanel != null || TakingEmptyBox())
        {
            ShowBoxTipPanel(GetBox());
        }
    }

    /// <summary>Counts down in the bubble while goods leave the box.</summary>
    public void RefreshBoxTipPanel(Box box, int count)
    {
        if (_boxTipPanel == null)
        {
            return;
        }

        if (count > 0)
        {
            _boxTipPanel.ShowTip(box, count);
        }
        else
        {
            HideBoxTip();
        }
    }

    public void ResetTipPanel()
    {
        HideBoxTip();
        HideBubble(PanelType.SimpleTip);
        _simpleTipPanel = null;
    }

    /// <summary>Tells a player who brings a box to a staffed checkout that it is taken care of.</summary>
    public void ShowPutBoxTip()
    {
        ResetTipPanel();
        _simpleTipPanel = (SimpleTipPanel?)CreateBubble(PanelType.SimpleTip);
        _simpleTipPanel?.ShowTip(LanguageManager.Instance.GetString("#cashier_tip"), "", Color.White, longTime: false, autoClose: false);
    }

    public void HidePutBoxTip()
    {
        ResetTipPanel();
        ShowBoxTipPanel(GetBox());
    }

    /// <summary>Shows which family of shelves the carried goods belong on; None takes that hint away.</summary>
    public void ShowShelvesTip(GoodsGroupType groupType)
    {
        Panel? shown = GameEntry.Panel.GetPanel(PanelType.ShelvesTip, Node);
        if (groupType != GoodsGroupType.None)
        {
            ((ShelvesTipPanel?)(shown ?? CreateBubble(PanelType.ShelvesTip)))?.ShowTip((int)groupType);
            ResetTipPanel();
        }
        else if (shown != null)
        {
            HideBubble(PanelType.ShelvesTip);
            ShowBoxTipPanel(GetBox());
        }
    }

    public void FinishAppleGuidePriceHint()
    {
        if (!_waitingForAppleGuidePrice)
        {
            return;
        }

        _waitingForAppleGuidePrice = false;
        if (_firstGarbageCameraReturned && TakingEmptyBox())
        {
            RefreshBoxTipPanel();
        }
    }

    public void OnFirstGarbageCameraReturned()
    {
        _firstGarbageCameraReturned = true;
        if (!_waitingForAppleGuidePrice && TakingEmptyBox() && GetBox()?.GoodsId == AppleId)
        {
            RefreshBoxTipPanel();
        }
    }

    private static bool IsGuide(int guideId) => NewUserGuideManager.Instance.IsGuide(guideId);

    private Panel? CreateBubble(PanelType type) => GameEntry.Panel.CreatePanel(type, Node);

    private void HideBubble(PanelType type) => GameEntry.Panel.HidePanel(type, Node, false);

    private void HideBoxTip()
    {
        HideBubble(PanelType.GoodsTip);
        _boxTipPanel = null;
    }

    private void ShowBoxTipPanel(Box? box)
    {
        if (box == null)
        {
            return;
        }

        int count = box.GetGoodsCount();
        if (count > 0)
        {
            BoxTip()?.ShowTip(box, count);
        }
        else if (IsGuide(LabelGuideId) || ShouldWaitForAppleGuidePrice(box))
        {
            HideBoxTip();
        }
        else if (_simpleTipPanel == null && GameEntry.Panel.GetPanel(PanelType.ShelvesTip, Node) == null)
        {
            BoxTip()?.ShowRecycleHint();
        }
    }

    private GoodsTipPanel? BoxTip() => _boxTipPanel ??= (GoodsTipPanel?)CreateBubble(PanelType.GoodsTip);

    /// <summary>The first empty box keeps quiet until the tutorial has dealt with the price and shown the garbage can.</summary>
    private bool ShouldWaitForAppleGuidePrice(Box box)
    {
        NewUserGuideManager guides = NewUserGuideManager.Instance;
        if (box.GoodsId != AppleId || guides.GuideIsFinish(FirstEmptyBoxGuideId)
            || !(IsGuide(FirstAppleShelfGuideId) || guides.GuideIsFinish(FirstAppleShelfGuideId) || IsGuide(FirstEmptyBoxGuideId)))
        {
            return false;
        }

        _waitingForAppleGuidePrice |= !box.GoodsData.PriceSet;
        return _waitingForAppleGuidePrice || !_firstGarbageCameraReturned;
    }

    private void OnGuideChanged(object? guideId)
    {
        if (guideId is FirstEmptyBoxGuideId && IsGuide(FirstEmptyBoxGuideId))
        {
            _firstGarbageCameraReturned = false;
        }

        if (guideId is LabelGuideId or FirstEmptyBoxGuideId && TakingEmptyBox())
        {
            ShowBoxTipPanel(GetBox());
        }
    }

    private void OnShowGuideTip(object? data)
    {
        if (data is GuideArrow guideArrow)
        {
            SetTipPoint(guideArrow.TargetObj);
        }
    }

    private void SetTipPoint(Node? tipPoint)
    {
        _tipPoint = tipPoint;
        TrackTipPoint();
        if (tipPoint == null)
        {
            _arrow?.SetActive(false);
        }
    }

    /// <summary>Measures the way to the tip point, and keeps the arrow on it while the player turns beneath.</summary>
    private void TrackTipPoint()
    {
        if (_tipPoint == null || _arrow == null)
        {
            _distance = 0f;
            return;
        }

        Vector3 tipPointPos = _tipPoint.Position.WithY(_arrow.Position.Y);
        _distance = Vector3.Distance(Node.Position, tipPointPos);
        _arrow.LookAt(tipPointPos);
    }

    private void RefreshArrow()
    {
        if (_tipPoint == null || _arrow == null)
        {
            return;
        }

        if (_distance <= ShowArrowDistance)
        {
            _arrow.SetActive(false);
        }
        else if (!_blockMoving || AutoMoving)
        {
            _arrow.SetActive(true);
            _arrow.LookAt(_tipPoint.Position.WithY(_arrow.Position.Y));
        }
    }
}
