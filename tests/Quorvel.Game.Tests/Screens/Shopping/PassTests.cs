/*
 * Claims and previews rewards on the season pass, which has a free, a Maven and an Elite track.
 * The tests tap cells before and after a track is bought and compare the wallet, so an early,
 * repeated or unowned claim shows up as a wrong sum.
 */
using Quorvel.Game.Screens.Features.SeasonPass;
using Quorvel.Game.World.Buildings;

namespace Quorvel.Game.Tests.Screens.Shopping;

public sealed class PassTests
{
    [Fact]
    public void Only_a_reached_unclaimed_reward_of_an_owned_track_pays()
    {
        using var game = Shopper.At(8);
        game.Tap("PassBtn");

        foreach (var cell in (string[])["PassItem_8//Free", "PassItem_8//Free", "PassItem_9//Free", "PassItem_8//Maven", "PassItem_8//Elite"])
        {
            game.DoubleTap(cell);
        }

        // Of all these taps, only the first on the free reward of level 8 pays, taking 100
        // diamonds to 103.
        Assert.Equal((50_000, 103), Shopper.Wallet);

        foreach (var cell in (string[])["PassItem_8//Free", "PassItem_9//Free", "PassItem_8//Maven"])
        {
            // Calls the claim itself, past the tap handling, to show that the claim refuses too.
            GameRun.Find(cell)!.Require<PassRewardItem>().GetReward();
        }

        Assert.Equal((50_000, 103), Shopper.Wallet);

        game.Tap("MavenHead/Unlock");
        Assert.Equal("84", game.TextOf("PassMavenBuyUI//Diamonds/Text"));
        game.DoubleTap("PassMavenBuyUI//Buy").UntilShown("PassItem_8//Maven/RedDot").DoubleTap("PassItem_8//Maven").DoubleTap("PassItem_8//Elite");
        // Maven adds 8500 cents once, while the Elite cell beside it still pays nothing.
        Assert.Equal((58_500, 103), Shopper.Wallet);
        Assert.Null(GameRun.Find("MavenHead/Unlock"));

        game.Tap("PassUI//Close").UntilIdle().Restart().Tap("PassBtn").DoubleTap("PassItem_8//Free").DoubleTap("PassItem_8//Maven");
        // The claims are saved, so tapping them again after a restart leaves the wallet as it was.
        Assert.Equal((58_500, 103), Shopper.Wallet);
    }

    [Theory]
    [InlineData("Maven")]
    [InlineData("Elite")]
    public void A_special_reward_is_previewed_with_the_screens_away_and_kept_only_when_claimed(string track)
    {
        using var game = Shopper.At(8);
        // The first Maven reward is a building and the first Elite reward a skin, so each is
        // looked up in its own manager.
        bool IsOwned() => track == "Maven" ? BuildingManager.Instance.GetBuildingById(1000042)!.Built : SkinManager.Instance.GetCurrentSkinID() == 2;

        game.Tap("PassBtn").Tap($"{track}Head/Unlock").Tap($"Pass{track}BuyUI//Preview").UntilShown("PreviewUI//Close");
        // Null only if both screens are gone.
        Assert.Null(GameRun.Find("PassUI") ?? GameRun.Find($"Pass{track}BuyUI"));

        var cell = $"PassItem_1//{track}";
        game.Tap("PreviewUI//Close").Tap($"Pass{track}BuyUI//Buy").Reach(cell).Tap($"{cell}/Preview").Tap("PreviewUI//Close").UntilShown($"{cell}/RedDot");
        // The track is bought and the reward previewed, but it is owned only after the claim
        // below.
        Assert.False(IsOwned());

        game.DoubleTap(cell).Tap("PassUI//Close").UntilIdle();
        Assert.True(IsOwned());
    }
}
