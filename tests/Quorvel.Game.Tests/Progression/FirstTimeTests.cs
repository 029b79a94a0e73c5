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
        int pads = FirstBuildings[..5].Sum(id => BuildingManager.Instance.GetCost(id, isUpgradePoint: false));
        Assert.Equal(((ConfigManager.Instance.GetIntValueById(10003) - pads) * 100) - (apples.Cost * apples.GetCount()), Saved.Store.money);

        newcomer.PlayUntil(() => Saved.Store.level >= 3 && Saved.Store.day >= 2, 1500f);

        Assert.All(FirstLessons, guide => Assert.True(NewUserGuideManager.Instance.IsGuideFinished(guide), $"guide {guide}"));
        Assert.All(FirstBuildings, id => Assert.True(BuildingManager.Instance.GetBuildingById(id)!.Node.Find("Base")!.IsActive, $"building {id}"));
    }
}
