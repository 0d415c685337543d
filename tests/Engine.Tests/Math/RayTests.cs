/*
 * Checks where rays cross a plane and that a camera's screen rays agree with its projection. The
 * second test is a round trip: screen point to ray, ray to world point, and back to the screen.
 */
namespace Engine.Tests.Math;

public class RayTests
{
    /// <summary>
    /// The plane y = 0, facing up.
    /// </summary>
    private static readonly Plane Ground = new(Vector3.UnitY, 0f);

    /// <summary>
    /// From (2, 4, -3), falling at 45 degrees, the ray moves 4 along x while it drops 4, so it
    /// lands at x = 6.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> Crossings => new()
    {
        { new Vector3(0, 10, 0), new Vector3(0, -1, 0), Vector3.Zero },
        { new Vector3(2, 4, -3), Vector3.Normalize(new Vector3(1, -1, 0)), new Vector3(6, 0, -3) },
        // The whole line counts: a ray pointing away still meets the plane behind its origin.
        { new Vector3(0, 5, 0), new Vector3(0, 1, 0), Vector3.Zero },
        // Parallel: the origin.
        { new Vector3(1, 5, 2), Vector3.UnitX, new Vector3(1, 5, 2) },
    };

    [Theory]
    [MemberData(nameof(Crossings))]
    public void A_line_meets_the_ground_where_expected(Vector3 origin, Vector3 direction, Vector3 expected) =>
        Precision.Near(expected, Ground.IntersectLine(new Ray(origin, direction)));

    [Theory]
    [InlineData(false, 270f, 480f)]
    [InlineData(false, 20f, 900f)]
    [InlineData(true, 500f, 40f)]
    public void The_ray_through_a_screen_point_passes_through_what_shows_there(bool orthographic, float x, float y)
    {
        using var host = new TestHost();
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Orthographic = orthographic;
        camera.Transform.Position = new Vector3(3, 12, -9);
        camera.Transform.Rotation = Mathf.Euler(50, 20, 0);

        var ray = camera.ScreenPointToRay(new Vector2(x, y));
        // Every point on the ray should show at the same pixel, so one distance is enough and the
        // depth is left out of the comparison.
        var world = ray.GetPoint(17f);
        var shown = camera.WorldToScreenPoint(world);

        Precision.Near(new Vector2(x, y), new Vector2(shown.X, shown.Y), 0.01f);
        // A unit direction makes the number given to GetPoint a true distance.
        Assert.Equal(1f, ray.Direction.Length(), 4);
    }
}
