/*
 * Checks the shape of each template under maps/: its upward faces must cover the floor across the
 * joint between two segments, and no larger face may rise into the view of the lane. Both tests
 * read a mesh's vertices in threes, one triangle at a time. The first asks Covers whether a point
 * lies over a face.
 */
namespace Emberlane.Art.Tests;

public sealed class GroundTests
{
    public static TheoryData<string> Paths => [.. ArtLibrary.Paths.Where(path => path.StartsWith("maps/"))];

    [Theory]
    [MemberData(nameof(Paths))]
    public void TwoSegmentsCoverTheFloorWithoutAGapAtTheSeam(string path)
    {
        var chunks = new ArtLibrary().Load<Template>(path)!.Copy().Descendants().OfType<MeshNode>();
        var floor = chunks
            .SelectMany(chunk => chunk.Mesh.Vertices.ToArray().Chunk(3))
            .Where(face => face[0].Normal.Y > 0)
            .ToList();

        for (var x = -20f; x < 6; x += 1.03f)
        {
            // The strip straddles Ground.Start, and a point may be covered there or one
            // Ground.Length further on, where the neighbouring segment meets this one.
            for (var z = Ground.Start - 0.5f; z < Ground.Start + 0.5f; z += 0.07f)
                Assert.Contains(
                    floor,
                    face => Covers(face, new(x, 0, z)) || Covers(face, new(x, 0, z + Ground.Length))
                );
        }
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void NothingStandsOnTheLaneOrHidesItFromTheCamera(string path)
    {
        // Triangles whose first edge is no longer than this are passed over. For the rest the
        // height limit is 0.2 up to X 0.7 and then climbs, reaching 0.2 + 1 * 0.8 = 1 at X 1.7.
        const float speckSize = 0.15f;
        var corners = new ArtLibrary()
            .Load<Template>(path)!
            .Copy()
            .Descendants()
            .OfType<MeshNode>()
            .SelectMany(chunk => chunk.Mesh.Vertices.ToArray().Select(it => it.Position).Chunk(3))
            .Where(face => Vector3.Distance(face[0], face[1]) > speckSize)
            .SelectMany(face => face);

        // The line of sight from the camera to a fighter's ankles.
        Assert.DoesNotContain(corners, it => it.X > -1 && it.Y > 0.2f + MathF.Max(0, it.X - 0.7f) * 0.8f);
    }

    static bool Covers(Vertex[] face, Vector3 point)
    {
        // Only the Y of each cross product counts, so height plays no part, and the small
        // tolerance lets a point on a shared edge count as covered.
        return IsInside(0, 1) && IsInside(1, 2) && IsInside(2, 0);

        bool IsInside(int from, int to) =>
            Vector3.Cross(face[to].Position - face[from].Position, point - face[from].Position).Y >= -1e-5f;
    }
}
