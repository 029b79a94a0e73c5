namespace Quorvel.Game.Tests.World.Checkout;

/// <summary>The button that opens the store, pressed by standing on it.</summary>
public sealed class FloorButtonTests
{
    [Fact]
    public void Running_across_the_button_presses_nothing_and_stopping_on_it_opens_the_day()
    {
        using var game = GrownStore.Start(3);
        var button = Stage.FindAll<StartServePoint>().Single();
        game.Until(() => button.Node.IsActive);
        var middle = button.Node.Position;
        var before = middle + new Vector3(-2.5f, 0f, 0f);
        var beyond = middle + new Vector3(2.5f, 0f, 0f);
        game.WalkTo(before).Run(0.5f);

        game.WalkTo(beyond).Run(3f);
        Assert.False(SuperMarketManager.Instance.IsStarted);
        Assert.Null(PlayerController.Instance.WaitResumeProgress);

        game.WalkTo(middle).Run(2f);
        Assert.True(SuperMarketManager.Instance.IsStarted);
    }
}
