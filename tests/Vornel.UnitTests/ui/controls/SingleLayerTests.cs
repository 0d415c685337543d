/*
 * Checks that a SingleLayer starting at index 3 keeps it, with mask 1 << 3 = 8, when set to 40, 32
 * or -1, while 31 yields the sign bit, int.MinValue.
 */
namespace Vornel.Tests.ui.controls;

public sealed class SingleLayerTests
{
    [Theory]
    [InlineData(5, 5, 32)]
    [InlineData(0, 0, 1)]
    [InlineData(31, 31, int.MinValue)]
    [InlineData(40, 3, 8)]
    [InlineData(32, 3, 8)]
    [InlineData(-1, 3, 8)]
    public void Only_layers_0_to_31_are_taken_and_the_mask_has_that_one_bit(int set, int index, int mask)
    {
        var layer = new SingleLayer { LayerIndex = 3 };

        layer.LayerIndex = set;

        Assert.Equal(index, layer.LayerIndex);
        Assert.Equal(mask, layer.Mask);
    }
}
