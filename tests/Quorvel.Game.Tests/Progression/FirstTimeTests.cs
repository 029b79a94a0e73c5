/*
 * Plays the opening of the game from a fresh launch, with a TutorialPlayer that acts until a
 * condition holds or the time limit runs out. The tests then compare the saved store and the
 * finished guides with what the lessons should leave behind. Two of them disturb a lesson, by
 * moving the player away or by restarting in the middle of a step, and require that it still ends.
 */
namespace Quorvel.Game.Tests.Progression;

public sealed class FirstTimeTests
{
    private static readonly int[] FirstLessons = [1, 2, 3, 4, 5, 6, 7, 8, 14, 27];
    private static readonly int[] FirstBuildings = [1000001, 1000002, 1000003, 1000011, 1000101, 1000102];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_newcomer_who_follows_the_arrows_reaches_level_3(bool restartsAfterEachStep)
    {
        using var game = TestGame.Launch();
        var newcomer = new TutorialPlayer(game.UntilPlaying()) { RestartsAfterEachStep = restartsAfterEachStep };

        newcomer.PlayUntil(() => NewUserGuideManager.Instance.IsGuideFinished(GuideIds.BuyGoods), 300f);

        // The savings, less three pads and one box: nothing was paid or granted twice.
        var apples = GoodsManager.Instance.GetData(10101)!;
        // The sixth building is left out of the sum, as it is not yet paid for when the goods
        // lesson ends.
        int pads = FirstBuildings[..5].Sum(id => BuildingManager.Instance.GetCost(id, isUpgradePoint: false));
        // Savings and pad costs are in whole units and stored money in hundredths, hence the
        // factor 100. The cost of an apple is per piece and already in hundredths, so it is
        // multiplied only by the pieces in a box.
        Assert.Equal(((ConfigManager.Instance.GetIntValueById(10003) - pads) * 100) - (apples.Cost * apples.GetCount()), Saved.Store.money);

        newcomer.PlayUntil(() => Saved.Store.level >= 3 && Saved.Store.day >= 2, 1500f);

        Assert.All(FirstLessons, guide => Assert.True(NewUserGuideManager.Instance.IsGuideFinished(guide), $"guide {guide}"));
        Assert.All(FirstBuildings, id => Assert.True(BuildingManager.Instance.GetBuildingById(id)!.Node.Find("Base")!.IsActive, $"building {id}"));
    }

    [Fact]
    public void The_label_lesson_ends_although_the_player_stands_far_from_the_shelf()
    {
        using var game = TestGame.Launch();
        var newcomer = new TutorialPlayer(game.UntilPlaying());
        newcomer.PlayUntil(() => NewUserGuideManager.Instance.IsGuide(GuideIds.ShelfLabels), 400f);

        // The player is put there directly, not walked, so the lesson cannot count on having led
        // them to the shelf.
        PlayerController.Instance.Node.Position = new Vector3(-4f, 0f, 0f);

        newcomer.PlayUntil(() => NewUserGuideManager.Instance.IsGuideFinished(GuideIds.ShelfLabels), 60f);
    }

    [Theory]
    [InlineData(22011)]
    [InlineData(22003)]
    [InlineData(22012)]
    [InlineData(22008)]
    [InlineData(22013)]
    public void Leaving_in_the_middle_of_the_label_lesson_ends_it_and_loses_no_cereal(int step)
    {
        using var game = TestGame.Launch();
        var newcomer = new TutorialPlayer(game.UntilPlaying());
        newcomer.PlayUntil(() => NewUserGuideManager.Instance.IsGuideStep(step), 400f);

        game.Restart();

        var cereal = GoodsManager.Instance.GetData(GoodsData.CerealId)!;
        Assert.True(NewUserGuideManager.Instance.IsGuideFinished(GuideIds.ShelfLabels));
        // Exactly one box of cereal must exist after the restart: fewer pieces would mean a loss,
        // more would mean it was handed out twice.
        Assert.Equal(cereal.GetCount(), GoodsManager.Instance.GetGoodsCount(cereal));
        // Guests must still be served afterwards, which shows that the lesson left nothing
        // blocked.
        newcomer.PlayUntil(() => Saved.Store.totalGuest >= 8, 400f);
    }
}
