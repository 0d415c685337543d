/*
 * Checks that a scene object refuses layers just outside 0 to 31, that a clone keeps its layer,
 * and that a mask converts to its plain bits.
 */
namespace Engine.Tests.Scene;

public class LayerTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(-1)]
    [InlineData(32)]
    public void A_layer_is_one_of_thirty_two(int layer)
    {
        var sceneObject = new SceneObject("a");

        Assert.Throws<ArgumentOutOfRangeException>(() => sceneObject.Layer = layer);
        // The refused assignment must leave the default 0 untouched.
        Assert.Equal(0, sceneObject.Layer);
    }

    [Fact]
    public void Clones_keep_the_layer_and_masks_read_as_their_bits()
    {
        var sceneObject = new SceneObject("a") { Layer = 5 };

        Assert.Equal(5, SceneObject.Instantiate(sceneObject).Layer);
        LayerMask mask = 0b100;
        Assert.Equal(4, (int)mask);
    }
}
