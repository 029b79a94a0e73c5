/*
 * Shows the lesson steps whose button has to be searched for in the goods-upgrade list.
 * ShowAppleUpgradeStep blocks input, locks the list's scrolling and starts a routine that looks
 * for the button and refits the hole to it every frame. On the popularity tab an invisible proxy
 * button takes the tap and passes it to the real one. The step, the hole and the _pointing routine
 * are shared with the rest of the class, and EndAppleUpgrade, run on every close, unlocks the list
 * again.
 */
namespace Quorvel.Game.Progression.Tutorial;

// The goods-upgrade lesson, whose buttons only come to exist as the list under the overlay is rebuilt.
public sealed partial class GuideUI
{
    private const string AppleUpgradePath = "AppleUpgradeTarget";
    private const int AppleSearchFrames = 8;

    private GoodsUpgradeItemUI? _appleGuideList;
    private Button? _appleGuideProxy;
    private Button? _appleGuideTarget;

    /// <summary>
    /// The price step is shown by the ordinary mask, but the lesson can go on from it without
    /// closing the overlay.
    /// </summary>
    public bool CanContinueAppleUpgrade => _drGuideStep.Id == GuideStepIds.ApplePrice || IsShowingAppleUpgrade;

    public bool IsShowingAppleUpgrade => IsAppleUpgradeFollowUp(_drGuideStep);

    private static GoodsUpgradeUI? UpgradeScreen => GameEntry.UI.GetUIForm(UIFormId.GoodsUpgradeUI) as GoodsUpgradeUI;

    public static bool IsAppleUpgradeFollowUp(DRGuideStep step) =>
        step is { MaskFollowPath: AppleUpgradePath, Id: GuideStepIds.ApplePopularityTab or GuideStepIds.ApplePopularity };

    /// <summary>Moves on to a later step of the lesson without closing in between.</summary>
    public void ShowAppleUpgradeStep(DRGuideStep step)
    {
        // Set first, because MaskAlpha below reads the current step.
        _drGuideStep = step;
        // Stops whatever routine is in _pointing and removes the old hole, so it has to run before
        // the new routine is stored there.
        BlockAppleUpgradeInput();
        _maskImage.Color = _maskImage.Color.WithAlpha(MaskAlpha);
        UISystem.Current.Selected = null;
        // The list prepared for the first step is reused by the next ones until EndAppleUpgrade
        // forgets it.
        _appleGuideList ??= UpgradeScreen?.PrepareAppleUpgradeGuide();
        _appleGuideList?.SetAppleGuideScrollLocked(true);
        _pointing = StartRoutine(FindAppleUpgradeTarget(step.Id));
    }

    /// <summary>
    /// False for null as well, so callers may use the button after a true result.
    /// </summary>
    private static bool IsPressable(Button? button) => button is { Node.IsActive: true, Interactable: true };

    private void PrepareApplePriceStep()
    {
        if (_drGuideStep.Id == GuideStepIds.ApplePrice)
        {
            UpgradeScreen?.ShowProfitForGuide();
        }
    }

    private void BlockAppleUpgradeInput()
    {
        _appleGuideTarget = null;
        _appleGuideProxy?.Node.SetActive(false);
        ClearHole();
    }

    private void EndAppleUpgrade()
    {
        BlockAppleUpgradeInput();
        // Null when the overlay closes after an ordinary step, which never prepared a list.
        if (_appleGuideList != null)
        {
            _appleGuideList.SetAppleGuideScrollLocked(false);
        }

        _appleGuideList = null;
    }

    private IEnumerator<Wait> FindAppleUpgradeTarget(int stepId)
    {
        // Counts misses in a row. A button that never appears is given up after 8 frames; once one
        // has been found, losing it counts as the first miss and 7 more searches follow.
        for (int misses = 0; misses < AppleSearchFrames; misses++)
        {
            yield return Wait.NextFrame;
            _appleGuideTarget = _appleGuideList is { Node.IsActive: true } ? _appleGuideList.FindAppleGuideButton(stepId) : null;
            // The found button is kept as long as it can be pressed, and a new search starts only
            // when it is hidden, disabled or gone.
            while (IsPressable(_appleGuideTarget))
            {
                misses = 0;
                FitHighlight(_appleGuideTarget!.Node);
                yield return Wait.NextFrame;
            }

            HideHoleAndPointers();
        }

        Log.Warning($"Apple upgrade guide target is unavailable for step {stepId}.");
        // The mask is still up without a hole at this point, so the lesson is suspended rather
        // than left with nothing to tap.
        NewUserGuideManager.Instance.SuspendAppleUpgradeGuide();
    }

    private void FitHighlight(Node target)
    {
        bool isTab = _drGuideStep.Id == GuideStepIds.ApplePopularityTab;
        Box2 box = target.Rect.BoxIn(Node.Rect);
        _appleGuideProxy ??= CreateProxy();
        // Hole and proxy get the same box, measured in the overlay's own coordinates, so the tap
        // lands where the light is.
        foreach (Node part in (ReadOnlySpan<Node>)[_hole, _appleGuideProxy.Node])
        {
            part.Rect.Size = box.Size;
            part.Rect.Position = box.Centre;
        }

        _hole.SetActive(true);
        // On the other step the proxy stays off and the tap goes through the hole to the button
        // itself.
        _appleGuideProxy.Node.SetActive(isTab);
        // On the tab the hand points at the popularity icon if there is one, otherwise at the
        // middle of the button.
        Node aim = (isTab ? _appleGuideList?.AppleGuidePopularityIcon?.Node : null) ?? target;
        RefreshHand(new Vector3(aim.Rect.BoxIn(Node.Rect).Centre, 0f));
    }

    private Button CreateProxy()
    {
        var node = new Node("AppleUpgradeGuideTarget", Node) { Layer = Node.Layer };
        node.Rect.AnchorTo(Anchor.Centre);
        // Fully transparent: it gives the button an area to be tapped without covering what lies
        // below.
        node.Add<Image>().Color = Color.White.WithAlpha(0f);
        Button proxy = node.Add<Button>(button => button.Feedback = Feedback.None);
        proxy.Clicked += ClickAppleUpgradeTarget;
        return proxy;
    }

    private void ClickAppleUpgradeTarget()
    {
        (Button? target, DRGuideStep step) = (_appleGuideTarget, _drGuideStep);
        // Blocking clears _appleGuideTarget, which is why it was copied above. It comes before the
        // click so that a second tap finds no proxy.
        BlockAppleUpgradeInput();
        if (IsPressable(target))
        {
            target!.RaiseClick();
        }

        // The click may have closed the overlay or moved the lesson on. Only if the same step is
        // still current is it shown again, since blocking took its hole away.
        if (Node.IsActive && _drGuideStep == step && NewUserGuideManager.Instance.IsGuideStep(step.Id))
        {
            ShowAppleUpgradeStep(step);
        }
    }
}
