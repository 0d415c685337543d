/*
 * Checks that boxes grow correctly, both to take in a point and to stay axis-aligned after a turn.
 */
namespace Engine.Tests.Math;

public class BoundsTests
{
    [Fact]
    public void Encapsulate_grows_to_the_point_and_keeps_what_it_had()
    {
        // The box spans -1 to 1 on each axis, so the point moves the largest x to 3 and the
        // smallest y to -2.
        var bounds = new Bounds(Vector3.Zero, new Vector3(2, 2, 2)).Encapsulate(new Vector3(3, -2, 0));

        Assert.Equal(new Vector3(-1, -2, -1), bounds.Min);
        Assert.Equal(new Vector3(3, 1, 1), bounds.Max);
    }

    [Fact]
    public void Transformed_box_stays_axis_aligned_around_all_corners()
    {
        var unit = new Bounds(Vector3.Zero, Vector3.One);
        var turned = Matrix4x4.CreateRotationY(MathF.PI / 4) * Matrix4x4.CreateTranslation(10, 0, 0);

        var result = unit.Transformed(turned);

        // Turned 45 degrees about y, the unit square reaches half its diagonal, 0.707, each way:
        // 1.414 wide in x and z, still 1 high.
        var halfDiagonal = MathF.Sqrt(2) / 2;
        Precision.Near(new Vector3(10, 0, 0), result.Center);
        Precision.Near(new Vector3(2 * halfDiagonal, 1, 2 * halfDiagonal), result.Size);
    }
}
