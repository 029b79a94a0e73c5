/*
 * Shows the cash offer and pays it after a video. OnOpen ties the form to the manager's active
 * round if that round is for the suitcase passed in. GetMoneyByAd asks the manager for a claim,
 * whose answer calls Collect with the dollars. OnLateUpdate closes the form once its round is no
 * longer the active one.
 */
namespace Quorvel.Game.Progression.Pickups;

/// <summary>The offer of a case or a safe of cash, which lasts as long as its round.</summary>
public sealed class MoneySuitcaseCashUI : MoneySuitcaseUI
{
    private const int CaseIndex = 1;
    private const int SafeIndex = 2;

    private MoneySuitcaseManager _suitcases = null!;
    private CashRound? _cashRound;

    public override void GetMoneyByAd()
    {
        if (AdButton.loadAdIcon.IsActiveSelf)
        {
            return;
        }

        // The screen may be gone by the end of the video.
        (MainForm? hud, Vector3 origin) = (Hud, Node.Position);
        if (_suitcases.TryBeginCashClaim(_cashRound, Collect, out Action<bool>? complete))
        {
            AdButton.ShowRewardedVideo(complete, AdPlacement);
        }

        void Collect(int dollars)
        {
            if (hud != null)
            {
                hud.moneyGroup.PlayCollectingEffect(dollars, origin);
            }
            else
            {
                UserDataManager.Instance.AddMoney(dollars);
            }
        }
    }

    protected override void OnOpen(object? userData)
    {
        _suitcases = MoneySuitcaseManager.Instance;
        // Set before the base call, because that call runs InitReward, which reads both fields.
        _cashRound = ReferenceEquals(_suitcases.ActiveCashRound?.Suitcase, userData) ? _suitcases.ActiveCashRound : null;
        base.OnOpen(userData);
    }

    /// <summary>
    /// The round's reward was fixed when it began, so a level-up meanwhile does not change the
    /// figure shown.
    /// </summary>
    protected override void InitReward() => Reward = _cashRound?.Reward ?? _suitcases.RewardCash;

    protected override void SetTitle()
    {
        if (Suitcase.index is CaseIndex or SafeIndex)
        {
            TitleText.SetLocalizationText(Suitcase.index == SafeIndex ? "#a_safe_of_money" : "#money_suitcase");
        }
    }

    protected override void OnLateUpdate()
    {
        if (Available && (_cashRound is null || _cashRound != _suitcases.ActiveCashRound))
        {
            Close(ignoreFade: true);
        }
    }
}
