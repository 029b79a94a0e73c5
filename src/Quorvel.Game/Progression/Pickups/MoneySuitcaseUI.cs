/*
 * Lays out the offer for the suitcase that is passed in on opening, and hands it over after a
 * watched video. The subclass supplies the reward, the title and the collecting effect. OnVideoEnd
 * plays that effect, hides the suitcase and closes the form, unless a subclass replaces
 * GetMoneyByAd and settles the video itself.
 */
namespace Quorvel.Game.Progression.Pickups;

/// <summary>Offers what a suitcase holds for a video.</summary>
public abstract class MoneySuitcaseUI : ScreenForm
{
    [FromContent] private Label _moneySuitcaseText = null!;

    /// <summary>One picture for each model of the suitcase.</summary>
    [FromContent] private List<Node> _icons = [];

    [FromContent]
    protected Label TitleText { get; set; } = null!;

    [FromContent]
    protected AdButton AdButton { get; set; } = null!;

    protected int Reward { get; set; }

    protected MoneySuitcase Suitcase { get; private set; } = null!;

    protected string AdPlacement => $"money_suitcase_{Suitcase.suitcaseType}";

    protected static MainForm? Hud => GameEntry.UI.GetUIForm(UIFormId.MainForm) as MainForm;

    public virtual void GetMoneyByAd() => AdButton.ShowRewardedVideo(OnVideoEnd, AdPlacement);

    protected abstract void InitReward();

    protected abstract void SetTitle();

    protected virtual void CollectMoneyEffect()
    {
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Suitcase = (MoneySuitcase)userData!;
        AdButton.SetAdIcon(true);
        // Needs Suitcase set, and must come before the text below, which is written from Reward.
        InitReward();
        _moneySuitcaseText.Text = Suitcase.suitcaseType == MoneySuitcaseType.Diamond
            ? "x" + DataFormatUtil.MoneyFormat(Reward, GameItemType.Diamond)
            : DataFormatUtil.MoneyFormat(Reward, GameItemType.Cash);
        foreach ((int position, Node icon) in _icons.Index())
        {
            // The index counts from 1 and the list from 0, so index 2 shows the picture at
            // position 1.
            icon.SetActive(position == Suitcase.index - 1);
        }

        SetTitle();
        MessageSystemManager.Instance.SendMessage(EventMessageType.StopMove);
    }

    private void OnVideoEnd(bool watched)
    {
        if (!watched)
        {
            return;
        }

        // Comes before the hiding, which removes this form through StopWaitUI, as the effect may
        // start from the form's position.
        CollectMoneyEffect();
        if (Suitcase != null)
        {
            Suitcase.SetActive(false);
        }

        if (Visible)
        {
            Close();
        }
    }
}
