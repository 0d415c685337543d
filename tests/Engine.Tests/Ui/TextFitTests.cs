namespace Engine.Tests.Ui;

/// <summary>Texts fitted to their boxes, measured at half their size a character.</summary>
public class TextFitTests
{
    private static readonly ApproximateTextMeasurer Measurer = new();

    [Theory]
    [InlineData("abcd", 20, 10, true, "abcd", 10)]                  // fits as it is
    [InlineData("abcdefgh", 32, 10, true, "abcdefgh", 8)]           // shrunk to fit across
    [InlineData("abcdefghij", 20, 10, true, "abcdefghij", 6)]       // no smaller than the floor, and runs over
    [InlineData("abcd efgh", 25, 30, true, "abcd\nefgh", 10)]       // two lines where the box is tall enough
    [InlineData("abcd efgh", 25, 12, true, "abcd efgh", 6)]         // one line too tall for two: shrunk
    [InlineData("abcd efgh", 25, 30, false, "abcd efgh", 6)]        // a text with links is never broken
    [InlineData("abcdefghi", 25, 30, true, "abcdefghi", 6)]         // one word: shrunk
    [InlineData("abcd efghi", 48, 30, true, "abcd efghi", 9.6)]     // a slight shrink rather than two lines
    public void A_text_too_wide_for_its_box_shrinks_down_to_a_floor_or_breaks_in_two_where_the_box_allows(string text,
        float width, float height, bool mayWrap, string lines, float size)
    {
        var fitted = TextFit.Fit(Measurer, null, text, 10, new Vector2(width, height), mayWrap);

        Assert.Equal(lines, fitted.Lines);
        Assert.Equal(size, fitted.Size, 3);
    }

    [Fact]
    public void A_label_draws_at_its_fitted_size_and_fits_again_when_its_box_changes()
    {
        using var test = new TestHost();
        test.Host.TextMeasurer = Measurer;
        var node = SceneObject.CreateUi("Label");
        node.RectTransform!.SizeDelta = new Vector2(40, 10);
        var text = node.AddComponent<Text>();
        (text.FontSize, text.Value) = (10, "abcdefgh");
        Assert.Equal(10, text.DrawnFontSize, 3);

        node.RectTransform.SizeDelta = new Vector2(32, 10);

        Assert.Equal(8, text.DrawnFontSize, 3);
        Assert.Equal(10, text.WantedFontSize, 3);
    }
}
