/*
 * Shows one track's reward at one level and pays it out. RefreshData reads the reward text, and
 * RefreshState draws whether the cell is claimed, reached and bought, asking PassManager and the
 * save each time. RefreshState also runs on enabling, on a RefreshPassUI message and after a
 * claim. GetReward checks the same three conditions before it grants anything. Between refreshes
 * the cell remembers only its lock, so that it can fade when the track is bought.
 */
namespace Quorvel.Game.Screens.Features.SeasonPass;

/// <summary>One reward of the pass. While it cannot be claimed, its mask, lock or claimed look lies over its button.</summary>
public sealed class PassRewardItem : Component
{
    private const string Source = "pass";
    private const float ClaimedAlpha = 0.4f;
    private const float UnlockSeconds = 1f;
    private const float SkinCellStretch = 1.25f;
    private const int NormalSpeedPercent = 100;

    [FromContent] public PassType passType;
    [FromContent] public Node bgNormalObject = null!;
    [FromContent] public Node bgGetObject = null!;
    [FromContent] public Node getMarkObject = null!;
    [FromContent] public Node maskObject = null!;
    [FromContent] public OpacityGroup lockObject = null!;
    [FromContent] public OpacityGroup rewardCanvasGroup = null!;
    [FromContent] public Image rewardImage = null!;
    [FromContent] public Label rewardCountText = null!;
    [FromContent] public TextBestFit effectInfoText = null!;
    [FromContent] public Node previewBtnObject = null!;
    [FromContent] public Node claimableTip = null!;

    private GameItemType _rewardType;
    /// <summary>
    /// An amount of cash or diamonds, but for a skin or a building its id.
    /// </summary>
    private int _rewardCount;
    private int _level;
    /// <summary>
    /// Null until RefreshData has run, which RefreshState takes as the sign that there is nothing
    /// to draw yet.
    /// </summary>
    private PassUI? _passUI;
    /// <summary>
    /// The lock as last drawn; comparing it with the present state reveals that the track has just
    /// been bought.
    /// </summary>
    private bool _isLock;
    /// <summary>
    /// Set while the lock fades; both the end of the fade and a new lock clear it.
    /// </summary>
    private Tween? _unlockTween;

    private bool IsSpecialReward => _rewardType is GameItemType.Skin or GameItemType.Building;

    public void RefreshData(PassUI screen, int level, string reward)
    {
        (_passUI, _level) = (screen, level);
        // Comes first because RefreshState reads whether the node is active, and an empty reward
        // switches it off.
        RefreshReward(reward);
        RefreshState();
    }

