/*
 * Checks how a SceneText picks its drawn font size, what a copy keeps, and which texts the host
 * collects for drawing. Make builds a labelled object with the sizing values a test needs. The
 * sizing cases depend on the headless measurer's simple widths, so their numbers can be worked out
 * by hand.
 */
namespace Engine.Tests.Ui;

// Measured by the headless measurer: a character is half the font size wide, a line the font size high.
public class SceneTextTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    private static SceneText Make(string value, bool autoSize, float fontSize = 1f, float max = 2f, float boxWidth = 10f, float boxHeight = 10f)
    {
        var text = new SceneObject("Label").AddComponent<SceneText>();
        text.Value = value;
        text.AutoSize = autoSize;
        text.FontSize = fontSize;
        text.FontSizeMax = max;
        text.BoxSize = new Vector2(boxWidth, boxHeight);
        return text;
    }

    /// <summary>
    /// With AutoSize on, the size starts from FontSizeMax and shrinks by the tighter of width and
    /// height; FontSize, 1 in these rows, does not cap it. Empty text has no width to shrink for,
    /// so it gets the maximum even in a 1 x 1 box.
    /// </summary>
    [Theory]
    [InlineData("ABCD", false, 1.5f, 2f, 1f, 1f, 1.5f)] // fixed size ignores the box
    [InlineData("ABCD", true, 1f, 2f, 10f, 10f, 2f)] // fits at the maximum
    [InlineData("ABCD", true, 1f, 2f, 2f, 10f, 1f)] // 4 wide at 2, box 2 wide: half the size
    [InlineData("AB\nCD", true, 1f, 2f, 10f, 2f, 1f)] // two lines 4 high at 2, box 2 high
    [InlineData("", true, 1f, 2f, 1f, 1f, 2f)]
    public void The_drawn_size_is_fixed_or_the_largest_that_fits_up_to_the_maximum(
        string value, bool autoSize, float fontSize, float max, float boxWidth, float boxHeight, float drawn)
    {
        var text = Make(value, autoSize, fontSize, max, boxWidth, boxHeight);

        Assert.Equal(drawn, text.DrawnFontSize, 4);
    }

    [Fact]
    public void A_copy_keeps_text_font_material_colour_and_sizing()
    {
        // The four numbers differ from each other and from Make's defaults, so a lost or swapped
        // value would show.
        var text = Make("Hi", autoSize: true, fontSize: 3f, max: 4f, boxWidth: 5f, boxHeight: 6f);
        text.Font = "Bold";
        text.Material = "Bold Outline";
        text.Color = new Color(0, 1, 0);

        var copy = SceneObject.Instantiate(text);

        Assert.Equal((text.Value, text.Font, text.Material, text.Color, text.FontSize, text.AutoSize, text.FontSizeMax, text.BoxSize),
            (copy.Value, copy.Font, copy.Material, copy.Color, copy.FontSize, copy.AutoSize, copy.FontSizeMax, copy.BoxSize));
    }

    [Fact]
    public void Only_enabled_texts_on_active_objects_with_something_to_show_are_drawn()
    {
        var shown = Make("Shown", false);
        // Each of these five texts has one reason to be left out: no characters, an inactive
        // object, a disabled component, zero alpha, or a destroyed object.
        Make("", false);
        Make("Inactive", false).SceneObject.SetActive(false);
        Make("Disabled", false).Enabled = false;
        Make("Clear", false).Color = new Color(1, 1, 1, 0);
        Make("Gone", false).SceneObject.Destroy();
        // A frame passes after Destroy, so this does not show whether a destroyed text is gone
        // within the same frame.
        _test.Frames(1);

        var texts = new List<SceneText>();
        _test.Host.Renderables.CollectSceneTexts(texts);

        Assert.Equal([shown], texts);
    }
}
