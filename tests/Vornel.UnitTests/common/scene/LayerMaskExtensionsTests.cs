/*
 * Checks ContainsLayer, whose masked bit must be positive: layer 31 is the sign bit and fails,
 * while layer 34 wraps to 2 as int shifts do.
 */
using Engine;

namespace Vornel.Tests.common.scene;

public class LayerMaskExtensionsTests
{
    [Theory]
    [InlineData(0b100, 2, true)]
    [InlineData(0b100, 3, false)]
    [InlineData(0b100, 34, true)]
    [InlineData(unchecked((int)0x80000000), 31, false)]
    [InlineData(-1, 31, false)]
    [InlineData(-1, 30, true)]
    [InlineData(0, 0, false)]
    public void A_layer_is_contained_when_its_bit_is_set_as_a_positive_value(int mask, int layer, bool expected)
    {
        Assert.Equal(expected, new LayerMask(mask).ContainsLayer(layer));
    }
}
