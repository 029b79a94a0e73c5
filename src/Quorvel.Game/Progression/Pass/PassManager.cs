/*
 * Tracks a store's season pass, which has a free track and two paid ones, Maven and Elite. Level,
 * purchases and claimed levels live in the store save, so they belong to the current store, while
 * the shop items and the level cap are held here. InitConfig must run before RefreshLevel, which
 * copies the store level up to that cap. CheckUnlock gives the pass its first level, and changes
 * are announced through RefreshPassState so that listeners can redraw.
 */
namespace Quorvel.Game.Progression.Pass;

/// <summary>Runs the store's season pass: its level, its open tracks and what has been claimed.</summary>
public sealed class PassManager : SceneSingleton<PassManager>
{
    private const int PassGuideId = 25;
    private const int FirstMavenShopId = 20501;
    private const int PaidTracks = 2;

    private static readonly int[] StoresWithPass = [1, 2, 3];

    /// <summary>
    /// Stays at -1 until InitConfig finds rows, and until then RefreshLevel would cap the pass
    /// level at -1.
    /// </summary>
    private int _maxLevel = -1;

    public DRShopConfig? MavenShopConfig { get; private set; }

    public DRShopConfig? EliteShopConfig { get; private set; }

    public void InitConfig()
    {
        // Shop ids run in pairs by store: store 1 has 20501 and 20502, store 2 has 20503 and
        // 20504.
        var mavenId = FirstMavenShopId + (Saved.User.CurrentHotelID - 1) * PaidTracks;
        MavenShopConfig = Table.Get<DRShopConfig>(mavenId);
        EliteShopConfig = Table.Get<DRShopConfig>(mavenId + 1);
        // Covers the rows of all stores; appending the old value keeps Max from throwing on an
        // empty table.
        _maxLevel = Table.All<DRPassLevel>().Select(row => row.Level).Append(_maxLevel).Max();
    }

    /// <summary>The current store's ladder.</summary>
    public List<DRPassLevel> GetConfig() => [.. Table.All<DRPassLevel>().Where(row => row.HospitalId == Saved.User.CurrentHotelID)];

    /// <summary>
    /// Looks at the current store's rows alone, unlike _maxLevel, and gives 1 when there are none.
    /// </summary>
    public int GetMaxLevel() => GetConfig().Select(row => row.Level).Append(1).Max();

    /// <summary>
    /// Returns -1 when the store has no row for the level.
    /// </summary>
    public int GetMaxExp(int hospitalId, int level) =>
        Table.All<DRPassLevel>().FirstOrDefault(row => row.HospitalId == hospitalId && row.Level == level)?.Exp ?? -1;

    /// <summary>
    /// The free track needs no purchase, so it falls to the default and counts as bought.
    /// </summary>
    public bool IsBuy(PassType passType) => passType switch
    {
        PassType.Maven => Saved.Store.buyPassMaven,
        PassType.Elite => Saved.Store.buyPassElite,
        _ => true,
    };

    /// <summary>
    /// A track without a claim list counts as claimed, which makes GetReward do nothing for it.
    /// </summary>
    public bool IsRewardGet(PassType passType, int level) => ClaimedLevels(passType)?.Contains(level) ?? true;

    /// <summary>Records a claim that the pass screen has paid out.</summary>
    public void GetReward(PassType passType, int level)
    {
        if (!IsRewardGet(passType, level))
        {
            ClaimedLevels(passType)?.Add(level);
            AnnounceChange();
        }
    }

    /// <summary>Lets the pass level follow the store's.</summary>
    public void RefreshLevel(int level)
    {
        // With a cap of 30, store level 34 gives pass level 30, and further store levels then
        // change nothing.
        var passLevel = Math.Min(_maxLevel, level);
        if (UnlockSystemManager.Instance.IsUnlock(Feature.SeasonPass) && passLevel != Saved.Store.passLevel)
        {
            Saved.Store.passLevel = passLevel;
            MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshUI, UIFormId.PassUI);
            AnnounceChange();
        }
    }

    /// <summary>Starts the pass in this store once the feature is open.</summary>
    public void CheckUnlock()
    {
        // A pass level of zero or less means that the pass has not started in this store.
        if (StoresWithPass.Contains(Saved.User.CurrentHotelID)
            && Saved.Store.passLevel <= 0
            && UnlockSystemManager.Instance.IsUnlock(Feature.SeasonPass))
        {
            RefreshLevel(Saved.Store.level);
            AnnounceChange();
        }
    }

    /// <summary>The pass stays out of sight until its guide introduces it.</summary>
    public bool IsUnlock() =>
        Saved.Store.passLevel > 0
        && (NewUserGuideManager.Instance.IsGuide(PassGuideId) || NewUserGuideManager.Instance.GuideIsFinish(PassGuideId));

    /// <summary>
    /// True as soon as one reached level has an unclaimed reward on an open track.
    /// </summary>
    public bool HasCanReceiveReward() => GetConfig().Any(row =>
        row.Level <= Saved.Store.passLevel
        && (IsWaiting(PassType.Free, row.Level, row.Reward)
            || IsWaiting(PassType.Maven, row.Level, row.RewardMaven)
            || IsWaiting(PassType.Elite, row.Level, row.RewardElite)));

    /// <summary>Opens the track that a shop item stands for, if it stands for one.</summary>
    public void CheckBuySuccess(string productId)
    {
        // The saved flag makes a repeated report of the same purchase harmless, with no second
        // announcement.
        if (productId == MavenShopConfig?.ProductId && !Saved.Store.buyPassMaven)
        {
            Saved.Store.buyPassMaven = true;
            AnnounceChange();
        }
        else if (productId == EliteShopConfig?.ProductId && !Saved.Store.buyPassElite)
        {
            Saved.Store.buyPassElite = true;
            AnnounceChange();
        }
    }

    protected override void Init()
    {
        Node.KeepAcrossScenes();
        MessageSystemManager.Instance.AddListener(EventMessageType.OnGuideStart, OnGuideStart);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MessageSystemManager.Instance.RemoveListener(EventMessageType.OnGuideStart, OnGuideStart);
    }

    private static List<int>? ClaimedLevels(PassType passType) => passType switch
    {
        PassType.Free => Saved.Store.freePassGetLevel,
        PassType.Maven => Saved.Store.mavenPassGetLevel,
        PassType.Elite => Saved.Store.elitePassGetLevel,
        _ => null,
    };

    private static void AnnounceChange() => MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshPassState);

    /// <summary>
    /// An empty reward cell means that the track gives nothing at that level, so nothing can wait
    /// there.
    /// </summary>
    private bool IsWaiting(PassType track, int level, string reward) => reward != "" && IsBuy(track) && !IsRewardGet(track, level);

    private void OnGuideStart(object? guideId)
    {
        // Matches a boxed int equal to PassGuideId; null or another type is ignored. The
        // announcement is needed because IsUnlock can turn true when this guide starts.
        if (guideId is PassGuideId)
        {
            AnnounceChange();
        }
    }
}
