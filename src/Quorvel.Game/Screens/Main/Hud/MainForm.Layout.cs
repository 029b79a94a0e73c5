/*
 * Lays out the HUD in two stages. OnLateUpdate watches the size, pixel scale and banner, and on a
 * change ApplyHudLayout sets the scales and stores the normal height of the right-hand actions.
 * KeepRightHudGap, attached to BeforeLayout from StartLayout to StopLayout, starts from that
 * height and lowers the actions when a tip above comes too close. CacheRightHudItems has to run
 * first, as it collects the buttons and tips that are compared.
 */
namespace Quorvel.Game.Screens.Main.Hud;

// Scales the HUD, lifts it over the banner and keeps the action buttons clear of the tips above them.
public sealed partial class MainForm
{
    private const float DesignWidth = 750f;
    private const float DesignHeight = 1510f;
    private const float BannerRemeasureSeconds = 0.5f;
    private const float ActionLiftShare = 0.18f;
    private const float HighestActionLift = 250f;
    private const float HeightWithoutLift = 970f;
    private const float ActionFloorMargin = 16f;
    private const float SmallestMove = 0.01f;
    private const int PortraitEntriesPerLine = 3;

    private readonly List<UIRect> _upperHudItems = [];

    [FromContent] private UIRect _bottomRect = null!;
    [FromContent] private List<UIRect> _hudCorners = [];
    [FromContent] private GridLayout _activityGrid = null!;
    [FromContent] private UIRect _rightActions = null!;

    /// <summary>Holds the other controls along the bottom edge.</summary>
    [FromContent] private UIRect _aboveBanner = null!;
    [FromContent] private float _rightHudAvoidanceTriggerDistance = 4f;
    [FromContent] private float _rightHudAvoidanceTargetGap = 12f;

    private List<Button> _actionButtons = [];
    private Vector2 _hudSize;
    private float _hudPixelsPerUnit;
    private bool _hudBannerVisible;
    /// <summary>
    /// Infinity means that no new banner reading is due.
    /// </summary>
    private float _bannerRemeasureAt = float.PositiveInfinity;
    private float _normalActionY;
    private float _bannerOverlap;

    protected override void OnLateUpdate()
    {
        var size = _bottomRect.Size;
        var pixelsPerUnit = Canvas.ScaleFactor;
        var bannerVisible = AppLovinMaxBannerAd.Instance.IsShowing;
        var isUnchanged = size == _hudSize && pixelsPerUnit == _hudPixelsPerUnit && bannerVisible == _hudBannerVisible;
        // Sizes or scales of zero or less are turned away because the layout divides by the scale.
        // They are not stored, so the first usable values still count as a change.
        if ((isUnchanged && Time.Real < _bannerRemeasureAt) || size.X <= 0f || size.Y <= 0f || pixelsPerUnit <= 0f)
        {
            return;
        }

        // A banner takes a moment to find its height, so it is read again after every change and while it is only a guess.
        var inset = 0f;
        // A reading taken on the frame of a change is not trusted: isUnchanged is false then, so
        // at least one more follows half a second later. With no banner there is nothing to wait
        // for.
        var isSettled = !bannerVisible || (AppLovinMaxBannerAd.Instance.TryGetBottomInset(out inset) && isUnchanged);
        _bannerRemeasureAt = isSettled ? float.PositiveInfinity : Time.Real + BannerRemeasureSeconds;
        (_hudSize, _hudPixelsPerUnit, _hudBannerVisible) = (size, pixelsPerUnit, bannerVisible);
        // Dividing turns pixels into canvas units: an inset of 150 at 2.5 pixels per unit lifts
        // the HUD by 60.
        ApplyHudLayout(size, Math.Max(0f, inset) / pixelsPerUnit, pixelsPerUnit);
    }

    private void CacheRightHudItems()
    {
        var tips = Node.GetInChildren<MainCashDiamondTip>(includeInactive: true)!;
        _upperHudItems.AddRange([tips.cashTip.Node.Rect, tips.diamondTip.Node.Rect]);
        // Hidden offers are collected too, since they may appear later; PushFromTips skips them
        // while they are inactive.
        foreach (var offer in tips.Node.GetAllInChildren<MainStaffUpgradeTipItem>(includeInactive: true))
        {
            _upperHudItems.AddRange([offer.Node.Rect, offer.upgradeItem.Node.Rect, offer.upgradeItem.countDownText.Node.Rect]);
        }

        _actionButtons = _rightActions.Node.GetAllInChildren<Button>(includeInactive: true);
    }

