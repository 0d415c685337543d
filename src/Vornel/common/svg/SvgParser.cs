/*
 * Turns SVG text into an SvgData of simple shapes. Parse loads the XML under limits, walks the
 * elements in document order and sends each supported one through geometry reading and then
 * ReadShapeData, which fills in colours, stroke and id. GeneratePath splits path text into
 * SvgCommand items, gathers points in document coordinates, samples cubic segments through
 * SvgBSpline, and only then flips, scales and thins the points. Missing attributes and malformed
 * numbers raise exceptions that end the whole parse, whereas an unknown colour name is only
 * logged. The class keeps no state between calls.
 */
using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Engine;

/// <summary>
/// Reads paths, rectangles, circles and ellipses of an SVG document into shapes in scene coordinates (y up).
/// It reads only the text it is handed: no DTD, no external resource, and a bounded size.
/// </summary>
public static partial class SvgParser
{
    public const int MaxDocumentCharacters = 4 * 1024 * 1024;
    /// <summary>
    /// Checked before a curve's points are added, so a huge length or density fails early instead
    /// of filling memory.
    /// </summary>
    public const int MaxSamplesPerCurve = 100_000;

    /// <summary>
    /// A squared distance, equal to 0.00001 units, measured after scaling; a very small scaling
    /// therefore merges more points.
    /// </summary>
    private const float NearDuplicateSquaredDistance = 1e-10f;

    private static readonly NamedLogger Logger = new(typeof(SvgParser));

