namespace Quorvel.Game.Progression.Tutorial;

/// <summary>The overlay of a forced step: everything is dark and deaf but for one hole, at which a hand points.</summary>
public sealed partial class GuideUI : ScreenForm
{
    private const float FadeSeconds = 0.24f;
    private const int SearchFrames = 30;
    private const float LandscapeWidth = 1280f;
    private const float LandscapeHeight = 720f;

    private readonly List<UIVisual> _hits = [];

    // Takes every tap outside the hole.
    [FromContent] private HoleMask _maskImage = null!;
    [FromContent] private Node _bg = null!;
    [FromContent] private Node _hole = null!;
    [FromContent] private Node _hand = null!;
    [FromContent] private Node _arrow = null!;
    [FromContent] private Node _doubleClick = null!;
    [FromContent] private Node _singleClick = null!;
    [FromContent] private Node _handScale = null!;
    private DRGuideStep _drGuideStep = null!;
    private Routine? _pointing;
    private Node? _followed;
    private bool _gaveInputBack;

    /// <summary>The middle of the hole on the screen; none while there is no hole.</summary>
    public Vector2? HoleCentre => _hole.IsActive ? _hole.Rect.ScreenBox.Centre : null;

    private float MaskAlpha => _drGuideStep.MaskAlpha < 0 ? ConfigManager.DialogMaskAlpha : _drGuideStep.MaskAlpha / 100f;

    private bool FollowsNothing => _drGuideStep.MaskFollowPath == GuideRows.FollowNothing;

    // These bubbles come and go with the player's taps, and the lesson goes on without them.
    private bool FollowsBubble => _drGuideStep.Id is GuideStepIds.TakeGoodsBubble or GuideStepIds.RemoveLabelBubble or GuideStepIds.PutGoodsBubble;

    private Node Pointer => _drGuideStep.HandType switch
    {
        2 => _arrow,
        3 => _doubleClick,
        4 => _singleClick,
        5 => _handScale,
        _ => _hand,
    };

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Send(EventMessageType.BlockESC, true);
        _gaveInputBack = false;
        _drGuideStep = (DRGuideStep)userData!;

