using System.Globalization;

namespace Quorvel.Game.Tests.Desktop;

/// <summary>A grown store played twice from one seed with the same walks: guests, boxes, staff and cash must all end up alike.</summary>
public sealed class ReplayTests
{
    [Fact]
    public void The_same_seed_and_input_give_the_same_store_twice_in_one_process()
    {
        List<string> first = Play(seed: 7);

        Assert.Equal(first, Play(seed: 7));
        Assert.NotEqual(first, Play(seed: 8));
    }

    // Where every active thing stands and what the store has earned, after a morning of guests and a walk through it.
    private static List<string> Play(int seed)
    {
        using var game = TestGame.Start(seed: seed);
        game.SetUpStore(6);
        game.WalkTo("StartServePoint").Until(SuperMarketManager.Instance.DayIsGoing).Run(20f);
        game.WalkTo(Stage.FindAll<Reception>().First(counter => counter.Built).ServePoint!.Node.Position).Run(20f);

        List<string> state = [$"money {Saved.Store.money}, income {Saved.Store.dayIncome}, exp {Saved.Store.exp}, frame {Time.Frame}"];
        foreach (Node root in Stage.Roots)
        {
            Describe(root, state);
        }

        return state;
    }

    private static void Describe(Node node, List<string> state)
    {
        if (!node.IsActive)
        {
            return;
        }

        state.Add(string.Create(CultureInfo.InvariantCulture, $"{node.Path} {node.Position:R} {node.Rotation:R}"));
        foreach (Node child in node.Children)
        {
            Describe(child, state);
        }
    }
}
