/*
 * Builds each shape in the Shapes table and compares the volume that its triangles enclose with
 * the expected one, plain and mirrored. A second test checks that a limb ends where it was told
 * to. The table's keys double as the test cases, so a new entry is tested without further work.
 */
namespace Emberlane.Art.Tests;

public sealed class MeshBuilderTests
{
    static readonly Color Paint = Color.White;

    /// <summary>
    /// Volumes come from plain geometry. The limb is 5 long, as its ends differ by (0, -3, 4), and
    /// its four-sided section with corners at radius 1 has an area of 2, which makes 10.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Recipe, float Volume)> Shapes = new()
    {
        ["box"] = (at => at.Box(1, 2, 3, Paint), 6),
        ["ball"] = (at => at.Ball(1, Paint, 64), MathF.PI * 4 / 3),
        ["rough ball"] = (at => at.Rough(0.005f).Ball(1, Paint, 64), MathF.PI * 4 / 3),
        ["dome"] = (at => at.Dome(1, 2, Paint, 64), MathF.PI * 4 / 3),
        ["cone"] = (at => at.Cone(1, 3, Paint, 64), MathF.PI),
        ["limb"] = (at => at.Limb(new(1, 1, 1), new(1, -2, 5), 1, 1, Paint, 4), 10),
        ["torus"] = (at => at.Torus(1, 0.2f, Paint, 64), 0.5976f),
        ["concave slab"] = (at => at.Extrude([(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)], 1, Paint), 3),
        ["slab listed backwards"] = (at => at.Extrude([(1, 1), (2, 1), (2, 0), (0, 0), (0, 2), (1, 2)], 1, Paint), 3),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    /// <summary>A gap or a face that looks inwards changes the volume that the triangles enclose.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void ShapesAreClosedAndFaceOutwardsAlsoWhenMirrored(string name)
    {
        var (recipe, volume) = Shapes[name];
        foreach (var side in (int[])[0, 1])
        {
            // Moving and turning must leave the volume as it is.
            var mesh = MeshBuilder.Make(at => recipe(at.BothSides()[side].At(3, 2, 1).Turned(20, 30, 40)));
            // Each triangle forms a tetrahedron with the origin, whose signed volume is a sixth of
            // the triple product. In a closed mesh the parts outside cancel out, wherever it
            // stands.
            var enclosed = mesh
                .Vertices.ToArray()
                .Chunk(3)
                .Sum(face => Vector3.Dot(face[0].Position, Vector3.Cross(face[1].Position, face[2].Position)) / 6);
            // One percent leaves room for round shapes being made of flat faces.
            Assert.Equal(volume, enclosed, volume * 0.01f);
        }
    }

    [Fact]
    public void ALimbReachesItsEnd()
    {
        var end = new Vector3(-2, -1, 3);
        var mesh = MeshBuilder.Make(at => at.Limb(Vector3.One, end, 0.5f, 0, Paint));
        Assert.Contains(mesh.Vertices.ToArray(), vertex => Vector3.Distance(vertex.Position, end) < 0.001f);
    }
}
