/*
 * Credits the reward as soon as the screen opens, then settles it once. Declining leads through
 * NoThanks to the single reward, a finished video through OnVideoEnded to the double one. Both end
 * in GetReward, which takes the advance back, closes the screen and plays the final amount into
 * the HUD.
 */
namespace Quorvel.Game.Screens.Features.LevelUps;

/// <summary>Hands out a level's reward, doubled for a video from a certain level on.</summary>
public class LevelUpRewardUI : LevelUpForm
{
    [FromContent] public List<Node> adBtnObject = [];
    [FromContent] public List<Node> okBtnObject = [];
    [FromContent] public AdButton adButton = null!;

    private OrderedDictionary<GameItemType, int> _reward = [];

    /// <summary>
    /// Guards against a second claim, for instance a tap on close while the form is already
    /// closing.
    /// </summary>
    private bool IsSettled => IsClosing || !Available;

    public void WatchAd() => adButton.ShowRewardedVideo(OnVideoEnded, "level_up", logEvent: false, playRewardSound: false);

    protected override void OnOpen(object? userData)
    {
        // Has to come first: it calls RefreshContent, which fills the reward that Credit then pays
        // out.
        base.OnOpen(userData);
        adButton.SetAdIcon(true);

        // Credited in advance, so that quitting on this screen loses nothing.
        Credit(1);
        // Compares the store's saved level, not the one on display; the threshold level itself
        // already offers the double.
        var offersDouble = Saved.Store.level >= ConfigManager.Instance.DoubleRewardLevel;
        adBtnObject.ForEach(node => node.SetActive(offersDouble));
        okBtnObject.ForEach(node => node.SetActive(!offersDouble));
    }

    protected override void RefreshContent()
    {
        _reward = DataFieldUtil.ConvertShopContentToDict(LevelManager.Instance.GetConfig(Saved.Store.id, _level)?.Reward);
        RewardRows.Fill(contentTransform, itemObject, _reward);
    }

    protected override void NoThanks()
    {
        if (IsSettled)
        {
            return;
        }

        MessageSystemManager.Instance.SendMessage(EventMessageType.UserMoneyChanged);
        // Zero means that no area opens. The lookup takes the level before the new one, so
        // reaching level 5 asks for 4.
        if (LevelManager.Instance.GetUnlockArea(Saved.User.CurrentHotelID, _level - 1) is not 0 and var area)
        {
            QuestChannel.Send(this, $"UnlockArea_{area}", "cameraMove");
        }

        GetReward(1);
    }

    private void OnVideoEnded(bool rewarded)
    {
        if (rewarded && !IsSettled)
        {
            // Set before GetReward closes the form, because OnClose hands it to the ad check.
            _showRV = true;
            GetReward(2);
        }
    }

    private void Credit(int factor)
    {
        foreach (var (type, amount) in _reward)
        {
            UserDataManager.Instance.AddReward(type, amount * factor, refresh: false, changeExp: true);
        }
    }

    /// <summary>Swaps the advance for the reward itself, which flies to the HUD's counters.</summary>
    private void GetReward(int factor)
    {
        // With 500 cash and a video, the advance of 500 is taken back and 500 × 2 = 1000 goes to
        // the money counter.
        Credit(-1);
        Close();
        var hud = (MainForm)GameEntry.UI.GetUIForm(UIFormId.MainForm)!;
        foreach (var counter in (UserResourceGroup[])[hud.moneyGroup, hud.diamondGroup])
        {
            // A reward without this currency leaves its counter alone.
            if (_reward.TryGetValue(counter.type, out var amount))
            {
                counter.PlayCollectingEffect(amount * factor, Node.Position, changeExp: true);
            }
        }

        UserNetworkManager.Instance.UploadUserData();
        GameEntry.Sound.PlaySound(SoundId.GetReward);
    }
}
