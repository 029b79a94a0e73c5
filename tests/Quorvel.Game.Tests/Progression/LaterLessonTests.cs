/*
 * Tests the lessons that belong to later levels, each in a store that has finished its other
 * lessons. StoreWithout sets up the level, strikes the chosen lessons from the finished list and
 * restarts, so that they are open again when play begins. A TutorialPlayer then follows them, or
 * the test brings about the situation that should start them. Success is read from the guide
 * manager and from what the lesson changed in the store.
 */
namespace Quorvel.Game.Tests.Progression;

public sealed class LaterLessonTests
{
    private static NewUserGuideManager Guides => NewUserGuideManager.Instance;

    [Theory]
    [InlineData(4, 13)]
    [InlineData(6, 26, 30)]
    [InlineData(8, 25)]
    [InlineData(9, 28, 29)]
    [InlineData(9, 13, 25, 26, 28)]
    public void The_lessons_of_a_new_feature_start_by_themselves_and_end(int level, params int[] lessons)
    {
        using var game = StoreWithout(level, lessons);

        // No trigger is sent here, so the lessons have to start from the state of the store alone,
        // and all of them must end within the same 90 seconds.
        new TutorialPlayer(game).PlayUntil(() => lessons.All(Guides.IsGuideFinished), 90f);
    }

    [Fact]
    public void The_marketing_lesson_gives_the_apples_both_upgrades()
    {
        using var game = StoreWithout(7, GuideIds.GoodsUpgrade);
        game.Tap("MainForm//MarketingBtn").Until(() => Guides.IsGuide(GuideIds.GoodsUpgrade));

        new TutorialPlayer(game).PlayUntil(() => !Guides.IsProcessGuider, 60f);

        Assert.True(Guides.IsGuideFinished(GuideIds.GoodsUpgrade));
        // Two upgrades are kept under separate keys, the plain name and a popularity key made from
        // the goods id, and the lesson must raise each of them exactly once.
        Assert.Equal(1, UpgradeManager.Instance.GetStoredUpgradeLevel("Apple"));
        Assert.Equal(1, UpgradeManager.Instance.GetStoredUpgradeLevel(UpgradeManager.GetGoodsPopularityKey(10101)));
    }

    [Theory]
    [InlineData(15, 10301)]
    [InlineData(16, 10401)]
    [InlineData(17, 10501)]
    public void The_first_box_of_a_family_is_led_to_its_shelf(int lesson, int goodsId)
    {
        using var game = StoreWithout(8, lesson);
        var newcomer = new TutorialPlayer(game);
        BoxManager.Instance.AddFreeBox(BoxManager.Instance.CreateBox(GoodsManager.Instance.GetData(goodsId)!, GoodsInfo.NoSkin, Box.Full), first: true);

        // The two waits are separate so that a lesson that is marked finished without ever having
        // run would fail here.
        newcomer.PlayUntil(() => Guides.IsSoftGuide(lesson), 60f);
        newcomer.PlayUntil(() => Guides.IsGuideFinished(lesson), 60f);
    }

    [Fact]
    public void A_full_delivery_spot_points_at_its_expansion()
    {
        const int Lesson = 18;
        using var game = StoreWithout(3, Lesson);
        // The loop ends only because each free box lands on the floor and counts towards the
        // limit.
        while (BoxManager.Instance.GetBoxCountOnFloor() < BoxManager.Instance.GetBoxLimit())
        {
            BoxManager.Instance.AddFreeBox(BoxManager.Instance.CreateBox(GoodsManager.Instance.GetData(10101)!, GoodsInfo.NoSkin, Box.Full), first: true);
        }

        game.Tap("MainForm//GoodsBtn").Tap("GoodsUI//Goods10101//Buy").UntilShown("ExtraBtn/UIGuideArrow");

        // Nobody buys the expansion, so the hint has to end by itself.
        game.Until(() => !Guides.IsSoftGuide(Lesson), 6f);
    }

    [Fact]
    public void A_licence_taken_before_its_lesson_leaves_the_lesson_one_box_of_cereal_to_buy()
    {
        using var game = StoreWithout(2, GuideIds.BuyLicence, GuideIds.CloseGoodsScreen);
        LicenceManager.Instance.Buy(10001);
        // Counted after the licence is bought but before the lesson starts, so the difference is
        // only what the lesson makes the player buy.
        int boxes = BoxManager.Instance.GetBoxCountByGoodsId(GoodsData.CerealId);

        MessageSystemManager.Instance.SendMessage(EventMessageType.TriggerGuide, "1&Licence");
        new TutorialPlayer(game).PlayUntil(() => Guides.IsGuideFinished(GuideIds.BuyLicence) && !GameEntry.UI.HasUIForm(UIFormId.GoodsUI), 60f);

        Assert.Equal(boxes + 1, BoxManager.Instance.GetBoxCountByGoodsId(GoodsData.CerealId));
    }

    private static TestGame StoreWithout(int level, params int[] lessons) => TestGame.Start().Prepare(game =>
    {
        game.SetUpStore(level, stocked: false, staffed: false);
        // This must come after the store is set up and before the restart, which is what makes the
        // guides start from the changed list.
        Saved.User.FinishGuider.RemoveAll(lessons.Contains);
        game.Restart();
    });
}
