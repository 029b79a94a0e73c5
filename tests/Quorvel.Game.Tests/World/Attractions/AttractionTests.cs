/*
 * Checks that an attraction's Meanwhile node gives way to its Base during a preview, and lastingly
 * once it is built, even after a restart.
 */
namespace Quorvel.Game.Tests.World.Attractions;

public sealed class AttractionTests
{
    [Theory]
    [InlineData(1000041, "Floating")]
    [InlineData(1000042, "ArmR")]
    public void An_attraction_shows_while_previewed_and_moves_for_good_once_given(int id, string movingPart)
    {
        using var game = GrownStore.Start(5);
        Building Attraction() => BuildingManager.Instance.GetBuildingById(id)!;
        bool IsShown() => Attraction().Node.Find("Base")!.IsActive && !Attraction().Node.Find("Meanwhile")!.IsActive;
        Assert.False(IsShown());

        Attraction().Preview();
        Assert.True(IsShown());
        Attraction().EndPreview();
        Assert.False(IsShown());

        Attraction().Build();
        game.Restart();
        Assert.True(IsShown());
        var part = GameRun.Find($"{Attraction().Node.Name}//{movingPart}")!;
        // Follows a point one unit below the part's origin, so that turning on the spot counts as
        // movement as well as shifting does.
        var rest = part.ToWorld(Vector3.Down);
        game.Until(() => Vector3.Distance(rest, part.ToWorld(Vector3.Down)) > 0.2f, 5f);
    }
}