    private void StartLayout()
    {
        // A zero size makes the next OnLateUpdate see a change and lay everything out, and keeps
        // KeepRightHudGap idle until then.
        _hudSize = Vector2.Zero;
        UISystem.Current.BeforeLayout += KeepRightHudGap;
    }

    private void StopLayout() => UISystem.Current.BeforeLayout -= KeepRightHudGap;

    private void ApplyHudLayout(Vector2 size, float bannerOverlap, float pixelsPerUnit)
    {
        // The tighter direction wins, so the design fits both ways: a 1500 by 2265 screen gives 2
        // and 1.5, so 1.5 is used, before the division into canvas units.
        var scale = Math.Min(Screen.Width / DesignWidth, Screen.Height / DesignHeight) / pixelsPerUnit;
        _progressBar.LocalScale = new Vector3(scale);
        _hudCorners.ForEach(corner => corner.Node.LocalScale = new Vector3(scale));
        _activityGrid.Rows = size.Y > size.X ? PortraitEntriesPerLine : 1;

        var freeHeight = Math.Max(1f, size.Y - bannerOverlap) / scale;
        // The lift is 18% of the free height, at most 250, and no more than the height beyond 970.
        // A free height of 1510 gives 250, 1100 gives 130, and 970 or less gives none.
        var lift = Math.Min(Math.Min(ActionLiftShare * freeHeight, HighestActionLift), Math.Max(0f, freeHeight - HeightWithoutLift));
        _bannerOverlap = bannerOverlap;
        _normalActionY = (scale * lift) + bannerOverlap;
        _aboveBanner.OffsetMin = new Vector2(0f, bannerOverlap);
    }

    private void KeepRightHudGap()
    {
        if (!Node.IsActive || _hudSize == Vector2.Zero)
        {
            return;
        }

        var scale = _rightActions.Node.LocalScale.Y;
        // Bounds are measured where the buttons are now, then moved to their normal height. The
        // push therefore does not build on the last one, and the buttons rise again when the tip
        // goes.
        var toNormal = new Vector2(0f, _normalActionY - _rightActions.Position.Y);
        var floor = (ActionFloorMargin * scale) + _bottomRect.Box.Min.Y + _bannerOverlap;
        var (room, push) = (float.PositiveInfinity, 0f);
        foreach (var button in _actionButtons)
        {
            if (button.Node.IsActive)
            {
                var now = GetHudBounds(button.Node.Rect);
                var normal = new Box2(now.Min + toNormal, now.Max + toNormal);
                room = Math.Min(room, normal.Min.Y - floor);
                push = Math.Max(push, PushFromTips(normal, scale));
            }
        }

        // The push stops at the floor: with a push of 30 and room for 20, the actions go down 20.
        // Negative room counts as none.
        var y = _normalActionY - Math.Min(push, Math.Max(0f, room));
        if (Math.Abs(y - _rightActions.Position.Y) > SmallestMove)
        {
            _rightActions.Position = _rightActions.Position with { Y = y };
        }
    }

    /// <summary>How far down a button must go to leave the wanted gap under every tip above it.</summary>
    private float PushFromTips(Box2 button, float scale)
    {
        var wantedGap = scale * Math.Max(_rightHudAvoidanceTriggerDistance, _rightHudAvoidanceTargetGap);
        var push = 0f;
        foreach (var item in _upperHudItems)
        {
            // An inactive tip gets an empty box, whose zero width fails the test below.
            var tip = item.Node.IsActive ? GetHudBounds(item) : default;
            var gap = tip.Min.Y - button.Max.Y;
            // At scale 1 with distances 4 and 12, a gap of 3 asks for a push of 9, an overlap of 6
            // for 18, and a gap of 5 for none. Tips that do not share any width with the button
            // are ignored.
            if (tip.Width > 0f && tip.Min.X < button.Max.X && button.Min.X < tip.Max.X && gap < _rightHudAvoidanceTriggerDistance * scale)
            {
                push = Math.Max(push, wantedGap - gap);
            }
        }

        return push;
    }

    private Box2 GetHudBounds(UIRect item) => item.BoxIn(_bottomRect);
}
