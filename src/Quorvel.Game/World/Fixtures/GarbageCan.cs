/*
 * Turns discarded boxes into income. Boxes arrive through PutBox, from the player or from a
 * StockMan in ProcessCoroutine, and AddReward books them when the throw ends. CashReward is a
 * cached amount that depends on the level and on whether the special can is owned, so whatever
 * changes either must call RefreshCashReward. Owning the special can also swaps the model and,
 * through ToMaxLevel, completes the remaining upgrades and their guides.
 */
namespace Quorvel.Game.World.Fixtures;

/// <summary>Takes unwanted boxes and pays a little for each.</summary>
public sealed class GarbageCan : BuildingItem, GenericPopupFormInterface
{
    private const int ExtraRewardRow = 10004;
    private const int UpgradeGuideId = 28;
    private const int UpgradedGuideId = 29;
    private const string UpgradeNodeId = "UP GarbageCan";
    private const float ThrowSeconds = 0.2f;
    private const float AimAboveCentre = 0.2f;

    [FromContent] private Node _defaultGo = null!;
    [FromContent] private Node _specialGo = null!;
    /// <summary>
    /// World position worked out once in OnCreate from the default model's bounds; boxes fly to it.
    /// </summary>
    private Vector3 _centerPos;
    private BuildingPreviewEffect? _buildingPreviewEffect;

    // What the special can pays on top, in percent.
    private int _extraReward;

    /// <summary>What one box earns, in cents.</summary>
    public int CashReward { get; private set; }

    private static bool IsSpecial => Saved.User.buyGarbageCan;

    /// <summary>What an ordinary can of a level pays for a box, in cents.</summary>
    public static int RewardAt(int level) =>
        Table.All<DRGarbageCanLevel>().FirstOrDefault(row => row.Level == level) is { } found ? DataFieldUtil.GetPriceInt(found.CashReward) : 0;

    public override BuildingType GetRoomType() => BuildingType.GarbageCan;

    public override bool IsAvailable() => Built;

    public override void Build()
    {
        base.Build();
        // The base call may change the level, so the cached reward is worked out after it.
        RefreshCashReward();
        if (IsSpecial)
        {
            ToMaxLevel();
        }
    }

    public override void Upgrade(bool showEff)
    {
        base.Upgrade(showEff);
        RefreshCashReward();
        if (showEff)
        {
            GameEntry.Sound.PlaySound(SoundId.PlayerUpgrade);
        }
    }

    public override void Restore()
    {
        base.Restore();
        RefreshCashReward();
        // Comes after the base restore because it judges by the restored level.
        FixGuide();
    }

    public override void Preview()
    {
        base.Preview();
        // Shows the special model even to a player who does not own it; EndPreview returns to the
        // one that ownership calls for.
        RefreshGo(forceShow: true);
        _buildingPreviewEffect?.StartEffect();
    }

    public override void EndPreview()
    {
        base.EndPreview();
        _buildingPreviewEffect?.StopEffect();
        RefreshGo(forceShow: false);
        GameEntry.UI.GetUIForm(UIFormId.ShopUI)?.Show();
    }

    public void PutBox(Box box, bool isPlayer)
    {
        box.Node.SetParent(Node);
        // The box is released and paid for only in the callback, after the 0.2-second flight,
        // while the player's sound plays at once.
        box.Move(ThrowSeconds, _centerPos, () =>
        {
            BoxManager.Instance.Release(box);
            BaseGameObject?.Get<Animator>()?.Play("Gulp");
            AddReward(showAni: true);
        });
        if (isPlayer)
        {
            GameEntry.Sound.PlaySound(SoundId.GiveUpBox);
        }
    }

    /// <summary>Books one discarded box.</summary>
    public void AddReward(bool showAni)
    {
        // Counts the box even when the can pays nothing for it.
        GMConfigManager.Instance.GiveUpBoxNum++;
        if (CashReward <= 0)
        {
            return;
        }

        GMConfigManager.Instance.GiveUpBoxReward += CashReward;
        SuperMarketDataManager.Instance.AddDayIncome(CashReward, changeExp: true);
        if (showAni)
        {
            (GameEntry.Panel.CreatePanel(PanelType.ReceptionTipPanel, Node) as ReceptionTipPanel)?.ShowTip("+" + DataFieldUtil.GetPriceStr(CashReward, ""), true);
        }
    }

