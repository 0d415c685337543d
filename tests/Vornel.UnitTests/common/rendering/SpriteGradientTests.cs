/*
 * Checks how SpriteGradient.SetGradient writes a gradient into numbered material properties:
 * counts for colours and alphas, then eight slots, 0 to 7, each with a value and a time. Slots
 * beyond the keys get filler values.
 */
using Engine;

namespace Vornel.Tests.common.rendering;

public class SpriteGradientTests
{
    private static readonly Color Magenta = new(1, 0, 1, 1);

    [Fact]
    public void Keys_fill_their_slots_and_the_rest_stay_magenta_with_no_time()
    {
        var gradient = new Gradient();
        gradient.SetKeys(
            [new GradientColorKey(Color.Black, 0f), new GradientColorKey(Color.White, 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0.5f, 0.5f), new GradientAlphaKey(0f, 1f)]);
        var material = new Material();
        // Set beforehand to show that a value already in a used slot is overwritten.
        material.SetColor("_Color1", Color.Clear);

        SpriteGradient.SetGradient(gradient, material);

        Assert.Equal((2, 3), (material.GetInt("_Colors"), material.GetInt("_Alphas")));
        Assert.Equal((Color.White, 1f), (material.GetColor("_Color1"), material.GetFloat("_ColorTime1")));
        Assert.Equal((0.5f, 0.5f), (material.GetFloat("_Alpha1"), material.GetFloat("_AlphaTime1")));
        // Two colour keys fill slots 0 and 1, so filler starts at 2; alpha has three keys, so its
        // filler starts at 3.
        for (var i = 2; i < 8; i++)
        {
            Assert.Equal(Magenta, material.GetColor($"_Color{i}"));
            Assert.Equal(-1f, material.GetFloat($"_ColorTime{i}"));
        }
        Assert.Equal((-1f, -1f), (material.GetFloat("_Alpha3"), material.GetFloat("_AlphaTime7")));
        Assert.False(material.HasColor("_Color8"));
    }
}
