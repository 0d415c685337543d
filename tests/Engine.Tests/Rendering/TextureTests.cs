namespace Engine.Tests.Rendering;

public class TextureTests
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void Pixels_are_rows_from_the_bottom_and_come_back_as_copies()
    {
        var texture = new Texture2D(3, 2);

        texture.SetPixel(2, 1, Red);
        var pixels = texture.GetPixels();
        pixels[0] = Red;

        Assert.Equal(Red, pixels[5]);
        Assert.Equal(default, texture.GetPixel(0, 0));
        Assert.Equal(Red, texture.GetPixel(2, 1));
    }

    [Fact]
    public void Changes_wait_for_apply_and_resizing_drops_the_content()
    {
        var texture = new Texture2D(2, 2);
        texture.SetPixels([Red, Red, Red, Red]);
        texture.Apply();
        Assert.False(texture.IsDirty);

        texture.Reinitialize(3, 1);

        Assert.True(texture.IsDirty);
        Assert.Equal((3, 1), (texture.Width, texture.Height));
        Assert.Equal(new Color[3], texture.GetPixels());
    }

    [Fact]
    public void Each_apply_counts_so_a_backend_knows_its_upload_is_stale()
    {
        var texture = new Texture2D(1, 1);
        var before = texture.Version;

        texture.SetPixel(0, 0, Red);
        Assert.Equal(before, texture.Version);
        texture.Apply();
        texture.Apply();

        Assert.Equal(before + 2, texture.Version);
    }

    [Fact]
    public void Wrong_sizes_and_coordinates_are_refused()
    {
        var texture = new Texture2D(2, 2);

        Assert.Throws<ArgumentException>(() => texture.SetPixels(new Color[3]));
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.GetPixel(2, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.SetPixel(0, -1, Red));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Texture2D(0, 4));
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.Reinitialize(4, 0));
    }

    [Fact]
    public void A_gradient_takes_at_most_eight_keys_of_each_kind()
    {
        var gradient = new Gradient();
        var eight = Enumerable.Range(0, 8).Select(i => new GradientAlphaKey(1, i / 7f)).ToArray();

        gradient.SetKeys([new GradientColorKey(Red, 0)], eight);

        Assert.Equal(8, gradient.AlphaKeys.Count);
        Assert.Throws<ArgumentOutOfRangeException>(() => gradient.SetKeys(new GradientColorKey[9], []));
        Assert.Single(gradient.ColorKeys);
    }
}
