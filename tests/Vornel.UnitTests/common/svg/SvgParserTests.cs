/*
 * Checks how SvgParser turns SVG text into circles, ellipses, rectangles and polylines in a scene
 * whose Y axis points up. Whole documents go through ParseBody or straight to Parse, path strings
 * through GeneratePath, and style attributes through ReadShape. Failure cases name an exact
 * exception type, since Assert.Throws does not accept a derived one.
 */
using System.Numerics;
using Engine;

namespace Vornel.Tests.common.svg;

public class SvgParserTests
{
    private static SvgData ParseBody(string body, float pointsPerUnit = 1f, float scaling = 1f) =>
        SvgParser.Parse($"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"200\" height=\"50%\">{body}</svg>", pointsPerUnit, scaling);

    [Fact]
    public void Document_size_reads_numbers_and_takes_percentages_as_one_hundred()
    {
        var data = ParseBody("");

        Assert.Equal(200f, data.Width);
        // The 50 in the height is not used: the percentage gives 100, not half of anything.
        Assert.Equal(100f, data.Height);
    }

    /// <summary>
    /// Y changes sign and both axes are multiplied by scaling, so M1 2 at scaling 2 gives (2, -4).
    /// Steps along one axis merge into their last point: H5 H7 leaves (7, 0), and V5 V2 leaves (0,
    /// -2) though it turns back. Returning to the start with L0 0 drops the first point and leaves
    /// the path open; the closed case ends in Z.
    /// </summary>
    [Theory]
    [InlineData("M0 0 L10 0 L10 10 Z", 1f, true, new[] { 0f, 0f, 10f, 0f, 10f, -10f })]
    [InlineData("M0 0 H5 H7 V3", 1f, false, new[] { 0f, 0f, 7f, 0f, 7f, -3f })]
    [InlineData("M0 0 V5 V2 H3", 1f, false, new[] { 0f, 0f, 0f, -2f, 3f, -2f })]
    [InlineData("M1 2 L3 4", 2f, false, new[] { 2f, -4f, 6f, -8f })]
    [InlineData("M0 0 l5 5 q1 1 2 2 L1 1", 1f, false, new[] { 0f, 0f, 1f, -1f })]
    [InlineData("M0 0 L10 0 L0 0", 1f, false, new[] { 10f, 0f, 0f, 0f })]
    [InlineData("M0 0 L0 0 L4 0", 1f, false, new[] { 0f, 0f, 4f, 0f })]
    public void Paths_become_polylines_with_y_up(string d, float scaling, bool closed, float[] coordinates)
    {
        var path = SvgParser.GeneratePath(d, 1f, scaling);

        Assert.Equal(closed, path.IsClosed);
        Assert.Equal(Points(coordinates), path.Points);
    }

    /// <summary>
    /// The curve is a straight run of 10 units, so the count is 10 times pointsPerUnit: 2.55 gives
    /// 25.5, which becomes 26. Densities 0.2 and 0 would give 2 and 0 samples, and the floor of 3
    /// applies instead.
    /// </summary>
    [Theory]
    [InlineData(1f, 10)]
    [InlineData(0.2f, 3)]
    [InlineData(0f, 3)]
    [InlineData(2.55f, 26)]
    public void Cubic_segments_are_sampled_by_length(float pointsPerUnit, int samples)
    {
        var path = SvgParser.GeneratePath("M0 0 C3 0 7 0 10 0", pointsPerUnit, 1f);

        // The first sample lies on the move point and is dropped as a duplicate.
        Assert.Equal(samples, path.Points.Count);
        Assert.Equal(Vector2.Zero, path.Points[0]);
        Assert.Equal(new Vector2(10, 0), path.Points[^1]);
    }

    [Fact]
    public void A_curve_that_would_take_too_many_samples_fails()
    {
        // Ten units at 1e9 points each ask for 1e10 samples, more than an int can count, so the
        // call must throw instead of trying to make them.
        Assert.Throws<ArgumentOutOfRangeException>(() => SvgParser.GeneratePath("M0 0 C3 0 7 0 10 0", 1e9f, 1f));
    }

    /// <summary>
    /// H4 and the leading C fail because no move has set a current point. M0 and C1 2 3 stop before
    /// their coordinates are complete, and an empty string is an error, not an empty path.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("M0")]
    [InlineData("H4")]
    [InlineData("C1 2 3 4 5 6")]
    [InlineData("M0 0 C1 2 3")]
    [InlineData("M0 0 L1.5.5 2")]
    public void Paths_that_cannot_be_read_fail(string d)
    {
        Assert.Throws<FormatException>(() => SvgParser.GeneratePath(d, 1f, 1f));
    }

