/*
 * Loads templates from text, spawns them and inspects the resulting nodes, once for correct
 * content and once for content full of mistakes. TestSwitch stands for any component filled from
 * content: it takes a node reference and a bound action, and records what the action passes to it.
 */
namespace Quorvel.Engine.Tests.Assets;

public sealed class TemplateTests
{
    private const string Street = """
        Lamp:
          params: {height: 3, top: =height - 0.5}
          TestSwitch: {target: Bulb, onPress: Note($height)}
          children:
            - {name: Pole, children: [{name: Bulb, position: [0, $top, 0]}]}
        Street:
          children:
            - {use: Lamp, name: Lamp$i, repeat: {i: 1..3}, if: i != 2, with: {height: =i * 2}}
            - use: Lamp
              children: [{into: Bulb, scale: 2}, {name: Sign}]
        """;

    [Fact]
    public void Reuse_parameters_and_repetition_survive_the_pack_and_references_follow_the_copy()
    {
        var pack = Path.GetTempFileName();
        ContentPack.Write(ContentSet.FromTexts(("templates/street.yaml", Street)), pack);
        using var host = new Host(new HostOptions { Content = ContentPack.Read(pack) });
        // The pack is gone before anything is spawned, so spawning cannot depend on opening it
        // again.
        File.Delete(pack);

        var street = Catalogue.Require<Template>("Templates/Street.template").Spawn();

        // The repeat runs over 1, 2 and 3 and its condition drops 2; the plain Lamp follows under
        // its own name.
        Assert.Equal(["Lamp1", "Lamp3", "Lamp"], street.Children.Select(lamp => lamp.Name));
        Assert.Equal(new Vector3(2), street.Find("Lamp/Pole/Bulb")!.LocalScale);
        Assert.NotNull(street.Find("Lamp/Sign"));
        var lampSwitch = street.Find("Lamp3")!.Require<TestSwitch>();
        Assert.Same(street.Find("Lamp3/Pole/Bulb"), lampSwitch.Target);
        // Lamp3 gets height 3 * 2 = 6, so top is worked out anew as 5.5 instead of keeping the
        // default 2.5. The bound action below passes the same 6.
        Assert.Equal(5.5f, lampSwitch.Target.Position.Y);
        lampSwitch.OnPress!.Invoke();
        Assert.Equal(6, lampSwitch.Noted);
    }

    [Fact]
    public void Every_mistake_is_reported_with_its_file_and_line()
    {
        const string Faulty = """
            Faulty:
              NoSuchComponent: {}
              children:
                - TestSwitch: {}
                - TestSwitch: {target: Nowhere}
                - TestSwitch: {target: ., colour: red}
                - TestSwitch: {target: ., onPress: Explode}
            """;
        using var watch = new ErrorWatch();
        using var host = new Host(new HostOptions { Content = ContentSet.FromTexts(("templates/faulty.yaml", Faulty)) });

        Catalogue.Named<Template>("Faulty").Spawn();

        // The text after the first colon is the line within the faulty template. One mistake must
        // not hide the next, and none may be reported twice.
        Assert.Equal(["2", "4", "5", "6", "7"], watch.Errors.Select(error => error.Split(':')[1]));
        Assert.All(watch.Errors, error => Assert.StartsWith("content/templates/faulty.yaml:", error));
    }

    private sealed class TestSwitch : Component
    {
        /// <summary>
        /// Content has to supply this one: the switch with empty braces is reported for lacking it,
        /// while OnPress may be left out.
        /// </summary>
        [FromContent] public Node Target { get; set; } = null!;

        [FromContent] public BoundAction? OnPress { get; set; }

        public int Noted { get; private set; }

        public void Note(int value) => Noted = value;
    }
}
