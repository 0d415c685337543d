namespace Engine.Tests.Rendering;

public class MeshTests
{
    public static TheoryData<string> Shapes => new() { "Cube", "Quad" };

    private static Mesh Make(string shape) => shape == "Cube" ? Mesh.Cube() : Mesh.Quad();

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_triangle_winds_so_its_front_faces_along_its_normal(string shape)
    {
        var mesh = Make(shape);

        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var (a, b, c) = (mesh.Triangles[i], mesh.Triangles[i + 1], mesh.Triangles[i + 2]);
            var face = Vector3.Cross(mesh.Vertices[b] - mesh.Vertices[a], mesh.Vertices[c] - mesh.Vertices[a]);
            Assert.True(Vector3.Dot(face, mesh.Normals[a]) > 0, $"Triangle {i / 3} of the {shape} faces away from its normal.");
        }
    }

    [Fact]
    public void The_cube_is_a_unit_box_whose_faces_point_outwards()
    {
        var cube = Mesh.Cube();

        Assert.Equal(24, cube.Vertices.Length);
        Assert.Equal(36, cube.Triangles.Length);
        Assert.Equal(new Bounds(Vector3.Zero, Vector3.One), cube.Bounds);
        for (var i = 0; i < cube.Vertices.Length; i++)
            Assert.Equal(0.5f, Vector3.Dot(cube.Vertices[i], cube.Normals[i]), 5);
    }

    [Fact]
    public void The_quad_faces_a_camera_in_front_of_it()
    {
        var quad = Mesh.Quad();

        Assert.All(quad.Normals, normal => Assert.Equal(-Vector3.UnitZ, normal));
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(1, 1, 0)), quad.Bounds);
    }

    [Fact]
    public void Setting_new_data_is_checked_and_bumps_the_version()
    {
        var mesh = Mesh.Quad();
        var before = mesh.Version;
        Vector3[] triangle = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX];
        Vector3[] normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ];

        mesh.Set(triangle, normals, [0, 1, 2]);

        Assert.Equal(before + 1, mesh.Version);
        Assert.Equal(new Bounds(new Vector3(0.5f, 0.5f, 0), new Vector3(1, 1, 0)), mesh.Bounds);
        Assert.Throws<ArgumentException>(() => mesh.Set(triangle, normals, [0, 1, 3]));
        Assert.Throws<ArgumentException>(() => mesh.Set(triangle, normals, [0, 1]));
        Assert.Throws<ArgumentException>(() => mesh.Set(triangle, [Vector3.UnitZ], [0, 1, 2]));
        Assert.Equal(before + 1, mesh.Version);
    }
}