    [Fact]
    public void Shapes_keep_their_geometry_in_scene_coordinates()
    {
        // Scaling 2 applies to positions alone: centre 2, 3 becomes (4, -6) while the radius stays
        // 1 and the 30 by 40 size is kept. The angle of rotate is read, but its centre 10 10 does
        // not move the rectangle, and translate has no effect. The rectangle inside clipPath is
        // left out, hence two rectangles and not three.
        var data = ParseBody(
            "<circle cx=\"2\" cy=\"3\" r=\"1\" id=\"c\"/>" +
            "<ellipse cx=\"1\" cy=\"1\" rx=\"4\" ry=\"5\"/>" +
            "<rect x=\"1\" y=\"2\" width=\"30\" height=\"40\" transform=\"rotate(45 10 10)\"/>" +
            "<rect width=\"3\" height=\"4\" transform=\"translate(1,2)\"/>" +
            "<clipPath><rect width=\"9\" height=\"9\"/></clipPath>",
            scaling: 2f);

        var circle = Assert.Single(data.Circles);
        Assert.Equal(new Vector2(4, -6), circle.Position);
        Assert.Equal(1f, circle.Radius);
        Assert.Equal("c", circle.Id);
        var ellipse = Assert.Single(data.Ellipses);
        Assert.Equal((new Vector2(2, -2), 4f, 5f), (ellipse.Position, ellipse.RadiusX, ellipse.RadiusY));
        Assert.Equal(2, data.Rects.Count);
        Assert.Equal((new Vector2(2, -4), new Vector2(30, 40), 45f), (data.Rects[0].Position, data.Rects[0].Size, data.Rects[0].Rotation));
        Assert.Equal((Vector2.Zero, 0f), (data.Rects[1].Position, data.Rects[1].Rotation));
    }

    [Fact]
    public void Paths_are_read_in_document_order_with_their_shape_data()
    {
        var data = ParseBody(
            "<g><path id=\"first\" d=\"M0 0 L1 0\" fill=\"#FF000080\"/></g>" +
            "<path id=\"second\" d=\"M0 0 L0 1\" fill=\"none\" stroke=\"#000\"/>");

        Assert.Equal(["first", "second"], data.Paths.Select(p => p.Id));
        Assert.True(data.Paths[0].HasFill);
        Assert.Equal("FF000080", data.Paths[0].HTMLFillColor);
        Assert.False(data.Paths[1].HasFill);
        Assert.Equal("00000000", data.Paths[1].HTMLFillColor);
        Assert.True(data.Paths[1].HasStroke);
        Assert.Equal(1f, data.Paths[1].StrokeWidth);
    }

    /// <summary>
    /// Once a style is present, the plain attributes are not consulted even for what it lacks: the
    /// second case ignores stroke-width 9 and the third ignores the white fill. The px suffix is
    /// dropped, and a stroke of width 0 counts as no stroke.
    /// </summary>
    [Theory]
    [InlineData("fill:#00FF00;stroke:#0000FF;stroke-width:2.5px", true, true, 2.5f)]
    [InlineData("fill:#00FF00", true, false, 0f)]
    [InlineData("stroke:#0000FF;stroke-width:0", false, false, 0f)]
    public void Style_attributes_take_the_place_of_the_plain_ones(string style, bool hasFill, bool hasStroke, float width)
    {
        var shape = ReadShape($"<path style=\"{style}\" fill=\"#FFFFFF\" stroke-width=\"9\"/>");

        Assert.Equal(hasFill, shape.HasFill);
        Assert.Equal(hasStroke, shape.HasStroke);
        Assert.Equal(width, shape.StrokeWidth);
    }

    /// <summary>
    /// The default of 1 needs a stroke colour; without one the width is 0. A negative width is kept
    /// as read, but HasStroke is then false.
    /// </summary>
    [Theory]
    [InlineData("", false, 0f)]
    [InlineData("stroke=\"none\"", false, 0f)]
    [InlineData("stroke=\"#000\"", true, 1f)]
    [InlineData("stroke=\"#000\" stroke-width=\"3\"", true, 3f)]
    [InlineData("stroke=\"#000\" stroke-width=\"-1\"", false, -1f)]
    public void Plain_stroke_width_defaults_to_one_when_there_is_a_stroke(string attributes, bool hasStroke, float width)
    {
        var shape = ReadShape($"<path {attributes}/>");

        Assert.Equal(hasStroke, shape.HasStroke);
        Assert.Equal(width, shape.StrokeWidth);
    }

    [Fact]
    public void Stroke_colour_is_read_even_though_its_success_is_not_kept()
    {
        var shape = ReadShape("<path stroke=\"rgb(0, 0, 255)\"/>");

        Assert.Equal(new Color(0, 0, 1), shape.StrokeColor);
    }

    /// <summary>
    /// Short hex forms double each digit, so #abc is AA BB CC. The rgba alpha is a fraction put
    /// onto 255 steps: 0.5 is 127.5, rounded to 128. Text that gives no colour leaves Color.Clear
    /// in the out value.
    /// </summary>
    public static TheoryData<string, bool, Color> Colours => new()
    {
        { "", false, Color.Clear },
        { "none", false, Color.Clear },
        { "rgb(255, 0, 0)", true, new Color(1, 0, 0) },
        { "rgba(0,0,255,0.5)", true, new Color(0, 0, 1, 128 / 255f) },
        { "#abc", true, new Color(0xAA / 255f, 0xBB / 255f, 0xCC / 255f) },
        { "#abcd", true, new Color(0xAA / 255f, 0xBB / 255f, 0xCC / 255f, 0xDD / 255f) },
        { "#102030", true, new Color(0x10 / 255f, 0x20 / 255f, 0x30 / 255f) },
        { "Orange", true, new Color(1, 0xA5 / 255f, 0) },
    };

