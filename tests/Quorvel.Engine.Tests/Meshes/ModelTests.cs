/*
 * Builds models from shape lines, alone or as named content, and checks their geometry, their
 * error reports and how they are drawn. Tests that need named models go through Start, which puts
 * the text into a host as test.yaml; reported line numbers count from the top of that text. The
 * remaining tests cover materials, painted icons and particle bursts, each read back as plain
 * values.
 */
namespace Quorvel.Engine.Tests.Meshes;

public sealed class ModelTests
{
    [Theory]
    [InlineData("box 2 1 4", 8f)]
    [InlineData("box 2 1 4 round .25", 7.65f)]
    [InlineData("box 1 at 2 0 0 mirror x", 2f)]
    [InlineData("ball 2 sides 32", 4.19f)]
    [InlineData("dome 2 sides 32", 2.09f)]
    [InlineData("cone 2 3 sides 32", 3.14f)]
    [InlineData("pill 2 4 sides 32", 10.47f)]
    [InlineData("lathe 1 2 1 0 sides 32", 6.28f)]
    [InlineData("torus 2 .2 sides 32", 0.197f)]
    [InlineData("wedge 1 2 3", 3f)]
    [InlineData("slab 1 0 0 0 2 1 2 1 1 2 1 2 0", 3f)]
    public void Shapes_are_closed_and_face_outwards(string line, float volume)
    {
        var model = Model.FromShape(line);

        // Each triangle spans a signed tetrahedron with the origin, and for a closed surface the
        // sum is its volume, wherever it stands. Shifting by one moves the origin off the shapes'
        // planes of symmetry, so that a missing face changes the sum. Faces turned inwards would
        // make it negative.
        float measured = model.SolidIndices.Select(index => model.Vertices[index].Position + Vector3.One).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6f);

        // The margin is wider below because flat facets cut inside a curve: a ball of 32 sides
        // holds a little less than 4.19.
        Assert.InRange(measured, volume * 0.97f, volume * 1.02f);
    }

    [Fact]
    public void Groups_copies_and_included_models_give_true_bounds()
    {
        using Host host = Start("""
            Leg: [box .2 1 .2 on 0 0 0]
            Stool:
              params: {reach: 1}
              shapes:
                - at 0 2 0 mirror x: [model Leg at $reach 0 0]
                - box 1 4 1 rot 90 0 0 on 0 0 0 row 2 0 0 1
            Wide: {use: Stool, with: {reach: 3}}
            """);
        MeshView view = new Node("Stool") { EulerAngles = new Vector3(0f, 90f, 0f) }.Add<MeshView>(added => added.Model = Catalogue.Named<Model>("Wide"));

        // The legs stand at x 3 and -3 and are 0.2 wide, which gives 3.1; they reach from y 2 to
        // 3. The turned box lies 4 long in z, and its second copy is 1 further on, so z runs from
        // -2 to 3.
        Assert.True(Vector3.Distance(new Vector3(-3.1f, 0f, -2f), view.LocalBounds.Min) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(3.1f, 3f, 3f), view.LocalBounds.Max) < 1e-4f);
        // A quarter turn swaps the extents: 5 in z becomes x, and 6.2 in x becomes z.
        Assert.True(Vector3.Distance(new Vector3(5f, 3f, 6.2f), view.Bounds.Size) < 1e-4f);
    }

    [Fact]
    public void Every_bad_line_is_reported_where_it_stands()
    {
        using var watch = new ErrorWatch();
        using Host host = Start("Bad:\n  - box 1 2\n  - ball 1\n  - ball 1 mauve\n  - model Bad");

        Catalogue.Named<Model>("Bad");

        // The valid second shape yields no report, and a bad line does not keep the later ones
        // from being checked.
        Assert.Collection(
            watch.Errors,
            error => Assert.Contains("test.yaml:2: box takes", error),
            error => Assert.Contains("test.yaml:4: 'mauve'", error),
            error => Assert.Contains("contains itself", error));
    }

    [Fact]
    public void An_own_material_leaves_the_shared_one_alone_and_the_next_game_starts_afresh()
    {
        var content = ContentSet.FromTexts(("materials/test.yaml", "Fade: {_Alpha: 0.5, _NightColor: 000000}"));
        // The second round repeats the first on the same content. Had the shared edit outlived its
        // host, own would start with no fill and its tint would no longer be white.
        for (int game = 0; game < 2; game++)
        {
            using var host = new Host(new HostOptions { Content = content });
            MeshView Add() => new Node("Box").Add<MeshView>(view => (view.Model, view.SharedMaterial) = (Model.FromShape("box 1"), Catalogue.Named<Material>("Fade")));
            (MeshView own, MeshView first, MeshView second) = (Add(), Add(), Add());

            // Reading Material gives this view its own copy, so the 0.25 stays with it and the
            // later change to the shared fill does not reach it.
            own.Material.SetFloat("_Alpha", 0.25f);
            first.SharedMaterial!.SetFloat("_Fill", 0f);

            Assert.Equal(new Vector4(1f, 1f, 1f, 0.25f), own.Finish.Tint);
            Assert.Equal(new Vector4(0f, 0f, 0f, 0.5f), second.Finish.Tint);
        }
    }

    [Fact]
    public void An_icon_shows_the_front_of_the_model_on_a_clear_ground()
    {
        using Host host = Start("Can: [ball 1 0000FF, ball .5 FF0000 at 0 0 .4]");

        // The red ball reaches z 0.65 and the blue one only 0.5, so red covers the middle only
        // when seen from the front, which takes the half turn.
        byte[] pixels = ModelPainter.Paint(Catalogue.Named<Model>("Can"), 32, 32, yaw: 180f, pitch: 0f);

        Assert.Equal(0, pixels[3]);
        Assert.True(pixels.AsSpan(((16 * 32) + 16) * 4, 4) is [> 150, < 80, < 80, 255]);
    }

    [Fact]
    public void A_burst_comes_once_and_dies_away()
    {
        using Host host = Start("");
        ParticleEmitter emitter = new Node("Puff").Add<ParticleEmitter>(added => (added.Burst, added.Duration) = (12, 0.05f));
        List<int> counts = [];

        for (int frame = 0; frame < 60; frame++)
        {
            host.Step();
            counts.Add(emitter.Particles.Count);
        }

        // All 12 appear in the first step, and a maximum of 12 rules out a second burst during the
        // second that is simulated.
        Assert.Equal((12, 12, false), (counts[0], counts.Max(), emitter.IsPlaying));
    }

    private static Host Start(string models) => new(new HostOptions { Content = ContentSet.FromTexts(("models/test.yaml", models)) });
}
