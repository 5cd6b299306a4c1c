/*
 * Builds meshes from basic shapes and checks that they enclose the right space and face the right
 * way. Solids are looked up by name and must match a volume, a triangle count and their own
 * normals, while flat shapes need only face along negative Z.
 */
namespace Stage.Tests;

public class MeshBuilderTests
{
    private static readonly (float, float)[] ClockwiseL = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    /// <summary>
    /// The volumes can be worked out by hand: the bevelled box is a core of 1, six slabs of 0.5,
    /// twelve edge prisms of 0.125 and eight corners of about 0.021, in all 5.667.
    /// </summary>
    private static readonly Dictionary<string, Shape> Solids = new()
    {
        ["box"] = Shapes.Box(1, 2, 3),
        ["bevelled box"] = Shapes.Box(2, 2, 2, bevel: 0.5f),
        ["pyramid"] = Shapes.Box(2, 3, 2, taper: 0),
        ["wedge"] = Shapes.Wedge(1, 2, 3),
        ["cylinder"] = Shapes.Cylinder(1, 2, sides: 4),
        ["ring"] = Shapes.Lathe([(1, 0), (2, 0), (2, 1), (1, 1), (1, 0)], sides: 4),
        ["concave outline"] = Shapes.Extrude(ClockwiseL, 2),
        ["mirrored rod"] = Shapes.Rod(new(1, 0, 0), new(4, 4, 0), 1).Mirrored(),
    };

    /// <summary>Away from the origin, a hole or a face that is turned inwards changes the signed volume.</summary>
    [Theory]
    [InlineData("box", 6, 12)]
    [InlineData("bevelled box", 5.667, 44)]
    [InlineData("pyramid", 4, 6)]
    [InlineData("wedge", 3, 8)]
    [InlineData("cylinder", 4, 12)]
    [InlineData("ring", 6, 32)]
    [InlineData("concave outline", 6, 20)]
    [InlineData("mirrored rod", 10, 12)]
    public void A_solid_is_closed_and_faces_outwards(string name, double volume, int triangles)
    {
        var mesh = new MeshBuilder().Add(Color.White, Solids[name].Turned(20, 30, 40).At(1, 2, 3)).Build();

        var enclosed = 0f;
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            var outwards = Vector3.Cross(b - a, c - a);
            // Each triangle adds the signed volume of the tetrahedron that it spans with the
            // origin, and the parts outside the solid cancel out between near and far faces.
            enclosed += Vector3.Dot(a, outwards) / 6;
            Assert.Equal(1, Vector3.Dot(outwards.Normalized(), corners[0].Normal), 0.001);
        }

        Assert.Equal(volume, enclosed, 0.001);
        Assert.Equal(triangles, mesh.TriangleCount);
    }

    [Fact]
    public void Flat_shapes_face_the_camera()
    {
        var mesh = new MeshBuilder().Add(Color.White, Shapes.Flat(ClockwiseL), Shapes.Quad(1, 1), Shapes.Disc(1)).Build();

        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(-1, vertex.Normal.Z, 0.001));
    }
}
