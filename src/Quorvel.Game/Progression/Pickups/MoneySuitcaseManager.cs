/*
 * Holds the unlock flags, the rewards and durations, and the one active cash round, which the prop
 * points and the cash screen share. InitConfig loads the numbers; a PropPoint then starts a round,
 * which ends through EndCashRound when its time is out, its suitcase is hidden, its point is
 * disabled or its claim is paid. A claim is taken before the video and settled by the delegate
 * handed out. Diamonds have no round here, only the wait that makes them due.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Game.Progression.Pickups;

/// <summary>Unlocks the suitcases, times the cash one, and sees to it that one video pays it once.</summary>
public sealed class MoneySuitcaseManager : SceneSingleton<MoneySuitcaseManager>, IQuestListener
{
    private const int DurationConfigId = 11062;
    private const int DiamondsConfigId = 11066;
    private const int UnlockLevelConfigId = 11067;
    private const float DiamondIntervalSeconds = 300f;

    private readonly List<PropPoint> _moneySuitcasePointList = [];
    private readonly Dictionary<MoneySuitcaseType, bool> _moneySuitcaseEnabled = [];
    private bool _init;
    /// <summary>
    /// The round whose video has not been answered yet; while it is set, no other claim can begin.
    /// </summary>
    private CashRound? _pendingCashClaim;
    private float _nextDiamondAt;

    public event Action? CashRoundChanged;

    public CashRound? ActiveCashRound { get; private set; }

    public int MinDuration { get; private set; } = 30;

    /// <summary>One more than the longest stay.</summary>
    public int MaxDuration { get; private set; } = 60;

    public int RewardDiamond { get; private set; } = 3;

    public int RewardCash { get; private set; } = 3;

    public int UnlockLevel { get; private set; } = 3;

    /// <summary>Now and then diamonds turn up in place of cash.</summary>
    public bool IsDiamondDue => Time.Now >= _nextDiamondAt;

    public void InitConfig()
    {
        EndCashRound(ActiveCashRound);
        _init = true;
        ConfigManager config = ConfigManager.Instance;
        string[] seconds = config.GetValueById(DurationConfigId).Split('|');
        MinDuration = (int)DataFieldUtil.ParseFloat(seconds[0]);
        // The first and last parts count, cut to whole seconds: "30|60" gives 30 and 61, and a
        // lone "45" gives 45 and 46.
        MaxDuration = (int)DataFieldUtil.ParseFloat(seconds[^1]) + 1;
        RewardDiamond = config.GetIntValueById(DiamondsConfigId);
        UnlockLevel = config.GetIntValueById(UnlockLevelConfigId);
        RestartDiamondWait();
        CheckUnlock();
        RefreshRewardCash();
    }

    public void LevelUp()
    {
        CheckUnlock();
        RefreshRewardCash();
    }

    public void CheckUnlock()
    {
        CheckUnlock(MoneySuitcaseType.Cash);
        CheckUnlock(MoneySuitcaseType.Diamond);
    }

    public void CheckUnlock(MoneySuitcaseType type)
    {
        // Only turns a kind on. Below the level the flag stays as it was, so a kind that the quest
        // enabled early is not locked again.
        if (Saved.Store.level >= UnlockLevel)
        {
            EnableMoneySuitcase(type, true);
        }
    }

    public void RefreshRewardCash()
    {
        // Until InitConfig has run, the reward keeps its starting value and LevelManager is not
        // asked.
        if (_init)
        {
            RewardCash = LevelManager.Instance.GetCashSuitcaseReward();
        }
    }

    /// <summary>
    /// Called at 1000 seconds, this makes diamonds due from 1300 on, and they stay due until the
    /// next call.
    /// </summary>
    public void RestartDiamondWait() => _nextDiamondAt = Time.Now + DiamondIntervalSeconds;

    public void EnableMoneySuitcase(MoneySuitcaseType type, bool enable) => _moneySuitcaseEnabled[type] = enable;

    public bool IsMoneySuitcaseEnabled(MoneySuitcaseType type) => _moneySuitcaseEnabled.GetValueOrDefault(type);

    /// <summary>Whether a suitcase of the kind may turn up now.</summary>
    public bool IsEnabled(MoneySuitcaseType type) => IsMoneySuitcaseEnabled(type) && !IsAnyVisible(type);

    public bool IsAnyVisible(MoneySuitcaseType type) => _moneySuitcasePointList.Exists(point => point.IsMoneySuitcaseVisible(type));

    public void Register(PropPoint point) => _moneySuitcasePointList.Add(point);

    public void Unregister(PropPoint point) => _moneySuitcasePointList.Remove(point);

    public void StartCashRound(PropPoint point, MoneySuitcase suitcase, float duration)
    {
        // Reward and store are fixed here: a level-up during the round changes RewardCash but not
        // what this offer pays.
        ActiveCashRound = new CashRound(point, suitcase, duration, RewardCash, Saved.Store);
        CashRoundChanged?.Invoke();
    }

    public void EndCashRound(CashRound? round)
    {
        // A round that has already ended or been replaced is ignored, so a late call cannot end a
        // newer one.
        if (round is null || round != ActiveCashRound)
        {
            return;
        }

        // Cleared before the hiding and the event, so listeners find no active round and a nested
        // call for this one returns at the check above.
        ActiveCashRound = null;
        if (round.Point != null)
        {
            round.Point.HideCashSuitcase(round.Suitcase);
        }

        CashRoundChanged?.Invoke();
    }

    public void CancelCashRound(PropPoint point)
    {
        if (ReferenceEquals(ActiveCashRound?.Point, point))
        {
            EndCashRound(ActiveCashRound);
        }
    }

    /// <param name="complete">To be called with whether the video was watched; only the first call counts.</param>
    public bool TryBeginCashClaim(CashRound? round, Action<int> collectReward, [NotNullWhen(true)] out Action<bool>? complete)
    {
        complete = null;
        // The claim is taken here, before the video. The caller must see to it that the delegate
        // gets called, since further claims are refused until then.
        if (round is null || round != ActiveCashRound || _pendingCashClaim is not null || round.Remaining <= 0f)
        {
            return false;
        }

        _pendingCashClaim = round;
        bool isAnswered = false;
        complete = watched =>
        {
            if (isAnswered)
            {
                return;
            }

            isAnswered = true;
            // Freed for an unwatched video too, so the player can try again while the round lasts.
            _pendingCashClaim = null;
            // A round that ran out during the video still pays, since EndCashRound then just
            // returns. If another store has been loaded meanwhile, nothing is paid.
            if (watched && ReferenceEquals(Saved.Store, round.Store))
            {
                EndCashRound(round);
                collectReward(round.Reward);
            }
        };
        return true;
    }

    // The story says this only once, and the saved cash flag is also what brings the rides back after a restart.
    public void OnMessage(QuestMessage message)
    {
        if (message.Parameter == "Enable")
        {
            // Text that does not parse as a kind counts as Cash.
            MoneySuitcaseType type = Enum.TryParse(message.FirstText, out MoneySuitcaseType named) ? named : MoneySuitcaseType.Cash;
            EnableMoneySuitcase(type, true);
            SuperMarketDataManager.Instance.SetMoneySuitcaseEnabled(type, true);
        }
    }

    protected override void Init()
    {
        Node.KeepAcrossScenes();
        QuestChannel.Listen(this, "MoneySuitcase");
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        QuestChannel.StopListening(this);
    }

    protected override void OnUpdate()
    {
        if (ActiveCashRound is { } round && (round.Remaining <= 0f || round.Suitcase == null || !round.Suitcase.IsVisible()))
        {
            EndCashRound(round);
        }
    }
}