    /// <summary>
    /// Values are hexadecimal digits without "#", the form handed to Color.TryParseHex; names match
    /// in any letter case.
    /// </summary>
    private static readonly Dictionary<string, string> ColorNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = "FF0000", ["cyan"] = "00FFFF", ["blue"] = "0000FF", ["darkblue"] = "0000A0",
        ["lightblue"] = "ADD8E6", ["purple"] = "800080", ["yellow"] = "FFFF00", ["lime"] = "00FF00",
        ["fuchsia"] = "FF00FF", ["white"] = "FFFFFF", ["silver"] = "C0C0C0", ["grey"] = "808080",
        ["gray"] = "808080", ["black"] = "000000", ["orange"] = "FFA500", ["brown"] = "A52A2A",
        ["maroon"] = "800000", ["green"] = "008000", ["olive"] = "808000", ["navy"] = "000080",
        ["teal"] = "008080", ["aqua"] = "00FFFF", ["magenta"] = "FF00FF",
    };

    /// <param name="pointsPerUnit">Samples per unit of length on cubic segments (at least 3 per segment).</param>
    /// <param name="scaling">Factor applied to positions after the y flip; sizes and radii stay as written.</param>
    public static SvgData Parse(string svg, float pointsPerUnit, float scaling)
    {
        // Root cannot be null here, since loading a document without a root element throws.
        var root = Load(svg).Root!;
        // Both sizes are required, so a root without width or height fails before any shape is
        // read.
        var data = new SvgData { Width = ReadSize(root, "width"), Height = ReadSize(root, "height") };
        foreach (var element in root.DescendantsAndSelf())
        {
            // Matching the local name ignores the SVG namespace and any prefix. Elements not
            // listed add nothing themselves, but their children are still visited.
            switch (element.Name.LocalName)
            {
                case "path":
                    var path = GeneratePath(Required(element, "d"), pointsPerUnit, scaling);
                    ReadShapeData(path, element);
                    data.Paths.Add(path);
                    break;
                // A rect directly under clipPath describes a clipping region, not a drawn shape.
                case "rect" when element.Parent?.Name.LocalName != "clipPath":
                    data.Rects.Add(ReadRect(element, scaling));
                    break;
                case "circle":
                    var circle = new SvgCircle
                    {
                        Position = ReadPosition(element, "cx", "cy", scaling),
                        Radius = ParseFloat(Required(element, "r")),
                    };
                    ReadShapeData(circle, element);
                    data.Circles.Add(circle);
                    break;
                case "ellipse":
                    var ellipse = new SvgEllipse
                    {
                        Position = ReadPosition(element, "cx", "cy", scaling),
                        RadiusX = ParseFloat(Required(element, "rx")),
                        RadiusY = ParseFloat(Required(element, "ry")),
                    };
                    ReadShapeData(ellipse, element);
                    data.Ellipses.Add(ellipse);
                    break;
            }
        }
        return data;
    }

    /// <summary>The polyline of a path's absolute commands M, L, H, V, C and Z; other letters are skipped.</summary>
    public static SvgPath GeneratePath(string pathString, float pointsPerUnit, float scaling)
    {
        // The split falls before each letter and consumes nothing, so "M0 0L10 5" gives "M0 0" and
        // "L10 5". Empty pieces must go because SvgCommand.Parse reads the first character.
        var commands = CommandStart().Split(pathString).Where(piece => piece.Length > 0).Select(SvgCommand.Parse).ToList();
        if (commands.Count == 0)
            throw new FormatException("The path has no commands.");
        var path = new SvgPath();
        var points = path.Points;
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            // Of a run of H or of V commands only the last one counts.
            if (command.Command is 'H' or 'V' && i + 1 < commands.Count && commands[i + 1].Command == command.Command)
                continue;
            switch (command.Command)
            {
                case 'M' or 'L':
                    points.Add(new Vector2(Argument(command, 0), Argument(command, 1)));
                    break;
                case 'H':
                    points.Add(new Vector2(Argument(command, 0), CurrentPoint(points, command).Y));
                    break;
                case 'V':
                    points.Add(new Vector2(CurrentPoint(points, command).X, Argument(command, 0)));
                    break;
                case 'C':
                    AppendCurve(points, command, pointsPerUnit);
                    break;
                case 'Z':
                    // Closing only sets the flag; no point is added for the return to the start.
                    path.IsClosed = true;
                    break;
            }
        }
        // Flipping and scaling wait until here so that H, V and C can build on earlier points in
        // document coordinates. The span looks straight into the list's storage, so the list must
        // not change size until its last use.
        var span = CollectionsMarshal.AsSpan(points);
        Vector2IntExtensions.MirrorVertical(span, Vector2.Zero);
        Vector2IntExtensions.Scale(span, scaling);
        RemoveNearDuplicates(points);
        return path;
    }

    /// <summary>
    /// Reads only the node's own attributes. When a style attribute exists it is the sole source of
    /// fill, stroke and width, and a property it lacks becomes an empty string.
    /// </summary>
    public static void ReadShapeData(SvgShape shape, XElement node)
    {
        string fill, stroke, strokeWidth;
        var style = node.Attribute("style")?.Value;
        if (style is not null)
        {
            fill = StyleFill().Match(style).Value;
            stroke = StyleStroke().Match(style).Value;
            strokeWidth = StyleStrokeWidth().Match(style).Value;
        }
        else
        {
            fill = node.Attribute("fill")?.Value ?? string.Empty;
            stroke = node.Attribute("stroke")?.Value ?? string.Empty;
            // Without a stroke-width, a named stroke gets width 1 and a missing or "none" stroke
            // gets 0.
            strokeWidth = node.Attribute("stroke-width")?.Value
                          ?? (stroke.Length == 0 || stroke.Contains("none") ? "0" : "1");
        }
        // An unreadable fill leaves HasFill false although FillColor is then black.
        shape.HasFill = TryParseColor(fill, out var fillColor);
        shape.FillColor = fillColor;
        // The flag comes from the width; text that is not a number leaves width at 0 and so gives
        // no stroke.
        shape.HasStroke = TryParseFloat(strokeWidth, out var width) && width > 0;
        shape.StrokeWidth = width;
        TryParseColor(stroke, out var strokeColor);
        shape.StrokeColor = strokeColor;
        shape.Id = node.Attribute("id")?.Value ?? string.Empty;
        shape.HTMLFillColor = fillColor.ToHtmlRgba();
    }

    /// <summary>A number in the invariant culture, thousands separators allowed; a malformed one is a format error.</summary>
    public static float ParseFloat(string s) =>
        float.Parse(s, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    /// <summary>
    /// Unlike ParseFloat it refuses thousands separators, and it reports failure with false and a
    /// value of 0.
    /// </summary>
    public static bool TryParseFloat(string s, out float value) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// Reads rgba(...), rgb(...), "#" with 3, 4, 6 or 8 hexadecimal digits, or a colour name. Empty and "none" give
    /// clear and false; anything else unreadable logs a warning and gives black and false.
    /// </summary>
    public static bool TryParseColor(string? colorString, out Color color)
    {
        if (string.IsNullOrEmpty(colorString) || colorString.Contains("none"))
        {
            color = Color.Clear;
            return false;
        }
        // Must be tested before "rgb", which every "rgba" text also contains. In both branches
        // malformed components throw from ReadRgb instead of returning false.
        if (colorString.Contains("rgba"))
        {
            color = ReadRgb(RgbaArguments().Match(colorString).Value, withAlpha: true);
            return true;
        }
        if (colorString.Contains("rgb"))
        {
            color = ReadRgb(RgbArguments().Match(colorString).Value, withAlpha: false);
            return true;
        }
        if (TryParseHtmlColor(colorString, out color))
            return true;
        Logger.Warn("Color string: '" + colorString + "' could not be parsed. Returning black.");
        color = Color.Black;
        return false;
    }

    private static XDocument Load(string svg)
    {
        // Refuses oversized text before a reader is created.
        if (svg.Length > MaxDocumentCharacters)
            throw new ArgumentException($"The document is longer than {MaxDocumentCharacters} characters.", nameof(svg));
        // Ignore passes over a DOCTYPE declaration, where Prohibit would throw on it.
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Ignore,
            XmlResolver = null,
            MaxCharactersInDocument = MaxDocumentCharacters,
            MaxCharactersFromEntities = 0,
        };
        using var reader = XmlReader.Create(new StringReader(svg), settings);
        return XDocument.Load(reader);
    }

    private static float ReadSize(XElement root, string name)
    {
        var text = Required(root, name);
        // Any percentage counts as 100, whatever its number. A unit suffix such as "24px" is a
        // format error.
        return text.Contains('%') ? 100f : ParseFloat(text);
    }

    private static SvgRect ReadRect(XElement element, float scaling)
    {
        // A missing x or y counts as 0, while width and height are required.
        var rect = new SvgRect
        {
            Position = ReadPosition(element, "x", "y", scaling, "0"),
            Size = new Vector2(ParseFloat(Required(element, "width")), ParseFloat(Required(element, "height"))),
        };
        // Takes only the angle, in degrees as written; a transform without a readable rotate gives
        // 0.
        var transform = element.Attribute("transform")?.Value;
        if (transform is not null)
            rect.Rotation = TryParseFloat(RotateAngle().Match(transform).Value, out var degrees) ? degrees : 0f;
        ReadShapeData(rect, element);
        return rect;
    }

    /// <summary>A position scaled and flipped to y up; without a fallback both attributes are required.</summary>
    private static Vector2 ReadPosition(XElement element, string xName, string yName, float scaling, string? fallback = null)
    {
        // Required is reached only when both attribute and fallback are missing, so here it serves
        // to throw the error naming the attribute.
        var x = element.Attribute(xName)?.Value ?? fallback ?? Required(element, xName);
        var y = element.Attribute(yName)?.Value ?? fallback ?? Required(element, yName);
        // With scaling 2, a y of 5 becomes -10, matching the flip and scale applied to path
        // points.
        return new Vector2(ParseFloat(x) * scaling, -(ParseFloat(y) * scaling));
    }

    /// <summary>
    /// An attribute that is present but empty passes here and fails later, when its text is parsed.
    /// </summary>
    private static string Required(XElement element, string name) =>
        element.Attribute(name)?.Value
        ?? throw new FormatException($"The {element.Name.LocalName} element has no \"{name}\" attribute.");

    /// <summary>
    /// Numbers beyond those a command asks for are ignored; too few are a format error.
    /// </summary>
    private static float Argument(SvgCommand command, int index) =>
        index < command.Arguments.Length
            ? command.Arguments[index]
            : throw new FormatException($"The {command.Command} command has too few numbers: {command}.");

    /// <summary>
    /// The last point added is the pen position, so H, V and C cannot open a path.
    /// </summary>
    private static Vector2 CurrentPoint(List<Vector2> points, SvgCommand command) =>
        points.Count > 0 ? points[^1] : throw new FormatException($"The {command.Command} command has no point to start from.");

    /// <summary>
    /// Spaces the samples evenly in the curve parameter, not in distance; the length only decides
    /// how many there are.
    /// </summary>
    private static void AppendCurve(List<Vector2> points, SvgCommand command, float pointsPerUnit)
    {
        var start = CurrentPoint(points, command);
        var curve = new SvgBSpline(
            new Vector3(start, 0f),
            new Vector3(Argument(command, 0), Argument(command, 1), 0f),
            new Vector3(Argument(command, 2), Argument(command, 3), 0f),
            new Vector3(Argument(command, 4), Argument(command, 5), 0f));
        // Length is in document units, because scaling comes later. A length of 10 at 0.5 points
        // per unit gives 5 samples, at 0, 0.25, 0.5, 0.75 and 1.
        var samples = MathF.Round(curve.Length * pointsPerUnit, MidpointRounding.ToEven);
        if (samples > MaxSamplesPerCurve)
            throw new ArgumentOutOfRangeException(nameof(pointsPerUnit), pointsPerUnit,
                $"A curve would take more than {MaxSamplesPerCurve} samples.");
        // At least 3 keeps the start, middle and end of a short curve. Written this way round, the
        // test also sends NaN to 3.
        var count = samples >= 3 ? (int)samples : 3;
        for (var i = 0; i < count; i++)
        {
            var sample = curve.EvaluatePosition(i / (float)(count - 1));
            points.Add(new Vector2(sample.X, sample.Y));
        }
    }

    /// <summary>
    /// Drops each point that lies on the one examined before it (the last point precedes the first), which removes
    /// the first sample of every curve and a closing point that returns onto the start.
    /// </summary>
    private static void RemoveNearDuplicates(List<Vector2> points)
    {
        if (points.Count == 0)
            return;
        // For (0,0), (10,0), (10,0), (0,0) the first point matches the last and goes, as does the
        // second (10,0), leaving (10,0), (0,0). A lone point is compared with itself and removed.
        var previous = points[^1];
        var kept = 0;
        for (var i = 0; i < points.Count; i++)
        {
            var point = points[i];
            // Compacts in place: kept never passes i, so no unread point is overwritten.
            if (Vector2.DistanceSquared(point, previous) >= NearDuplicateSquaredDistance)
                points[kept++] = point;
            // Moves on even when the point was dropped, so comparison is with the neighbour in the
            // input, not the last kept point.
            previous = point;
        }
        points.RemoveRange(kept, points.Count - kept);
    }

    private static Color ReadRgb(string arguments, bool withAlpha)
    {
        var pieces = arguments.Split(',');
        // Text that the caller's pattern did not match arrives empty, splits into one piece and
        // fails here.
        if (pieces.Length < (withAlpha ? 4 : 3))
            throw new FormatException($"Too few colour components in \"{arguments}\".");
        // Alpha is written from 0 to 1: 0.5 becomes 127.5 and rounds to the even 128. The
        // unchecked cast keeps the low 8 bits, so 2 becomes 510 and then 254.
        var alpha = withAlpha
            ? unchecked((byte)(int)MathF.Round(ParseFloat(pieces[3]) * 255f, MidpointRounding.ToEven))
            : (byte)255;
        return new Color(Channel(pieces[0]) / 255f, Channel(pieces[1]) / 255f, Channel(pieces[2]) / 255f, alpha / 255f);
    }

    /// <summary>
    /// Accepts whole numbers from 0 to 255, with spaces around them; 256 raises an overflow error
    /// and "50%" a format error.
    /// </summary>
    private static byte Channel(string piece) => byte.Parse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture);

    private static bool TryParseHtmlColor(string text, out Color color)
    {
        if (!text.StartsWith('#'))
        {
            color = default;
            return ColorNames.TryGetValue(text, out var hex) && Color.TryParseHex(hex, out color);
        }
        var digits = text[1..];
        // Short forms double each digit, so "f80" becomes "ff8800" and a fourth digit becomes the
        // alpha pair.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        return Color.TryParseHex(digits, out color);
    }

    [GeneratedRegex("(?=[A-Za-z])")]
    private static partial Regex CommandStart();

    /// <summary>
    /// The lookbehind leaves "fill:" out of the match, so the value runs from the colon to the next
    /// semicolon or the end.
    /// </summary>
    [GeneratedRegex("(?<=fill:)[^;]*")]
    private static partial Regex StyleFill();

    /// <summary>
    /// The colon directly after "stroke" keeps "stroke-width:" from matching.
    /// </summary>
    [GeneratedRegex("(?<=stroke:)[^;]*")]
    private static partial Regex StyleStroke();

    /// <summary>
    /// Also stops at "p" or "x", so "stroke-width:2px" yields "2", which TryParseFloat can read.
    /// </summary>
    [GeneratedRegex("(?<=stroke-width:)[^px;]*")]
    private static partial Regex StyleStrokeWidth();

    /// <summary>
    /// Anchored at the start, so the text must begin with "rgba(" exactly, in lower case.
    /// </summary>
    [GeneratedRegex(@"(?<=^rgba\()[^\)]*")]
    private static partial Regex RgbaArguments();

    [GeneratedRegex(@"(?<=^rgb\()[^\)]*")]
    private static partial Regex RgbArguments();

    /// <summary>
    /// Allows a sign and a bare fraction: "rotate(-12.5 4 4)" yields "-12.5", and the centre is
    /// left unread.
    /// </summary>
    [GeneratedRegex(@"(?<=rotate\()[-+]?[0-9]*\.?[0-9]+")]
    private static partial Regex RotateAngle();
}
