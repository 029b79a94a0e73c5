/*
 * Checks that scene singletons follow the life of their host. After it closes, asking for one
 * gives null and creates nothing; the next host creates them afresh.
 */
namespace Quorvel.Game.Tests.Core;

public sealed class SingletonTests
{
    [Fact]
    public void Once_the_game_quits_no_manager_is_handed_out_and_the_next_game_has_them_again()
    {
        using (var host = new Host(new HostOptions()))
        {
            // Created before the host closes, so that both a used and a never used singleton are
            // covered.
            var live = Touched.Instance;
            host.Close();

            Assert.Null(Touched.Instance);
            Assert.Null(Untouched.Instance);
            Assert.Null(Stage.FindFirst<Untouched>());
            Assert.NotNull(live);
        }

        using (new Host(new HostOptions()))
        {
            // Instance is evaluated first and creates the object, on a node named after its type,
            // which the search then finds.
            Assert.Same(Untouched.Instance, Stage.Find(nameof(Untouched))?.Get<Untouched>());
            Assert.Same(Touched.Instance, Stage.FindFirst<Touched>());
        }
    }

    private sealed class Touched : SceneSingleton<Touched>;

    private sealed class Untouched : SceneSingleton<Untouched>;
}
