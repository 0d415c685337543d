/*
 * Checks picking at two levels: a ray against a single box, then a screen point against the
 * colliders of a scene. The scene test removes the colliders one after the other, so each later
 * step depends on the state left by the one before. Scene objects are made without naming a host,
 * yet the fixture's host finds them.
 */
namespace Engine.Tests.Physics;

public class PickingTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The box spans -1 to 1 on each axis, so a ray from z = -10 enters after 9. The diagonal one
    /// runs from (-10, -10) to (-1, -1), which is 9 times the root of 2. Null stands for a miss.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float?> Rays => new()
    {
        { new Vector3(0, 0, -10), Vector3.UnitZ, 9f },
        // Starting inside counts from the origin.
        { Vector3.Zero, Vector3.UnitZ, 0f },
        // Behind the origin is no hit.
        { new Vector3(0, 0, 10), Vector3.UnitZ, null },
        // Parallel to a pair of faces and outside them.
        { new Vector3(0, 5, -10), Vector3.UnitZ, null },
        { new Vector3(-10, -10, 0), Vector3.Normalize(new Vector3(1, 1, 0)), MathF.Sqrt(2) * 9f },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void A_ray_enters_a_box_where_expected(Vector3 origin, Vector3 direction, float? expected)
    {
        var distance = new Bounds(Vector3.Zero, new Vector3(2)).IntersectRay(new Ray(origin, direction));

        // Hit or miss is compared first, so a null distance fails here and is not read below.
        Assert.Equal(expected.HasValue, distance.HasValue);
        if (expected is { } value) Assert.Equal(value, distance!.Value, 3);
    }

    [Fact]
    public void The_nearest_active_collider_under_a_screen_point_is_picked()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -20);
        // The near box's front face is at z = -1 and the camera at -20, hence the distance of 19.
        // The far box lies straight behind it on the same ray.
        var near = Box("Near", 0f);
        var far = Box("Far", 10f);
        var centre = new Vector2(_test.Host.Screen.Width / 2f, _test.Host.Screen.Height / 2f);

        Assert.True(_test.Host.Picking.Raycast(camera, centre, out var hit));
        Assert.Same(near, hit.Collider);
        Assert.Equal(19f, hit.Distance, 3);

        // Takes effect without a frame in between, and the ray then reaches the box behind.
        near.SceneObject.SetActive(false);
        Assert.True(_test.Host.Picking.Raycast(camera, centre, out hit));
        Assert.Same(far, hit.Collider);

        far.SceneObject.Destroy();
        // A frame runs between destroying the object and checking that it can no longer be picked.
        _test.Frames(1);
        Assert.False(_test.Host.Picking.Raycast(camera, centre, out _));
        Assert.False(_test.Host.Picking.Raycast(camera, Vector2.Zero, out _));
    }

    private static BoxCollider Box(string name, float z)
    {
        var box = new SceneObject(name).AddComponent<BoxCollider>();
        box.Transform.Position = new Vector3(0, 0, z);
        box.Size = new Vector3(2);
        return box;
    }
}
