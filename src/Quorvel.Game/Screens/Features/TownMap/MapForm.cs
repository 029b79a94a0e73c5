namespace Quorvel.Game.Screens.Features.TownMap;

/// <summary>The town map, which can be dragged about and flies to each store that has newly opened.</summary>
public sealed class MapForm : ScreenForm
{
    private const float DelayTime = 0.7f;
    private const float LocalScale = 1.2f;
    private const float LocalMoveTime = 1.2f;
    private const float RestAfterPan = 0.1f;
    private const int SeaOrder = 1;
    private const int AnchorEffectOrder = 11;

    [FromContent] private UIRect _scorllViewRect = null!;
    [FromContent] private UIRect _contentRect = null!;
    [FromContent] private Canvas _seaParticles = null!;
    [FromContent] private Node _maskObject = null!;
    private List<MapAnchor> _mapAnchorList = [];
    private MapAnchor? _localAnchor;
    private Tween? _sequence;

    // How far the map may be moved from the centre before its edge would show.
    private Vector2 _limit;

    /// <summary>Centres the map on a store: at once when the time is 0, otherwise in a pan that blocks all touches.</summary>
    public void LocalAnchor(MapAnchor? anchor, float time, bool delay = false, bool needScale = false, Action? callback = null)
    {
        if (anchor == null)
        {
            return;
        }

        _localAnchor = anchor;
        var scale = time != 0f && needScale ? LocalScale : 1f;
        RefreshLimit(scale);
        var place = anchor.Node.LocalPosition;
        var target = Vector2.Clamp(-scale * new Vector2(place.X, place.Y), -_limit, _limit);
        if (time == 0f)
        {
            _contentRect.Position = target;
            return;
        }

        _maskObject.SetActive(true);
        StopLocalAni();
        _sequence = Tween.Sequence()
            .ThenWait(delay ? DelayTime : 0f)
            .Then(_contentRect.TweenAnchored(target, time).WithEase(Ease.OutQuint))
            .With(_contentRect.Node.TweenScale(scale, time).WithEase(Ease.OutQuint))
            .ThenWait(RestAfterPan)
            .ThenCall(callback ?? HideMask);
    }

    public void SetOrder()
    {
        _seaParticles.Order = Depth + SeaOrder;
        _mapAnchorList.ForEach(anchor => anchor.SetOrder(Depth + AnchorEffectOrder));
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _mapAnchorList = Node.GetAllInChildren<MapAnchor>(includeInactive: true);
        LocalAnchor(_mapAnchorList[0], 0f);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        RefreshAnchor();
        CheckUnlock(delay: true);
        MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, "1&" + Node.Name);
        MessageSystemManager.Instance.AddListener(EventMessageType.RefreshUI, CheckUnlock);
        OfflineManager.Instance.BlockCheck = true;
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.RefreshUI, CheckUnlock);

        // The back key gets past the mask, and a store must not be revealed with nobody watching.
        StopLocalAni();
        if (isShutdown)
        {
            return;
        }

        HideMask();
        _contentRect.Node.LocalScale = Vector3.One;
        OfflineManager.Instance.BlockCheck = false;
        if (GameManager.Instance.InitEnd)
        {
            OfflineManager.Instance.CheckOfflineReward();
        }
    }

    private void RefreshAnchor() => _mapAnchorList.ForEach(anchor => anchor.Refresh());

    private void CheckUnlock(object? form)
    {
        if (form is null or UIFormId.MapForm)
        {
            HideMask();
            CheckUnlock(delay: false);
        }
    }

    // Each reveal ends by asking for this again, so stores that opened together are shown one after another.
    private void CheckUnlock(bool delay)
    {
        var next = _mapAnchorList.FindIndex(anchor => anchor.CheckUnlock());
        if (next < 0)
        {
            LocalAnchor(_localAnchor, LocalMoveTime);
            _localAnchor = null;
            return;
        }

        if (next > 0)
        {
            LocalAnchor(_mapAnchorList[next - 1], 0f);
        }

        LocalAnchor(_mapAnchorList[next], LocalMoveTime, delay, needScale: true, _mapAnchorList[next].Unlock);
    }

    private void RefreshLimit(float scale) => _limit = Vector2.Max(Vector2.Zero, ((_contentRect.Size * scale) - _scorllViewRect.Size) / 2f);

    private void StopLocalAni()
    {
        _sequence?.Kill();
        _sequence = null;
    }

    private void HideMask() => _maskObject.SetActive(false);
}
