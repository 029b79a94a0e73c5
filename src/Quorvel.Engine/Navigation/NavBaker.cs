/*
 * Sorts floors into storeys by height and turns each storey into a NavLevel. The work is done in
 * plan: floors are united and shrunk, obstacles grown and subtracted, and the rest is split along
 * the borders of named areas before each face is triangulated. Every storey is checked against all
 * patches, so a tall obstacle can cut several. ToTriangle gives the triangles one winding, on
 * which NavLevel relies to link them.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Operation.Polygonize;
using NetTopologySuite.Simplify;
using NetTopologySuite.Triangulate.Polygon;
namespace Quorvel.Engine.Navigation;

/// <summary>Cuts obstacles out of floors, keeps a walker's radius from every edge and triangulates what is left.</summary>
internal static class NavBaker
{
    /// <summary>Floors nearer in height than this are one storey.</summary>
    private const float StoreyGap = 0.5f;
    private const float StepHeight = 0.05f;
    private const float HeadRoom = 1.6f;

    /// <summary>Floors laid edge to edge rarely meet exactly; cracks up to twice this are closed.</summary>
    private const double Weld = 0.01;

    /// <summary>Smaller pockets between fixtures would only catch nearest-point queries.</summary>
    private const double SmallestIsland = 0.3;

    private static readonly PrecisionModel s_millimetres = new(1000);
    private static readonly GeometryFactory s_factory = new();
    private static readonly BufferParameters s_mitred = new() { JoinStyle = JoinStyle.Mitre };
    private static readonly BufferParameters s_rounded = new() { QuadrantSegments = 2 };

    public static NavLevel[] Bake(IReadOnlyList<NavPatch> patches)
    {
        List<List<NavPatch>> storeys = [];
        foreach (NavPatch floor in patches.Where(patch => patch.IsFloor).OrderBy(patch => patch.Shape.Top))
        {
            // The gap is measured from the storey's lowest floor, not from the previous one: tops
            // of 0, 0.4 and 0.6 give one storey of 0 and 0.4 and another of 0.6.
            if (storeys.Count == 0 || floor.Shape.Top - storeys[^1][0].Shape.Top > StoreyGap)
            {
                storeys.Add([]);
            }

            storeys[^1].Add(floor);
        }

        return [.. storeys.Select(floors => BakeStorey(floors, patches))];
    }

    private static NavLevel BakeStorey(List<NavPatch> floors, IReadOnlyList<NavPatch> patches)
    {
        // A level is flat, so floors of slightly different height all take that of the largest.
        float height = floors.MaxBy(floor => floor.Shape.Half.X * floor.Shape.Half.Y).Shape.Top;
        // Growing by the weld first makes floors 0.015 apart overlap. The shrinking takes it off
        // again, so the margin left at an outer edge is the walker's radius.
        Geometry ground = Union(floors.Select(floor => Outline(floor.Shape).Buffer(Weld, s_mitred)))
            .Buffer(-NavMesh.WalkerRadius - Weld, s_rounded);
        // With the floor at 0, a mat 0.04 high is stepped over and a beam whose underside is at
        // 1.7 is walked under. The outline leaves out the shape's own radius, so it is added here.
        Geometry obstacles = Union(patches
            .Where(patch => !patch.IsFloor && patch.Shape.Top > height + StepHeight && patch.Shape.Bottom < height + HeadRoom)
            .Select(patch => Outline(patch.Shape).Buffer(NavMesh.WalkerRadius + patch.Shape.Radius, s_rounded)));
        Geometry open = OverlayNG.Overlay(ground, obstacles, OverlayNG.DIFFERENCE, s_millimetres);
        open = s_factory.BuildGeometry(Polygons(TopologyPreservingSimplifier.Simplify(open, 0.002)).Where(island => island.Area >= SmallestIsland));

        int walkable = NavAreas.Mask(NavAreas.Walkable);
        List<(Geometry Outline, int Area)> marked = [.. floors.Where(floor => floor.Area != walkable).Select(floor => (Outline(floor.Shape), floor.Area))];
        List<NavTriangle> triangles = [];
        foreach (Geometry face in SplitIntoFaces(open, marked.Select(mark => mark.Outline)))
        {
            Point inside = face.InteriorPoint;
            // Faces are cut along the marked borders, so one inside point speaks for the whole
            // face. Where marks overlap the last wins, which is the highest floor, as the list is
            // sorted by top.
            int area = marked.Where(mark => mark.Outline.Intersects(inside)).Select(mark => mark.Area).LastOrDefault(walkable);
            triangles.AddRange(Polygons(ConstrainedDelaunayTriangulator.Triangulate(face)).Select(triangle => ToTriangle(triangle, area)));
        }

        return new NavLevel(height, [.. triangles]);
    }

    // All outlines are noded together, so neighbouring areas share every vertex of their border.
    private static IEnumerable<Geometry> SplitIntoFaces(Geometry open, IEnumerable<Geometry> outlines)
    {
        if (open.IsEmpty)
        {
            return [];
        }

        // A floor without width or depth has a line or a point for its outline and is passed over.
        Geometry borders = s_factory.CreateMultiLineString([.. outlines.OfType<Polygon>().Select(outline => outline.ExteriorRing)]);
        var polygonizer = new Polygonizer();
        polygonizer.Add(OverlayNG.Overlay(open.Boundary, borders, OverlayNG.UNION, s_millimetres));
        // The polygonizer also returns holes and the parts of marked floors outside the open
        // ground, which are dropped here.
        return polygonizer.GetPolygons().Where(face => open.Intersects(face.InteriorPoint));
    }

    private static Geometry Union(IEnumerable<Geometry> shapes)
    {
        List<Geometry> all = [.. shapes];
        // A storey without obstacles still needs a geometry to subtract, so an empty list becomes
        // an empty polygon.
        return all.Count == 0 ? s_factory.CreatePolygon() : OverlayNGRobust.Union(all);
    }

    private static IEnumerable<Geometry> Polygons(Geometry geometry) =>
        Enumerable.Range(0, geometry.NumGeometries).Select(geometry.GetGeometryN).Where(part => part is Polygon { IsEmpty: false });

    private static Geometry Outline(Prism shape)
    {
        Coordinate Corner(float x, float z)
        {
            Vector2 point = shape.ToWorld(shape.Half * new Vector2(x, z));
            return new Coordinate(point.X, point.Y);
        }

        return s_factory.CreateMultiPointFromCoords([Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)]).ConvexHull();
    }

    private static NavTriangle ToTriangle(Geometry triangle, int area)
    {
        // The ring holds four coordinates, the last repeating the first. Neighbours must run their
        // shared edge in opposite directions for NavLevel.Link to pair them, hence the one
        // winding.
        Coordinate[] ring = triangle.Coordinates;
        Vector2 Corner(int i) => new((float)ring[i].X, (float)ring[i].Y);
        return NetTopologySuite.Algorithm.Orientation.IsCCW(ring)
            ? new NavTriangle([Corner(0), Corner(1), Corner(2)], area)
            : new NavTriangle([Corner(0), Corner(2), Corner(1)], area);
    }
}
