/*
 * Pays out the offline earnings that arrive as user data. Closing pays them once, while a watched
 * video or enough diamonds pays them twice. All three ways end in CloseAndPay, which resets the
 * offline time and lets the main screen's cash counter credit the sum and animate it.
 */
namespace Quorvel.Game.Screens.Features.Rewards;

/// <summary>Hands over what the store earned while the player was away, doubled for a video or for diamonds.</summary>
public sealed class OfflineRewardUI() : QueuedScreen(UIFormId.OfflineRewardUI)
{
    private const string Source = "offline";

    [FromContent] private Label _rewardText = null!;
    [FromContent] private Label _diamondText = null!;
    [FromContent] private AdButton _adButton = null!;
    [FromContent] private Node _diamondBtnObject = null!;

    // In whole dollars.
    private int _reward;

    private static int DoublingPrice => OfflineManager.Instance.MultipleDiamondNum;

    public override void OnClickCloseBtn() => CloseAndPay(_reward);

    public void WatchAd() => _adButton.ShowRewardedVideo(OnVideoEnded, Source, logEvent: false, playRewardSound: false);

    public void OnClickDiamondButton()
    {
        // Asked again at the tap, because the balance may have changed since the button was shown.
        if (UserDataManager.Instance.IsEnoughDiamond(DoublingPrice))
        {
            UserDataManager.Instance.AddDiamond(-DoublingPrice, Source);
            CloseAndPay(2f * _reward);
        }
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        SetText(_diamondText, DoublingPrice);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // User data that is missing or not an int counts as a reward of 0.
        _reward = userData as int? ?? 0;
        _rewardText.Text = "+" + DataFormatUtil.MoneyFormat(_reward);
        _adButton.SetAdIcon(true);
        _diamondBtnObject.SetActive(UserDataManager.Instance.IsEnoughDiamond(DoublingPrice));
    }

    private void OnVideoEnded(bool watched)
    {
        // A video that was not watched to its end pays nothing and leaves the screen open for
        // another choice.
        if (watched)
        {
            UIStateManger.Instance.RemoveState(UIStateType.OfflineRewardUIState);
            CloseAndPay(2f * _reward);
        }
    }

    private void CloseAndPay(float dollars)
    {
        // A video may end after the back key has already collected.
        if (IsClosing)
        {
            return;
        }

        // Closing comes before the payment, so a later call stops at the IsClosing check and
        // cannot pay twice.
        Close();
        Saved.Store.offlineTime = 0;
        (GameEntry.UI.GetUIForm(UIFormId.MainForm) as MainForm)?.moneyGroup.PlayCollectingEffect(dollars, Vector3.Zero, changeExp: true);
    }
}
