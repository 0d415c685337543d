/*
 * Checks that the channel setters and Saturation return the expected colour, with values beyond 0
 * to 1 left as they are.
 */
using Engine;

namespace Vornel.Tests.common.vectors;

public class ColorExtensionTests
{
    private static readonly Color Sample = new(0.1f, 0.2f, 0.3f, 0.4f);

    [Fact]
    public void Channel_setters_replace_one_channel()
    {
        Assert.Equal(new Color(9, 0.2f, 0.3f, 0.4f), Sample.WithR(9));
        Assert.Equal(new Color(0.1f, 9, 0.3f, 0.4f), Sample.WithG(9));
        Assert.Equal(new Color(0.1f, 0.2f, 9, 0.4f), Sample.WithB(9));
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 9), Sample.WithA(9));
    }

    /// <summary>
    /// The grey of pure red is 0.3, and each channel becomes grey + (channel - grey) * saturation:
    /// at 2, red is 0.3 + 0.7 * 2 = 1.7 and the others 0.3 - 0.6 = -0.3. Alpha takes no part.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.3f, 0.3f, 0.3f)]
    [InlineData(1f, 1f, 0f, 0f)]
    [InlineData(2f, 1.7f, -0.3f, -0.3f)]
    [InlineData(-1f, -0.4f, 0.6f, 0.6f)]
    public void Saturation_moves_from_the_grey_without_clamping(float saturation, float r, float g, float b)
    {
        var result = new Color(1, 0, 0, 0.5f).Saturation(saturation);

        Assert.Equal(r, result.R, 1e-6f);
        Assert.Equal(g, result.G, 1e-6f);
        Assert.Equal(b, result.B, 1e-6f);
        Assert.Equal(0.5f, result.A);
    }
}
