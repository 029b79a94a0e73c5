/*
 * Tests where fixtures stand in the dormant main scene, by asking its navigation mesh whether
 * places can be reached and by comparing colliders. The scene is built once, and its entrances are
 * handed to each check. A breach is logged with the node's path and the run goes on, so one run
 * can report many.
 */
namespace Quorvel.Tools.Checking;

/// <summary>Where the store's fixtures stand. A mistake here shows only as someone who never arrives or a box that nobody counts.</summary>
public sealed class FixtureRules : IContentRule
{
    private const float Tolerance = 0.05f;
    private const float PlayerWidth = 0.5f;
    private const float SampleStep = 0.4f;

    public void Check()
    {
        Node store = DormantStore.Build();
        List<Vector3> entrances = DormantStore.Entrances(store);
        foreach (Node spot in StandingPlaces(store))
        {
            RequireReachable(spot, spot.Position, entrances, NavAreas.All);
        }

        foreach (Reception checkout in All<Reception>(store))
        {
            CheckLine(checkout, entrances);
            CheckHirePad(checkout);
        }

        All<DeliverySpot>(store).ForEach(spot => CheckDeliverySpot(spot, entrances));
        foreach (var flags in All<SavedActiveFlag>(store).GroupBy(flag => flag.Key))
        {
            // The whole group is reported once, against its last object: three flags with one key
            // give one error, not two.
            Require(flags.Last().Node, flags.Count() == 1, $"it shares the saved key '{flags.Key}' with another object");
        }
    }

    private static List<T> All<T>(Node root)
        where T : class => root.GetAllInChildren<T>(includeInactive: true);

    private static void Require(Node node, bool holds, string otherwise)
    {
        if (!holds)
        {
            Log.Error($"content/scenes: {node.Path}: {otherwise}");
        }
    }

    private static void RequireReachable(Node node, Vector3 place, List<Vector3> entrances, int mask) =>
        Require(node, DormantStore.CanWalkTo(place, entrances, mask), $"nobody can walk to {place:F1}");

    // Build pads are left out: they may lie where their building will stand.
    private static IEnumerable<Node> StandingPlaces(Node store) => store.SelfAndDescendants().Where(node =>
        node.Name == "WorkingPoint"
        || node.Components.Any(part => part is ProgressPoint or StandbyPoint or Staff or MoneyPoint or BuildingTrigger or MapIndicator and not BuildTips)
        || (node.Get<Destination>() != null && node.GetInParent<Building>() is GarbageCan or Home));

    private static void CheckLine(Reception checkout, List<Vector3> entrances)
    {
        // The queue runs out from the first Destination along its forward axis. Place 0 is that
        // node itself, and the last place lies QueueLimit - 1 steps of QueueDistance away. Only
        // the Walkable area counts here, where the other checks take every area.
        Node head = All<Destination>(checkout.Node)[0].Node;
        for (int place = 0; place < Reception.QueueLimit; place++)
        {
            RequireReachable(head, head.Position + (head.Forward * (place * ConfigManager.QueueDistance)), entrances, NavAreas.Mask("Walkable"));
        }
    }

    private static void CheckHirePad(Reception checkout)
    {
        BoxCollider work = All<ReceptionServePoint>(checkout.Node)[0].Node.Require<BoxCollider>();
        BoxCollider pad = All<HireTips>(checkout.Node)[0].Node.Require<BoxCollider>();
        // Distance between the two boxes on each axis, seen from the work point: centre distance
        // less both half sizes. With sizes of 1 and 1 and centres 1.6 apart the gap is 0.6, which
        // passes. A negative gap means that they overlap on that axis; the larger of X and Z
        // decides, because being apart on one axis is enough.
        Vector3 gap = Vector3.Abs(work.Node.ToLocal(pad.Node.Position)) - ((work.Size + pad.Size) / 2f);
        Require(pad.Node, MathF.Max(gap.X, gap.Z) >= PlayerWidth, "a player could stand on the work point while hiring, and would never be let go");
    }

    private static void CheckDeliverySpot(DeliverySpot spot, List<Vector3> entrances)
    {
        // For unit vectors a distance under 0.05 allows a turn of just under 3 degrees.
        Require(spot.Node, Vector3.Distance(spot.Node.Forward, Vector3.Right) < Tolerance, "no box counts as delivered unless its yaw is 90");
        RequireReachable(spot.Node, spot.Node.Position, entrances, NavAreas.All);

        // Whatever is solid leaves a hole in the mesh.
        BoxCollider floor = spot.Node.Require<BoxCollider>();
        IEnumerable<Vector3> drops =
            from x in Across(floor.Size.X)
            from z in Across(floor.Size.Z)
            select spot.Node.ToWorld(floor.Center.WithY(0f) + new Vector3(x, 0f, z));
        // Each sample must have mesh within the tolerance, so a single hole under the grid of
        // points fails the spot.
        Require(spot.Node, drops.All(drop => NavMesh.TryNearest(drop, Tolerance, out _)), "something stands where the boxes fall");
    }

    /// <summary>
    /// Offsets from the centre, starting at the negative edge. A size of 1 gives three samples:
    /// -0.5, -0.1 and 0.3.
    /// </summary>
    private static IEnumerable<float> Across(float size) => Enumerable.Range(0, (int)(size / SampleStep) + 1).Select(step => (step * SampleStep) - (size / 2f));
}
