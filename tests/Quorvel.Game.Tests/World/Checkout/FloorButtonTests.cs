namespace Quorvel.Game.Tests.World.Checkout;

/// <summary>The button that opens the store, pressed by standing on it.</summary>
public sealed class FloorButtonTests
{
    [Fact]
    public void Running_across_the_button_presses_nothing_even_if_it_vanishes_underfoot_and_stopping_on_it_opens_the_day()
    {
        using var game = GrownStore.Start(3);
        var button = Stage.FindAll<StartServePoint>().Single();
        var player = PlayerController.Instance;
        game.Until(() => button.Node.IsActive);
        var middle = button.Node.Position;
        var before = middle + new Vector3(-2.5f, 0f, 0f);
        var beyond = middle + new Vector3(2.5f, 0f, 0f);
        game.WalkTo(before).Run(0.5f);

        game.WalkTo(beyond).Run(3f);
        Assert.False(SuperMarketManager.Instance.IsStarted);

        // Switched off while the player runs over it, as a quest may do, and back on once the player has gone.
        void SwitchOffUnderfoot()
        {
            if (player.WaitResumeProgress == button)
            {
                button.Node.SetActive(false);
            }
        }

        game.Stepped += SwitchOffUnderfoot;
        game.WalkTo(before);
        game.Stepped -= SwitchOffUnderfoot;
        Assert.False(button.Node.IsActive);
        button.Node.SetActive(true);
        game.Run(3f);
        Assert.False(SuperMarketManager.Instance.IsStarted);
        Assert.Null(player.WaitResumeProgress);

        game.WalkTo(middle).Run(2f);
        Assert.True(SuperMarketManager.Instance.IsStarted);
    }
}
