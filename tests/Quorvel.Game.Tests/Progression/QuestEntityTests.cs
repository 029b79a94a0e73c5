/*
 * Checks that the store quest, its entities in the scene and the money pads agree with one
 * another, also across a restart. A test starts its own game, brings the store to a given state,
 * and finds a pad by quest id through Entity. After a restart the pad has to be looked up again,
 * since the checks must read the new run.
 */
namespace Quorvel.Game.Tests.Progression;

public sealed class QuestEntityTests
{
    private const string Cashier = "Hire_9000001";

    [Fact]
    public void Every_step_of_the_quest_has_its_entity_and_every_pad_its_step()
    {
        using var game = TestGame.Start();
        game.SetUpStore(2);
        Stage.FindAll<ProgressPointQuestEntity>(includeInactive: true).ForEach(point => point.Node.SetActive(true));
        var nodes = GameQuestGiver.StoreQuest!.Nodes;
        var entities = Stage.FindAll<QuestEntity>(includeInactive: true);
        // Action messages with an underscore are taken as entity ids; the rest are ignored. The
        // parameters of Finish conditions are added next, and Level_ names are dropped because no
        // entity is expected for them.
        HashSet<string> addressed = [.. nodes.SelectMany(node => node.Actions).OfType<MessageAction>().Select(action => action.Message).Where(name => name.Contains('_'))];
        addressed.UnionWith(nodes.SelectMany(node => node.Conditions).Where(wait => wait.Message == QuestEntity.Finish).Select(wait => wait.Parameter));
        addressed.RemoveWhere(name => name.StartsWith("Level_", StringComparison.Ordinal));

        // Lists the ids the quest names but the scene lacks. The check below goes the other way,
        // for entities with a pad.
        Assert.Empty(addressed.Except(entities.Select(entity => entity.QuestId)));

        // The businessman brings his office himself.
        Assert.Equal(["Build_1000023"], entities.Where(entity => entity.SpendMoneyPoint != null).Select(entity => entity.QuestId).Except(addressed));
    }

    [Fact]
    public void A_trained_cashier_who_was_dismissed_can_be_hired_again_for_the_same_wage()
    {
        using var game = TestGame.Start().Prepare(store => store.SetUpStore(8));
        var cashier = StaffManager.Instance.GetStaff(9000001)!;
        var pad = Entity(Cashier).SpendMoneyPoint!;
        var (cash, wage) = (Saved.Store.money, Saved.Store.GetTotalMoneyByTableId(9000001));

        MessageSystemManager.Instance.SendMessage(EventMessageType.DismissStaff, new object[] { 9000001, false });
        Assert.False(cashier.IsHire());
        // The pad is reached on foot, so the walk starts only once no UI state is running.
        game.Run(2f).Until(() => !UIStateManger.Instance.IsStateRun()).WalkTo(pad.Node.Position).Until(cashier.IsHire);

        // The wage is in whole units and the store's money in cents, hence the factor of 100.
        Assert.Equal(cash - (wage * 100), Saved.Store.money);
    }

    [Theory]
    [InlineData("Area_8000002", false)]
    [InlineData("Build_1000103", false)]
    [InlineData("Area_8000002", true)]
    [InlineData("Build_1000103", true)]
    public void A_restart_keeps_a_part_payment_and_completes_a_full_one(string step, bool restInDiamonds)
    {
        using var game = TestGame.Start().Prepare(store => store.SetUpStore(2));
        Saved.Store.level = 4;
        LevelManager.Instance.FixQuest();
        var pad = Entity(step).SpendMoneyPoint!;
        int price = pad.TotalMoney;

        // Before the camera has shown the pad.
        pad.AddSpentMoney(5);
        game.Restart().Run(3f);
        pad = Entity(step).SpendMoneyPoint!;
        Assert.True(pad.Node.IsActive && pad.Node.Require<BoxCollider>().Enabled);
        Assert.Equal(price - 5, pad.GetAdditionalMoneyNeeded());

        // Before the camera has shown what was bought.
        UserDataManager.Instance.SetDiamond(100);
        if (restInDiamonds)
        {
            var offer = (UpgradeByDiamondPanel)GameEntry.Panel.CreatePanel(PanelType.UpgradeByDiamond, pad.Node);
            // The offer is bound to the pad first, as the check then pays that pad's rest.
            offer.SetValue(pad);
            offer.CheckDiamondUpgrade();
        }
        else
        {
            pad.AddSpentMoney(price - 5);
        }

        // A payment that was under way when the pad was finished still hands over its next note.
        pad.AddSpentMoney(1);
        // Read after the late note, so that the final comparison shows whether the restart itself
        // changed the diamonds.
        int diamonds = Saved.User.Diamond;
        game.Restart().Run(3f);
        Assert.Equal(QuestNodeState.True, GameQuestGiver.StoreQuest!.GetNode(step)!.State);
        Assert.DoesNotContain(SpendMoneyManager.Instance.Points, open => open.TableId == pad.TableId);
        // The first pair tells how the rest was paid: fewer than 100 diamonds are left only in the
        // diamond cases. The second shows that nothing was charged or refunded on loading.
        Assert.Equal((restInDiamonds, diamonds), (diamonds < 100, Saved.User.Diamond));
    }

    [Fact]
    public void An_arrow_waits_for_the_camera()
    {
        using var game = TestGame.Start().Prepare(store => store.SetUpStore(2));
        var arrows = Stage.FindFirst<GuideManager>()!;

        // The 7 sent with Start becomes the pad's TotalMoney, checked at the end.
        QuestChannel.Send(this, "Build_1000104", "Start", 7);
        QuestChannel.Send(this, "Build_1000104", "Guide", "no key");
        Assert.Empty(arrows.Arrows);
        game.Until(() => arrows.Arrows.Count > 0, 10f).Run(3f);

        Assert.Equal("", Assert.Single(arrows.Arrows).GuideArrowData.TipKey);
        Assert.Equal(7, Entity("Build_1000104").SpendMoneyPoint!.TotalMoney);
    }

    /// <summary>
    /// Single fails the test when an id is missing or used by two entities.
    /// </summary>
    private static QuestEntity Entity(string questId) => Stage.FindAll<QuestEntity>().Single(entity => entity.QuestId == questId);
}
