/*
 * Checks that a slider keeps its value within its range and passes the matching share of that
 * range to its fill image. Each test builds a canvas and a panel through UiFixture, puts the
 * slider and the image on one node, and reads both back after the assignment under test.
 */
using static Engine.Tests.Ui.UiFixture;

namespace Engine.Tests.Ui;

public class SliderTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(0f, 1f, 0.25f, 0.25f, 0.25f)]
    [InlineData(0f, 1f, 3f, 1f, 1f)]
    [InlineData(0f, 1f, -1f, 0f, 0f)]
    [InlineData(10f, 20f, 15f, 15f, 0.5f)]
    [InlineData(5f, 5f, 5f, 5f, 0f)]
    [InlineData(0f, 1f, float.PositiveInfinity, 1f, 1f)]
    public void The_value_stays_in_range_and_fills_its_share_of_the_bar(float min, float max, float set, float value, float fill)
    {
        var node = Panel("Bar", MakeCanvas().Transform, Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        var slider = node.SceneObject.AddComponent<Slider>();
        slider.Fill = node.SceneObject.AddComponent<Image>();
        // The bounds go in before the value, so the case's own range applies to it: 15 in 10 to 20
        // fills (15 - 10) / 10 = 0.5. The empty range 5 to 5 must fill 0 instead of dividing by
        // zero.
        slider.MinValue = min;
        slider.MaxValue = max;

        slider.Value = set;

        Assert.Equal(value, slider.Value, 4);
        Assert.Equal(fill, slider.Fill.FillAmount, 4);
    }

    [Fact]
    public void Not_a_number_leaves_the_value_and_the_bar_alone()
    {
        var node = Panel("Bar", MakeCanvas().Transform, Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        var slider = node.SceneObject.AddComponent<Slider>();
        slider.Fill = node.SceneObject.AddComponent<Image>();
        slider.Value = 0.4f;

        // Clamping alone does not stop NaN, since Math.Clamp returns it unchanged.
        slider.Value = float.NaN;

        Assert.Equal(0.4f, slider.Value);
        Assert.Equal(0.4f, slider.Fill.FillAmount);
    }
}