        // The step can be over by the time its overlay has loaded.
        if (!_drGuideStep.HasMask() || !NewUserGuideManager.Instance.IsGuideStep(_drGuideStep.Id))
        {
            Close(ignoreFade: true);
        }
        else if (IsShowingAppleUpgrade)
        {
            ShowAppleUpgradeStep(_drGuideStep);
        }
        else
        {
            PrepareApplePriceStep();
            RefreshMask();
        }
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        EndAppleUpgrade();
        ClearHole();
        _maskImage.Node.SetActive(false);
        ReleaseInput();
        base.OnClose(isShutdown, userData);
    }

    private static void Send(EventMessageType id, object? payload = null) => MessageSystemManager.Instance.SendMessage(id, payload);

    private static void ReleaseInput()
    {
        Send(EventMessageType.EnablePlayerMovingEvent);
        Send(EventMessageType.BlockESC, false);
    }

    private void RefreshMask()
    {
        ClearHole();
        _maskImage.Color = _maskImage.Color.WithAlpha(_drGuideStep.MaskSwitch == 1 ? 0f : MaskAlpha);
        _pointing = StartRoutine(PointOut());
    }

    /// <summary>Leaves the plain mask, which takes every tap.</summary>
    private void ClearHole()
    {
        StopRoutine(ref _pointing);
        _followed = null;
        _maskImage.Node.KillTweens();
        _maskImage.Node.SetActive(true);
        HideHoleAndPointers();
    }

    private void HideHoleAndPointers()
    {
        foreach (Node part in (ReadOnlySpan<Node>)[_hole, _hand, _arrow, _doubleClick, _singleClick, _handScale])
        {
            part.SetActive(false);
        }
    }

    // The hole is placed anew on every frame: screens slide in, the camera settles and a banner moves the layout.
    private IEnumerator<Wait> PointOut()
    {
        if (_drGuideStep.MaskSwitch == 1)
        {
            float delay = _drGuideStep.Delay / 1000f;
            _maskImage.TweenAlpha(MaskAlpha, FadeSeconds).WithDelay(delay);
            yield return Wait.Seconds(delay + FadeSeconds);
        }

        for (int framesMissing = 0; ; framesMissing++)
        {
            bool hadHole = _hole.IsActiveSelf;
            if ((framesMissing <= SearchFrames || framesMissing % SearchFrames == 0) && TryPlaceHole())
            {
                framesMissing = 0;
                TakeInputAgain();
                if (hadHole)
                {
                    RefreshHand(_hole.LocalPosition);
                }
            }
            else
            {
                OnTargetMissing(framesMissing);
            }

            yield return Wait.NextFrame;
        }
    }

    // A mask without a hole would leave the player nothing at all to do.
    private void OnTargetMissing(int frames)
    {
        HideHoleAndPointers();
        if (FollowsBubble)
        {
            _maskImage.Node.SetActive(false);
        }
        else if (frames == SearchFrames)
        {
            Log.Warning($"Guide step {_drGuideStep.Id} points at '{_drGuideStep.MaskFollowPath}', which cannot be reached.");
            _maskImage.Node.SetActive(false);
            ReleaseInput();
            _gaveInputBack = true;
        }
    }

    // What was given back while the target was out of reach: the back key must not close the lesson's screen now that it is.
    private void TakeInputAgain()
    {
        if (_gaveInputBack)
        {
            _gaveInputBack = false;
            Send(EventMessageType.BlockESC, true);
        }
    }

    private bool TryPlaceHole()
    {
        float scale = _drGuideStep.UIAdapt == 1 ? GameManager.Instance.UIAdaptScale : 1f;
        if (FindCentre(scale) is not { } centre || IsUnderAnotherScreen(centre))
        {
            return false;
        }

        // There is one hole, so of several entries the last decides.
        string[] groups = _drGuideStep.Mask.Split('|')[^1].Split(',');
        _hole.Rect.Size = GuideRows.ReadVector(groups[0]).XY * scale;
        _hole.Rect.Position = centre + (GuideRows.ReadVector(groups[1]).XY * (FollowsNothing ? 1f : scale));
        _hole.SetActive(true);
        _maskImage.Node.SetActive(true);
        return true;
    }

    // A dialog that was open before the step began would get the tap, and its own buttons would be out of reach.
    private bool IsUnderAnotherScreen(Vector2 centre)
    {
        UISystem.Current.HitAll(Node.Rect.LocalToScreen(centre), _hits);
        ScreenForm? dialog = _hits.Select(hit => hit.Node.GetInParent<ScreenForm>()).FirstOrDefault(form => form?.Form.UIGroup.Name == Constant.UIGroup.Dialog);
        return dialog != null && !FollowsNothing && _followed?.IsWithin(dialog.Node) != true;
    }

    /// <summary>Where the hole goes over what the step follows, from the middle of the overlay: the middle of it, unless the step is shrunk.</summary>
    /// <param name="scale">How much the step shrinks its hole to fit the screen.</param>
    private Vector2? FindCentre(float scale)
    {
        string path = _drGuideStep.MaskFollowPath;
        if (FollowsNothing)
        {
            return Vector2.Zero;
        }

        if (path.StartsWith(GuideRows.FollowGrid, StringComparison.Ordinal))
        {
            string gridId = path[GuideRows.FollowGrid.Length..];
            BuildingItemGrid? grid = gridId.Length > 0 ? BuildingManager.Instance.GetBuildingItemGridById(gridId) : BuildingManager.Instance.GuideItem;
            return grid == null ? null : Node.Rect.ScreenToLocal(Camera.Main!.WorldToScreen(grid.GetGuideNode().Position).XY);
        }

        if (_followed is not { IsActive: true })
        {
            _followed = Stage.Find(path);
        }

        if (_followed == null)
        {
            return null;
        }

        // A step written for the design screen is measured from the button's pivot, and all of its lengths shrink together:
        // the way to the button's middle as much as the hole and the hole's offset.
        Vector2 pivot = Node.Rect.ScreenToLocal(_followed.Rect.LocalToScreen(Vector2.Zero));
        return pivot + ((_followed.Rect.BoxIn(Node.Rect).Centre - pivot) * scale);
    }

    private void RefreshHand(Vector3 aim)
    {
        if (_drGuideStep.HandShow.Length == 0)
        {
            return;
        }

        var placement = HandPlacement.Parse(_drGuideStep.HandShow);
        float squash = Math.Min(Screen.Height / LandscapeHeight / (Screen.Width / LandscapeWidth), 1f);
        Vector2 offset = placement.Offset.XY * new Vector2(1f, squash);
        float stretch = FollowsNothing ? Math.Max(_bg.LocalScale.X, 1f) : 1f;
        Pointer.Rect.Position = FollowsNothing ? offset * stretch : aim.XY + offset;
        Pointer.LocalEulerAngles = placement.Angles;
        Pointer.LocalScale = placement.Scale * stretch;
        Pointer.SetActive(true);
    }
}
