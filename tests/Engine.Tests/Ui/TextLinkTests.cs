/*
 * Checks how link tags are parsed out of a text and how a screen point is matched to a link. The
 * parsing cases call RichText directly, while the hit tests build a label over a known screen
 * rectangle and ask FindLinkAt about points worked out from the fixed character size. Points are
 * in screen pixels with y running down from the top.
 */
using static Engine.Tests.Ui.UiFixture;

namespace Engine.Tests.Ui;

public class TextLinkTests : IDisposable
{
    /// <summary>
    /// Used both for the host and for ImageAt, which flips y with it; two different heights would
    /// move the labels away from the tested points.
    /// </summary>
    private const int ScreenHeight = 800;
    private readonly TestHost _test = new(1000, ScreenHeight);

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Spans are written id:text@start, with start counted in the shown text: "Read the " has 9
    /// characters, so policy is at 9. Other tags stay and count, which puts open at 12 after the 11
    /// characters of the bold part and a space. An unclosed link runs to the end, and an opening
    /// tag without its bracket stays as text.
    /// </summary>
    public static TheoryData<string, string, string[]> ParseCases => new()
    {
        { "plain text", "plain text", [] },
        { "Read the <link=\"pp\">policy</link> now", "Read the policy now", ["pp:policy@9"] },
        { "<link=tos>terms</link> and <link='pp'>policy</link>", "terms and policy", ["tos:terms@0", "pp:policy@10"] },
        { "<b>bold</b> <link=\"x\">open", "<b>bold</b> open", ["x:open@12"] },
        { "broken <link=\"x\" tail", "broken <link=\"x\" tail", [] },
    };

    [Theory]
    [MemberData(nameof(ParseCases))]
    public void Link_tags_are_taken_out_of_the_shown_text_and_kept_as_spans(string value, string visible, string[] links)
    {
        var (shown, spans) = RichText.Parse(value);

        Assert.Equal(visible, shown);
        Assert.Equal(links, spans.Select(link => $"{link.Id}:{link.Text}@{link.Start}"));
        foreach (var link in spans) Assert.Equal(link.Text, shown.Substring(link.Start, link.Length));
    }

    /// <summary>At font size 20 the stand-in measure makes each character 10 pixels wide and each line 20 tall.</summary>
    private Text Label(string value, TextAlignment alignment = TextAlignment.TopLeft)
    {
        // The panel stretches over the back image, so the text box spans x 100 to 500 and y 100 to
        // 200.
        var back = ImageAt("Back", MakeCanvas().Transform, new Rect(100, 100, 400, 100), ScreenHeight).Transform;
        var text = Panel("Label", back, Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero)
            .SceneObject.AddComponent<Text>();
        text.FontSize = 20;
        text.Alignment = alignment;
        text.Value = value;
        return text;
    }

    [Theory]
    [InlineData(195f, 110f, "pp")]
    [InlineData(245f, 119f, "pp")]
    [InlineData(185f, 110f, null)]
    [InlineData(255f, 110f, null)]
    [InlineData(195f, 125f, null)]
    [InlineData(115f, 130f, "tos")]
    [InlineData(175f, 130f, null)]
    public void The_link_under_a_point_is_found_by_its_characters_on_each_line(float x, float y, string? id)
    {
        // On the first line policy starts at character 9 and covers x 190 to 250, y 100 to 120. On
        // the second, terms covers x 100 to 150, y 120 to 140, so (195, 125) falls on "apply" and
        // finds nothing.
        var text = Label("Read the <link=\"pp\">policy</link>\n<link=tos>terms</link> apply");

        Assert.Equal(id, text.FindLinkAt(new Vector2(x, y))?.Id);
    }

    [Fact]
    public void Centred_text_is_hit_where_it_is_drawn()
    {
        // "a link" is 60 wide, centred in 400 from x 100: it starts at 270; "link" at 290 to 330, lines at 140 to 160.
        var text = Label("a <link=\"go\">link</link>", TextAlignment.Center);

        Assert.Equal("go", text.FindLinkAt(new Vector2(295, 150))?.Id);
        // This point is on the space before the link, which covers x 280 to 290.
        Assert.Null(text.FindLinkAt(new Vector2(285, 150)));
        Assert.Null(text.FindLinkAt(new Vector2(295, 165)));
    }
}
