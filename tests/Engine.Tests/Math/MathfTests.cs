/*
 * Checks Euler angles in both directions and damped motion. The single-axis turns fix the sign of
 * each rotation, the next test fixes their order, and the remaining angle tests rely on both when
 * they turn a rotation back into angles. The damping tests step at 60 frames a second for ten
 * simulated seconds.
 */
namespace Engine.Tests.Math;

public class MathfTests
{
    public static TheoryData<Vector3, Vector3, Vector3> SingleAxisTurns => new()
    {
        // Positive turns: about y takes forward to right, about x takes up to forward, about z takes right to up.
        { new Vector3(0, 90, 0), Vector3.UnitZ, Vector3.UnitX },
        { new Vector3(90, 0, 0), Vector3.UnitY, Vector3.UnitZ },
        { new Vector3(0, 0, 90), Vector3.UnitX, Vector3.UnitY },
    };

    [Theory]
    [MemberData(nameof(SingleAxisTurns))]
    public void Euler_turns_about_each_axis(Vector3 degrees, Vector3 input, Vector3 expected) =>
        Precision.Near(expected, Vector3.Transform(input, Mathf.Euler(degrees)));

    [Fact]
    public void Euler_applies_z_then_x_then_y()
    {
        // Three different angles, so that applying the turns in another order would give a
        // different vector.
        var angles = new Vector3(30, 50, 70);
        var byHand = Vector3.UnitX;
        byHand = Vector3.Transform(byHand, Mathf.Euler(0, 0, 70));
        byHand = Vector3.Transform(byHand, Mathf.Euler(30, 0, 0));
        byHand = Vector3.Transform(byHand, Mathf.Euler(0, 50, 0));

        Precision.Near(byHand, Vector3.Transform(Vector3.UnitX, Mathf.Euler(angles)));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(10, 20, 30)]
    [InlineData(80, 200, 310)]
    [InlineData(300, 45, 120)]
    [InlineData(0, 270, 0)]
    public void ToEulerAngles_reads_back_the_angles(float x, float y, float z)
    {
        // Compared as plain numbers, so 270 must not come back as -90. Each x here lies within 90
        // degrees of level, where one set of angles in that range describes the rotation.
        var angles = Mathf.ToEulerAngles(Mathf.Euler(x, y, z));

        Precision.Near(new Vector3(x, y, z), angles, 1e-2f);
    }

    /// <summary>
    /// Looking straight up or down, the y and z turns share an axis, so the split between them is
    /// lost. Z is reported as 0 and y carries the whole turn: (90, 30, 40) equals (90, -10, 0).
    /// That is why the rotations are compared and not the angles.
    /// </summary>
    [Theory]
    [InlineData(90, 30, 40)]
    [InlineData(270, 10, 0)]
    public void ToEulerAngles_looking_straight_up_or_down_gives_an_equivalent_rotation(float x, float y, float z)
    {
        var rotation = Mathf.Euler(x, y, z);

        var angles = Mathf.ToEulerAngles(rotation);

        Assert.Equal(0f, angles.Z);
        Precision.Near(rotation, Mathf.Euler(angles));
    }

    [Theory]
    [InlineData(10f, 0f, 0.4f)]
    [InlineData(-3f, 5f, 0.25f)]
    [InlineData(0f, 7.5f, 0.0f)]
    public void Damping_settles_on_the_target_and_never_passes_it(float start, float target, float smoothTime)
    {
        var (value, velocity) = (start, 0f);
        for (var frame = 0; frame < 600; frame++)
        {
            value = Mathf.SmoothDamp(value, target, ref velocity, smoothTime, 1f / 60f);
            // Checked on every frame, since an overshoot that later settles would pass the final
            // check. The side to stay on depends on whether the start is below or above the
            // target.
            Assert.True(start <= target ? value <= target : value >= target, $"{value} passed {target} at frame {frame}");
        }
        Assert.Equal(target, value, 3);
    }

    [Fact]
    public void Vector_damping_stops_at_the_target_with_no_velocity_left()
    {
        var (value, velocity) = (new Vector2(2500, -400), Vector2.Zero);
        // The velocity is carried from one call to the next by reference; resetting it each frame
        // would break the motion.
        for (var frame = 0; frame < 600; frame++) value = Mathf.SmoothDamp(value, Vector2.Zero, ref velocity, 0.4f, 1f / 60f);

        Precision.Near(Vector2.Zero, value, 1e-3f);
        Precision.Near(Vector2.Zero, velocity, 1e-2f);
    }
}
