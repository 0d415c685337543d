/*
 * Checks how a camera maps world points and boxes to pixels on a 1000 by 800 screen, measured from
 * the bottom left. The helper gives the cameras the same lens, so the expected numbers follow from
 * one scale per projection. Points go through the camera directly, while boxes come with a matrix
 * from their own space to the view. Results are compared through small tolerance comparers, since
 * projection leaves rounding errors.
 */
using static Engine.Tests.Ui.UiFixture;

namespace Engine.Tests.Rendering;

public class CameraProjectionTests : IDisposable
{
    private readonly TestHost _test = new(1000, 800);

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// At 90 degrees the view reaches as far up as it is deep, so a unit at distance 10 covers 400
    /// / 10 = 40 pixels. The orthographic size of 4 is half the height, so a unit covers 100 pixels
    /// at any distance. The screen is 1.25 times as wide as it is high.
    /// </summary>
    private static Camera At(Vector3 position, Quaternion rotation, bool orthographic = false)
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = position;
        camera.Transform.Rotation = rotation;
        camera.FieldOfView = 90f;
        camera.Orthographic = orthographic;
        camera.OrthographicSize = 4f;
        return camera;
    }

    /// <summary>
    /// For (12.5, -5, 10) the view reaches 12.5 to the side, so x is at the right edge, 1000; y is
    /// halfway down from the centre, 400 - 200 = 200. A point behind the camera still gives a
    /// result, marked by its negative distance.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, 500f, 400f, 10f)]
    [InlineData(0f, 10f, 10f, 500f, 800f, 10f)]
    [InlineData(12.5f, -5f, 10f, 1000f, 200f, 10f)]
    [InlineData(0f, 0f, -3f, 500f, 400f, -3f)]
    public void A_perspective_camera_puts_a_world_point_in_screen_pixels_from_the_bottom_left(float x, float y, float z,
        float screenX, float screenY, float distance)
    {
        var camera = At(Vector3.Zero, Quaternion.Identity);

        var screen = camera.WorldToScreenPoint(new Vector3(x, y, z));

        Assert.Equal(new Vector3(screenX, screenY, distance), screen, new Vector3Tolerance(0.01f));
    }

    [Fact]
    public void The_camera_s_place_and_turn_count_and_an_orthographic_one_ignores_distance()
    {
        // A quarter turn about y makes the camera look along x, so (5, 0, -10) is 5 straight ahead
        // and shows at the centre.
        var turned = At(new Vector3(0, 0, -10), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2));
        Assert.Equal(new Vector3(500, 400, 5), turned.WorldToScreenPoint(new Vector3(5, 0, -10)), new Vector3Tolerance(0.01f));
        // A box without size is a single point, so its rectangle's corner and nearest distance
        // must match the point projection.
        var point = turned.ScreenBoxOf(new Bounds(new Vector3(5, 2, -9), Vector3.Zero), turned.WorldToViewMatrix)!.Value;
        Assert.Equal(turned.WorldToScreenPoint(new Vector3(5, 2, -9)), new Vector3(point.Rect.Min, point.Nearest), new Vector3Tolerance(0.01f));

        var flat = At(Vector3.Zero, Quaternion.Identity, orthographic: true);
        // Half the view is 5 wide and 4 high, so this point sits in the top right corner even at
        // distance 50.
        Assert.Equal(new Vector3(1000, 800, 50), flat.WorldToScreenPoint(new Vector3(5, 4, 50)), new Vector3Tolerance(0.01f));
    }

    /// <summary>
    /// At distance 10 a size of 2 covers 80 pixels, so the centred box starts at 500 - 40 = 460.
    /// Moving it 5 to the right adds 200 pixels. The orthographic box covers 200 pixels despite
    /// being at 50.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0f, 10f, 2f, 460f, 360f, 80f, 80f)]
    [InlineData(false, 5f, 0f, 10f, 2f, 660f, 360f, 80f, 80f)]
    [InlineData(true, 0f, 0f, 50f, 2f, 400f, 300f, 200f, 200f)]
    public void A_world_box_shows_within_the_rectangle_of_its_projected_corners(bool orthographic, float x, float y, float z,
        float size, float left, float bottom, float width, float height)
    {
        var camera = At(Vector3.Zero, Quaternion.Identity, orthographic);

        // The box has no depth, so its nearest and farthest distances are both z.
        var seen = camera.ScreenBoxOf(new Bounds(new Vector3(x, y, z), new Vector3(size, size, 0f)), camera.WorldToViewMatrix);

        Assert.NotNull(seen);
        var rect = seen.Value.Rect;
        Assert.Equal(new Vector3(left, bottom, width), new Vector3(rect.X, rect.Y, rect.Width), new Vector3Tolerance(0.01f));
        Assert.Equal(height, rect.Height, 0.01f);
        Assert.Equal((z, z), (seen.Value.Nearest, seen.Value.Farthest));
    }

    /// <summary>
    /// Perspective divides by distance, so a corner at or behind the camera has no usable place on
    /// screen, and 0 is refused like -5. An orthographic view does not divide and still gives a
    /// rectangle.
    /// </summary>
    [Theory]
    [InlineData(-5f)]
    [InlineData(0f)]
    public void A_box_reaching_behind_a_perspective_camera_has_no_rectangle_but_one_before_an_orthographic_camera_has(float nearZ)
    {
        var box = Bounds.FromMinMax(new Vector3(-1f, -1f, nearZ), new Vector3(1f, 1f, 10f));

        // The camera sits unturned at the origin, so world and view space coincide and the
        // identity serves as the matrix.
        Assert.Null(At(Vector3.Zero, Quaternion.Identity).ScreenBoxOf(box, Matrix4x4.Identity));
        Assert.NotNull(At(Vector3.Zero, Quaternion.Identity, orthographic: true).ScreenBoxOf(box, Matrix4x4.Identity));
    }

    [Fact]
    public void A_box_turned_into_the_world_is_bounded_by_its_own_corners_not_by_the_world_box_around_them()
    {
        var camera = At(new Vector3(0f, 0f, -10f), Quaternion.Identity);
        var square = new Bounds(Vector3.Zero, new Vector3(2f, 2f, 0f));
        // Turned 45 degrees about y and pushed 10 ahead: its left edge lies farther away than its right, which a
        // world box around it would bring forward to the right edge's distance.
        var toWorld = Matrix4x4.CreateRotationY(MathF.PI / 4f) * Matrix4x4.CreateTranslation(0f, 0f, 10f);
        // The side edges are 1 from the centre; turned 45 degrees, each is 0.707 away both
        // sideways and in depth.
        var half = MathF.Sqrt(0.5f);

        // The box's own matrix comes first and the view second, as System.Numerics multiplies row
        // vectors from the left.
        var seen = camera.ScreenBoxOf(square, toWorld * camera.WorldToViewMatrix);

        Assert.NotNull(seen);
        // The centre is 20 from the camera, so the left edge at 20.707 shows at about 486.34 and
        // the right edge at 19.293 at about 514.66. Bringing the left edge forward would put it
        // near 485.34.
        Assert.Equal(500f * (1f - half / ((20f + half) * 1.25f)), seen.Value.Rect.X, 0.01f);
        Assert.Equal(500f * (1f + half / ((20f - half) * 1.25f)), seen.Value.Rect.XMax, 0.01f);
        Assert.Equal((20f - half, 20f + half), (seen.Value.Nearest, seen.Value.Farthest), new DistanceTolerance());
    }

    private sealed class DistanceTolerance : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) <= 0.001f && MathF.Abs(a.Item2 - b.Item2) <= 0.001f;
        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which a constant
        /// ensures.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }

    /// <summary>
    /// Compares by straight-line distance, so the tolerance covers the three components together:
    /// pixels in x and y, and distance in z.
    /// </summary>
    private sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector3 value) => 0;
    }
}
