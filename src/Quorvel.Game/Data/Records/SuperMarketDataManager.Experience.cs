namespace Quorvel.Game.Data.Records;

// Experience, and the chain of events that a new level sets off.
public sealed partial class SuperMarketDataManager
{
    private const int MostStarsInFlight = 6;
    private const int LevelsPerStoreRank = 1000;

    /// <summary>Adds (or takes) experience and returns whether the store gained a level.</summary>
    /// <param name="needAni">Whether the HUD counts the gain up.</param>
    /// <param name="needEffect">Whether stars fly to the HUD; what a new level opens then waits for them to land.</param>
    public bool AddExp(int add, bool needAni = false, bool needEffect = false)
    {
        var store = SuperMarketData;
        if (GMConfigManager.Instance.AutoStock || (add > 0 && store.level >= MaxLevel))
        {
            return false;
        }

        var oldLevel = store.level;
        store.exp += add;
        ClimbLevels(store);
        MessageSystemManager.Instance.SendMessage(EventMessageType.ExpChanged, needAni ? add : 0);
        RefreshHighestLevel();

        var levelledUp = store.level > oldLevel;
        if (levelledUp)
        {
            AnnounceLevel(oldLevel, store.level);
            Save();
        }

        if (add > 0 && needEffect)
        {
            FlyStars(Math.Min(add, MostStarsInFlight), levelledUp ? OpenWhatTheLevelBrings : null);
        }
        else if (add > 0 && levelledUp)
        {
            OpenWhatTheLevelBrings();
        }

        return levelledUp;
    }

    /// <summary>Takes experience away, never below zero, and returns how much was taken.</summary>
    public int SubtractExp(int exp)
    {
        var taken = Math.Min(exp, SuperMarketData.exp);
        AddExp(-taken, needAni: false, needEffect: true);
        return taken;
    }

    /// <summary>Gifted cash would leave the store rich but low in level, so it also buys some sales at triple experience.</summary>
    public void AddExtraExpAddTimes(int cash)
    {
        var typicalBasket = GoodsManager.Instance.GoodsTotalLimit / 2;
        var baskets = typicalBasket == 0 ? 0 : cash / typicalBasket;
        SuperMarketData.extraExpAddTimes += (int)Math.Round(baskets * 0.5);
    }

    private static void AnnounceLevel(int oldLevel, int newLevel)
    {
        PassManager.Instance.RefreshLevel(newLevel);
        MessageSystemManager.Instance.SendMessage(EventMessageType.CameraMoveBlockingEvent, true);
        UIStateManger.Instance.PushState(UIStateType.LevelUpUIState, null, 0);
        UIStateManger.Instance.PushState(UIStateType.CheckGuideState, $"8&{newLevel}");
        GameAnalyticsManager.Instance.CompleteProgression(oldLevel);
        GameAnalyticsManager.Instance.StartProgression(newLevel);
        AppLovinMaxManager.Instance.LogEvent("level_complete", oldLevel);
        AppLovinMaxManager.Instance.LogEvent("level_start", newLevel);
    }

    private static void OpenWhatTheLevelBrings()
    {
        LevelManager.Instance.LevelUp();
        SuperMarketUnlockManager.Instance.CheckUnlockHospital();
    }

    private static void FlyStars(int count, Action? landed)
    {
        var target = Vector3.Zero;
        if (GameEntry.UI.GetUIForm(UIFormId.MainForm) is MainForm hud)
        {
            var bar = hud.GetExpEffectTransform();
            target = GameEntry.UI.Root.ToLocal(bar.Position) with { Z = 0f };
            target.X -= bar.Rect.Size.X / 2f;
        }

        GameEntry.UtilityTools.PlayCollectingAnimation(CollectingType.StarEffect, count, Vector3.Zero, target, finished =>
        {
            if (finished)
            {
                landed?.Invoke();
            }
        });
    }

    private void ClimbLevels(SuperMarketData store)
    {
        var need = LevelManager.Instance.GetMaxExp(store.id, store.level);
        while (store.exp >= need && store.level < MaxLevel)
        {
            store.level++;
            QuestChannel.Send(this, "Finish", $"Level_{store.level}");
            store.exp -= need;
            need = LevelManager.Instance.GetMaxExp(store.id, store.level);
            if (need < 1)
            {
                break;
            }
        }

        if (store.level >= MaxLevel)
        {
            store.exp = 0;
        }
    }

    private void RefreshHighestLevel() =>
        UserDataManager.Instance.RefreshLastHospitalLevel(SuperMarketData.id * LevelsPerStoreRank + SuperMarketData.level);
}
