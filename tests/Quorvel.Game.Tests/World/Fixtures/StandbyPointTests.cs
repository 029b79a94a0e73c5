/*
 * Checks in a bare host, without a store, what a StandbyPoint hides on its first step.
 */
namespace Quorvel.Game.Tests.World.Fixtures;

public sealed class StandbyPointTests
{
    [Fact]
    public void A_waiting_spot_stays_active_and_hides_its_mesh_and_its_own_markers_once_it_runs()
    {
        using var host = new Host(new HostOptions());
        var spot = new Node("Spot");
        var mesh = spot.Add<MeshView>();
        var marker = new Node("Marker", spot);
        var arrow = new Node("Arrow", marker);
        spot.Add<StandbyPoint>();

        host.Step();

        // The arrow keeps its own active flag, as only the marker above it is switched off.
        Assert.Equal((true, false, false, true), (spot.IsActiveSelf, mesh.Enabled, marker.IsActiveSelf, arrow.IsActiveSelf));
    }
}