    /// <summary>
    /// The percentage is added to 100: a reward of 33 with 20 extra gives 33 * 120 / 100 = 39.6,
    /// rounded to 40. Dividing by a float keeps the fraction for the rounding.
    /// </summary>
    public void RefreshCashReward() => CashReward = IsSpecial ? Mathx.RoundToInt(RewardAt(Level) * (_extraReward + 100) / 100f) : RewardAt(Level);

    public void RefreshGo(bool forceShow)
    {
        _defaultGo.SetActive(!forceShow && !IsSpecial);
        _specialGo.SetActive(forceShow || IsSpecial);
    }

    /// <summary>The special can comes fully upgraded, so the quest skips every upgrade that is left.</summary>
    public void ToMaxLevel()
    {
        // Done before the Built check, so an unbuilt can changes its look as well; its level waits
        // until Build calls this method again.
        RefreshGo(forceShow: false);
        if (!Built)
        {
            return;
        }

        Node.Get<QuestEntity>()?.Enabled = false;
        QuestNode[] upgrades = [.. PlayerController.Instance.QuestJournal.FirstQuest?.Nodes.Where(node => node.Id == UpgradeNodeId) ?? []];
        // Nodes in any other state are left as they are, so upgrades already done are not set a
        // second time.
        foreach (QuestNode upgrade in upgrades.Where(node => node.State == QuestNodeState.Inactive))
        {
            upgrade.SetState(QuestNodeState.True);
        }

        Node.GetInChildren<AdGarbageCanServePoint>(includeInactive: true)?.Finish();
        // Counts all upgrade nodes, not just those skipped here: three nodes give level 4, as an
        // unimproved can is level 1.
        Level = 1 + upgrades.Length;
        // The restore data must carry the same level, or the two would disagree about the can.
        RestoreData?.Level = Level;
        RefreshCashReward();
        FinishUpgradeLessons();
    }

    public void GenericPopupFormOnOKCallbackInter() => PlayerController.Instance.GiveUpBox(this);

    public void GenericPopupFormOnCancelCallback()
    {
    }

    public string GenericPopupFormShowPopupContent() => LanguageManager.Instance.GetString("#give_up_box_tip");

    public string GenericPopupFormSaveKey() => "Setting.GiveUpBox";

    protected override void OnCreate()
    {
        base.OnCreate();
        _extraReward = ConfigManager.Instance.GetIntValueById(ExtraRewardRow);
        _buildingPreviewEffect = Node.GetInChildren<BuildingPreviewEffect>(includeInactive: true);
        _centerPos = _defaultGo.ToWorld(_defaultGo.Require<MeshView>().LocalBounds.Center) + (Vector3.Up * AimAboveCentre);
        Node.Add<BoxCollider>(zone =>
        {
            zone.IsTrigger = true;
            zone.Size = new Vector3(6f * TriggerOffset, 1f, 6f * TriggerOffset);
        });

        GuideComponent lesson = Node.Add<GuideComponent>();
        lesson.Init(Node, "#guide_garbagecan", "GarbageCan", true, 0f);
        // The can is built when its guide starts.
        lesson.OnGuideStartAction += Build;
        RefreshGo(forceShow: false);
    }

    protected override IEnumerator<Wait> ProcessCoroutine(NPC npc)
    {
        if (npc is StockMan stockMan)
        {
            // A StockMan without a box throws nothing but is still taken off the queue and
            // finished with success.
            if (stockMan.Box is { } box)
            {
                PutBox(box, isPlayer: false);
            }

            stockMan.ResetBox();
            RemoveFromQueue(stockMan);
            ProcessFinish(stockMan, ProcessResult.Success);
        }

        yield return Wait.NextFrame;
    }

    private static void FinishUpgradeLessons()
    {
        NewUserGuideManager.Instance.FinishGuide(UpgradeGuideId);
        NewUserGuideManager.Instance.FinishGuide(UpgradedGuideId);
    }

    // Whoever has met the upgrade already is not taught it again after a restart.
    private void FixGuide()
    {
        // Either a level above 1 or an active ad serve point among the children shows that the
        // upgrade has been met. Inactive ones are not searched for, unlike in ToMaxLevel.
        if (!NewUserGuideManager.Instance.GuideIsFinish(UpgradeGuideId) && (Level > 1 || Node.GetInChildren<AdGarbageCanServePoint>() != null))
        {
            FinishUpgradeLessons();
        }
    }
}
