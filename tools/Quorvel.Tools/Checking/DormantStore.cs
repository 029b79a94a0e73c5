namespace Quorvel.Tools.Checking;

/// <summary>The main scene switched off, which gives it a navigation mesh without any of it coming to life.</summary>
internal static class DormantStore
{
    private const float Tolerance = 0.05f;

    public static Node Build()
    {
        Node store = Catalogue.Require<SceneAsset>(AssetUtility.GetSceneAsset("Main")).BuildDormant();
        store.SetActive(false);
        store.SetParent(new Node("Check"));
        return store;
    }

    /// <summary>The places from which each floor is entered.</summary>
    public static List<Vector3> Entrances(Node store) =>
        [.. store.GetAllInChildren<Destination>(includeInactive: true)
            .Where(spot => spot.Node.GetInParent<Building>()?.GetRoomType() is BuildingType.Home or BuildingType.EscalatorDown)
            .Select(spot => spot.Node.Position)];

    public static bool CanWalkTo(Vector3 place, List<Vector3> entrances, int mask = NavAreas.All) =>
        NavMesh.TryNearest(place, Tolerance, out _, mask)
        && entrances.Where(entrance => MathF.Abs(entrance.Y - place.Y) < 1f).All(entrance => NavMesh.FindPath(entrance, place, mask).Status == NavPathStatus.Complete);
}