    [Theory]
    [MemberData(nameof(Colours))]
    public void Colours_are_read_in_the_accepted_forms(string text, bool parsed, Color expected)
    {
        Assert.Equal(parsed, SvgParser.TryParseColor(text, out var color));
        Assert.Equal(expected, color);
    }

    /// <summary>
    /// A false result is for text such as none or an empty string; an rgb or rgba form with bad
    /// parts throws. 256 is above the top value of 255, 1.5 is not a whole number, and the last two
    /// have the wrong number of parts.
    /// </summary>
    [Theory]
    [InlineData("rgb(256,0,0)", typeof(OverflowException))]
    [InlineData("rgb(1.5,0,0)", typeof(FormatException))]
    [InlineData("rgb(1,2)", typeof(FormatException))]
    [InlineData("rgba(1,2,3)", typeof(FormatException))]
    public void Colour_components_out_of_range_fail(string text, Type error)
    {
        Assert.Throws(error, () => SvgParser.TryParseColor(text, out _));
    }

    /// <summary>
    /// A single bad element fails the whole parse, so no partly filled SvgData comes back.
    /// </summary>
    [Theory]
    [InlineData("<svg width=\"abc\" height=\"1\"/>")]
    [InlineData("<svg height=\"1\"/>")]
    [InlineData("<svg width=\"1\" height=\"1\"><path/></svg>")]
    [InlineData("<svg width=\"1\" height=\"1\"><path d=\"\"/></svg>")]
    [InlineData("<svg width=\"1\" height=\"1\"><circle cx=\"1\" cy=\"1\"/></svg>")]
    [InlineData("<svg width=\"1\" height=\"1\"><ellipse cx=\"1\" cy=\"1\" rx=\"1\"/></svg>")]
    [InlineData("<svg width=\"1\" height=\"1\"><rect width=\"1\"/></svg>")]
    [InlineData("<svg width=\"1\" height=\"1\"><circle cy=\"1\" r=\"1\"/></svg>")]
    public void A_document_with_a_bad_or_missing_attribute_fails_whole(string svg)
    {
        Assert.Throws<FormatException>(() => SvgParser.Parse(svg, 1f, 1f));
    }

    [Fact]
    public void Entities_of_a_document_type_are_never_expanded()
    {
        // If &big; were replaced by 12, the width would be valid and Parse would succeed. The
        // XmlException comes from reading the XML, before any attribute is looked at.
        const string svg = "<!DOCTYPE svg [<!ENTITY big \"12\">]><svg width=\"&big;\" height=\"1\"/>";

        Assert.Throws<System.Xml.XmlException>(() => SvgParser.Parse(svg, 1f, 1f));
    }

    [Fact]
    public void A_document_over_the_size_cap_is_refused_before_reading()
    {
        // The spaces alone reach the cap and the tags push past it. The document is well formed,
        // so nothing but its length can fail it.
        var svg = "<svg width=\"1\" height=\"1\">" + new string(' ', SvgParser.MaxDocumentCharacters) + "</svg>";

        Assert.Throws<ArgumentException>(() => SvgParser.Parse(svg, 1f, 1f));
    }

    [Theory]
    [InlineData("1,000", 1000f)]
    [InlineData("-2.5", -2.5f)]
    [InlineData("1e3", 1000f)]
    public void Numbers_are_read_in_the_invariant_culture(string text, float expected)
    {
        Assert.Equal(expected, SvgParser.ParseFloat(text));
    }

    [Theory]
    [InlineData(" 2.5 ", true, 2.5f)]
    [InlineData("1e2", true, 100f)]
    [InlineData("1,000", false, 0f)]
    [InlineData("", false, 0f)]
    public void Tolerant_number_reading_allows_spaces_and_exponents_but_no_separators(string text, bool parsed, float expected)
    {
        Assert.Equal(parsed, SvgParser.TryParseFloat(text, out var value));
        Assert.Equal(expected, value);
    }

    private static SvgPath ReadShape(string element)
    {
        // ReadShapeData does not ask for d, so these elements can omit the path data that Parse
        // insists on.
        var shape = new SvgPath();
        SvgParser.ReadShapeData(shape, System.Xml.Linq.XElement.Parse(element));
        return shape;
    }

    /// <summary>
    /// Reads the flat array as x, y pairs, because attribute arguments cannot hold Vector2 values.
    /// </summary>
    private static List<Vector2> Points(float[] coordinates) =>
        Enumerable.Range(0, coordinates.Length / 2).Select(i => new Vector2(coordinates[2 * i], coordinates[2 * i + 1])).ToList();
}
