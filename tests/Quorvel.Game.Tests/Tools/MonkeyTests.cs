using Quorvel.Tools.Monkey;

namespace Quorvel.Game.Tests.Tools;

public sealed class MonkeyTests
{
    // Short runs of the random player, one from a new game and one from a grown store; longer ones are for ./dev.sh monkey.
    [Theory]
    [InlineData(5, 0)]
    [InlineData(2, 8)]
    public void A_minute_of_random_play_leaves_no_fault(int seed, int level)
    {
        var output = new StringWriter();

        Assert.True(MonkeyCommand.Run(seed, level, minutes: 1, dataFolder: null, output), output.ToString());
    }
}
