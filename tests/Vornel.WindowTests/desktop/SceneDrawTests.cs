namespace Vornel.Tests.desktop;

/// <summary>
/// The window's passes over a fixed scene (see SceneDrawChild): sprites and particles, blended and depth-tested, and
/// a turned canvas image.
/// </summary>
public class SceneDrawTests
{
    // One window run checks every spot: starting the child is the slow part.
    private static readonly (string What, int X, int Y, int Red, int Green, int Blue)[] Spots =
    [
        ("half-transparent red sprite over black", 85, 150, 128, 0, 0),
        ("opaque yellow particle", 215, 150, 255, 255, 0),
        ("background", 150, 40, 0, 0, 0),
        ("green bar turned up to the right", 268, 42, 0, 255, 0),
        ("corner of the turned bar's bounding box", 225, 35, 0, 0, 0),
    ];

    [SkippableFact]
    public void Sprites_and_particles_draw_in_their_colours_a_mesh_in_front_hides_a_sprite_and_a_canvas_image_turns()
    {
        var image = VirtualDisplay.Screenshot("SceneDrawChild.dll", (screenshot, _) => [screenshot]);

        Assert.Equal((300, 300), (image.Width, image.Height));
        foreach (var (what, x, y, red, green, blue) in Spots)
        {
            var (r, g, b) = image.Pixel(x, y);
            Assert.True(Near(r, red) && Near(g, green) && Near(b, blue), $"{what} at ({x}, {y}): got ({r}, {g}, {b})");
        }
        var (cr, cg, cb) = image.Pixel(150, 150);
        Assert.True(cr < 200 || cg < 200 || cb < 200, $"the sprite behind the cube shows through: ({cr}, {cg}, {cb})");
    }

    // A flat plane is one colour all over; a box's faces are not, so it is drawn.
    [SkippableTheory]
    [InlineData("plane")]
    [InlineData("box")]
    public void Over_a_backdrop_filling_the_view_from_far_behind_sprites_blend_with_it_and_a_cube_keeps_its_colour(string shape)
    {
        var plain = VirtualDisplay.Screenshot("SceneDrawChild.dll", (screenshot, _) => [screenshot]);
        var image = VirtualDisplay.Screenshot("SceneDrawChild.dll", (screenshot, _) => [screenshot, shape]);

        var (br, bg, bb) = image.Pixel(150, 40);
        Assert.True(br < 20 && bg < 20 && bb > 40, $"the backdrop at the top: ({br}, {bg}, {bb})");
        Assert.Equal((br, bg, bb), image.Pixel(5, 295));
        var (r, g, b) = image.Pixel(85, 150);
        Assert.True(Near(r, 128 + br / 2) && Near(g, bg / 2) && Near(b, bb / 2), $"half-transparent red over the backdrop: ({r}, {g}, {b})");
        Assert.Equal(plain.Pixel(150, 150), image.Pixel(150, 150));
    }

    // Layout without a window fits texts by the engine's measure; the window draws them with its own glyphs.
    [SkippableFact]
    public void The_engine_measures_every_shipped_text_in_every_font_as_the_window_draws_it()
    {
        var output = VirtualDisplay.Output("SceneDrawChild.dll", _ => ["measure"]);

        Assert.Contains(", 0 differ", output);
    }

    private static bool Near(int actual, int expected) => System.Math.Abs(actual - expected) <= 12;
}