    public void GetReward()
    {
        // The covers only look the part: a claim that slips past them must still pay nothing.
        if (!PassManager.Instance.IsBuy(passType) || Saved.Store.passLevel < _level || PassManager.Instance.IsRewardGet(passType, _level))
        {
            return;
        }

        Grant();
        PassManager.Instance.GetReward(passType, _level);
        // Has to follow the recording of the claim, since the claimed look is read back from
        // PassManager.
        RefreshState();
        MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, $"1&{Node.Name}");
        GameEntry.Sound.PlaySound(SoundId.GetReward);
    }

    public void OnClickPreview()
    {
        if (_rewardType == GameItemType.Building)
        {
            PassPreview.ShowBuilding(_rewardCount);
        }
        else if (_rewardType == GameItemType.Skin)
        {
            // The id goes to the preview together with the pass screen, which is to be hidden
            // meanwhile.
            PassPreview.ShowSkin(_rewardCount, _passUI);
        }
    }

    /// <summary>
    /// Bound to creation and destruction, not to enabling, so a disabled cell still follows a
    /// purchase or a new level.
    /// </summary>
    protected override void OnCreate() => MessageSystemManager.Instance.AddListener(EventMessageType.RefreshPassUI, RefreshPassUI);

    protected override void OnEnable() => RefreshState();

    protected override void OnDestroy()
    {
        MessageSystemManager.Instance.RemoveListener(EventMessageType.RefreshPassUI, RefreshPassUI);
        // A fade still running would go on working on a lock that is gone.
        _unlockTween?.Kill();
    }

    private void RefreshPassUI(object? track)
    {
        // No track in the message means all of them; otherwise only the cells of that track
        // redraw.
        if (track is null || passType.Equals(track))
        {
            RefreshState();
        }
    }

    private void RefreshReward(string reward)
    {
        previewBtnObject.SetActive(false);
        effectInfoText.Node.SetActive(false);
        // A track may have nothing at a level. The cell is then hidden before the parsing below,
        // where First would throw on an empty result.
        if (reward == "")
        {
            Node.SetActive(false);
            return;
        }

        (_rewardType, _rewardCount) = DataFieldUtil.ConvertShopContentToDict(reward).First();
        // Only the first entry of the reward text counts, and Icon reads the two fields just set
        // from it.
        rewardImage.Sprite = Icon();
        rewardCountText.Text = DataFormatUtil.MoneyFormat(_rewardCount, _rewardType);
        // For a skin or a building the number is an id, which would mean nothing to the player.
        rewardCountText.Node.SetActive(_rewardCount > 0 && !IsSpecialReward);
        if (_rewardType == GameItemType.Skin)
        {
            Node.Rect.Height *= SkinCellStretch;
            // Speed is a percentage with 100 as normal, so 115 reads "+15%". An unknown skin gives
            // null, which hides the text.
            ShowSpecial("#speed", SkinManager.Instance.GetConfigBySkinId(_rewardCount)?.Speed - NormalSpeedPercent);
        }
        else if (_rewardType == GameItemType.Building)
        {
            ShowSpecial("#customer", BuildingManager.Instance.GetConfig(_rewardCount)?.Guest);
        }
    }

    /// <summary>
    /// Types without a case here get no picture.
    /// </summary>
    private Sprite? Icon() => _rewardType switch
    {
        GameItemType.Diamond => RewardArt.Pass("Sprite_Icon_Diamond"),
        GameItemType.NoAds => RewardArt.Pass("Sprite_Icon_NoAds"),
        GameItemType.Cash => RewardArt.Pass("Sprite_Icon_Money"),
        GameItemType.Skin => RewardArt.PassSkin(_rewardCount),
        GameItemType.Building => RewardArt.PassBuilding(_rewardCount),
        _ => null,
    };

    private void ShowSpecial(string bonusKey, int? percent)
    {
        rewardImage.Rect.Position = rewardImage.Rect.Position with { X = 0f };
        rewardImage.SetNativeSize();
        previewBtnObject.SetActive(true);
        // A null bonus still leaves the picture and the preview button in place; only the text
        // goes.
        effectInfoText.Node.SetActive(percent is not null);
        effectInfoText.SetText(checkLanguage: true, LanguageManager.Instance.GetString(bonusKey) + ": ", $"+{percent}%");
    }

    private void RefreshState()
    {
        if (_passUI == null)
        {
            return;
        }

        var claimed = PassManager.Instance.IsRewardGet(passType, _level);
        var reached = Saved.Store.passLevel >= _level;
        bgGetObject.SetActive(claimed);
        getMarkObject.SetActive(claimed);
        bgNormalObject.SetActive(!claimed);
        maskObject.SetActive(!reached);
        rewardCanvasGroup.Alpha = claimed ? ClaimedAlpha : 1f;
        // Must precede the tip below, which depends on whether the lock object is still active.
        RefreshLock();
        // Shown only for a visible, reached, unclaimed cell whose lock has gone. During the fade
        // it stays off, and the refresh at the end of the fade turns it on.
        claimableTip.SetActive(Node.IsActiveSelf && reached && !claimed && !lockObject.Node.IsActiveSelf);
    }

    private void RefreshLock()
    {
        var wasLocked = _isLock;
        _isLock = !PassManager.Instance.IsBuy(passType);
        if (_isLock)
        {
            // Stops a fade under way and restores full opacity, so that the lock is not left half
            // faded.
            _unlockTween?.Kill();
            _unlockTween = null;
            lockObject.Alpha = 1f;
        }
        else if (wasLocked)
        {
            // Only the step from locked to bought starts a fade. A cell first drawn on a track
            // already bought has no earlier lock and shows none.
            lockObject.Alpha = 1f;
            _unlockTween = lockObject.TweenAlpha(0f, UnlockSeconds).OnComplete(() =>
            {
                // Cleared before the refresh, so that RefreshLock hides the lock. No second fade
                // starts, because _isLock is false by then.
                _unlockTween = null;
                RefreshState();
            });
        }

        // Stays on during the fade, although the track is already bought.
        lockObject.Node.SetActive(_isLock || _unlockTween is not null);
    }

    private void Grant()
    {
        switch (_rewardType)
        {
            case GameItemType.Cash:
                // The counter credits the cash itself and then lets icons fly from this picture,
                // so nothing else here may add it.
                _passUI!.moneyGroup.PlayCollectingEffect(_rewardCount, rewardImage.Node.Position, Source);
                // Cash from the free track skips this step.
                if (passType != PassType.Free)
                {
                    SuperMarketDataManager.Instance.AddExtraExpAddTimes(_rewardCount);
                }

                break;
            case GameItemType.Diamond:
                _passUI!.diamondGroup.PlayCollectingEffect(_rewardCount, rewardImage.Node.Position, Source);
                break;
            case GameItemType.NoAds:
                ShopManager.Instance.BuyRemoveADSSuccess();
                break;
            case GameItemType.Building:
                // The count is the building's id here, and the skin's id below.
                BuildingManager.Instance.GetBuildingById(_rewardCount)?.Build();
                break;
            case GameItemType.Skin:
                SkinManager.Instance.UnlockSkin(_rewardCount, refreshPlayer: true);
                // Set before the message goes out, so that a listener reading the flag finds it up
                // to date.
                Saved.User.newSkin = true;
                MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshNewSkin);
                break;
        }
    }
}
