/*
 * Checks picture files and the geometry of icon shapes. The shipped content is validated against
 * the full list of shared pictures, while a temporary folder with hand-made files provokes each
 * problem the validator reports. The distance tests run separately from any file: each row gives a
 * shape, a point and the expected signed distance.
 */
using System.Numerics;
using Engine;
using Vornel.Tests.audio;

namespace Vornel.Tests.ui.pictures;

/// <summary>The shared pictures against the shipped content and a small fixture, and the shapes they are painted from.</summary>
public sealed class PictureContentTests : IDisposable
{
    /// <summary>
    /// A fresh GUID keeps test instances apart, since xUnit creates one per case. The folder itself
    /// is created only by the test that writes files, which is why Dispose checks that it exists.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vornel-pictures-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Every_shared_picture_is_shipped_at_its_own_size_under_a_name_and_path_of_its_own()
    {
        Assert.Empty(ContentValidator.PictureProblems(ShippedSounds.Content, UiPictures.All));
        // Comparing the distinct count with the full count fails as soon as two pictures share a
        // path; the next line does the same for names.
        Assert.Equal(UiPictures.All.Count, UiPictures.All.Select(picture => picture.Path).Distinct().Count());
        Assert.Equal(UiPictures.All.Count, UiPictures.All.Select(picture => picture.Name).Distinct().Count());
    }

    [Theory]
    [InlineData("absent", "the picture 'ui/absent.png' is missing.")]
    [InlineData("text", "the picture 'ui/text.png' is not a 4x2 PNG.")]
    [InlineData("short", "the picture 'ui/short.png' is not a 4x2 PNG.")]
    [InlineData("other_size", "the picture 'ui/other_size.png' is not a 4x2 PNG.")]
    [InlineData("good", null)]
    public void A_picture_missing_unreadable_or_of_another_size_is_reported_by_its_path(string name, string? problem)
    {
        Directory.CreateDirectory(Path.Combine(_folder, "ui"));
        // The text is longer than the 29 bytes Header writes, so it is refused for its content and
        // not for its length.
        File.WriteAllText(Path.Combine(_folder, "ui", "text.png"), "not a picture at all, but long enough to hold a header");
        // A correct beginning that stops after four bytes, long before the width and height.
        File.WriteAllBytes(Path.Combine(_folder, "ui", "short.png"), [0x89, (byte)'P', (byte)'N', (byte)'G']);
        // Width and height are swapped against the expected 4x2, so comparing only the area would
        // miss the problem.
        File.WriteAllBytes(Path.Combine(_folder, "ui", "other_size.png"), Header(2, 4));
        File.WriteAllBytes(Path.Combine(_folder, "ui", "good.png"), Header(4, 2));
        // The "absent" row names a file that is never written; every row writes the same four
        // files and differs only in the picture it asks for.
        var picture = new UiPicture(name, $"ui/{name}.png", 4, 2, []);

        var problems = ContentValidator.PictureProblems(new ContentAssets(_folder), [picture]);

        Assert.Equal(problem is null ? [] : [problem], problems);
    }

    // A PNG's signature and the start of its header chunk, which is all the size check reads.
    private static byte[] Header(int width, int height)
    {
        byte[] bytes = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R',
            0, 0, 0, 0, 0, 0, 0, 0, 8, 6, 0, 0, 0];
        // The width sits at offset 16, after the 8-byte signature, the 4-byte chunk length and the
        // 4-byte chunk type. The height follows at 20, and PNG stores both big-endian.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }

    /// <summary>
    /// Each row holds a label, shape, x, y and distance. Beyond the triangle's corner, (-0.3, -0.4)
    /// is sqrt(0.09 + 0.16) = 0.5 away. The rounded box's corner circle is centred at (0.25, 0.25),
    /// so (0, 0) lies sqrt(2) * 0.25 - 0.25, about 0.104, outside. The arc's end at (1, 0) is 0.5
    /// from (1, 0.5), less half the width of 0.2, which gives 0.4.
    /// </summary>
    public static TheoryData<string, IconShape, float, float, float> Distances => new()
    {
        // A triangle, either way round: inside, on an edge, beyond a corner.
        { "triangle inside", new IconPolygon(Color.White, new(0, 0), new(1, 0), new(0, 1)), 0.25f, 0.25f, -0.25f },
        { "triangle turned the other way", new IconPolygon(Color.White, new(0, 1), new(1, 0), new(0, 0)), 0.25f, 0.25f, -0.25f },
        { "triangle past its long side", new IconPolygon(Color.White, new(0, 0), new(1, 0), new(0, 1)), 1f, 1f, MathF.Sqrt(2f) / 2f },
        { "triangle beyond a corner", new IconPolygon(Color.White, new(0, 0), new(1, 0), new(0, 1)), -0.3f, -0.4f, 0.5f },
        // A notched polygon: the notch is outside.
        { "polygon's notch", new IconPolygon(Color.White, new(0, 0), new(1, 0), new(1, 1), new(0.5f, 0.2f), new(0, 1)), 0.5f, 0.6f, 0.2f / MathF.Sqrt(0.89f) },
        // A box's rounded corner keeps the radius from the corner's centre.
        { "rounded box's corner", new IconBox(new(0, 0), new(1, 1), Color.White, 0.25f), 0f, 0f, MathF.Sqrt(2f) * 0.25f - 0.25f },
        { "rounded box's side", new IconBox(new(0, 0), new(1, 1), Color.White, 0.25f), 0.5f, -0.1f, 0.1f },
        { "square box's corner", new IconBox(new(0, 0), new(1, 1), Color.White), -0.3f, -0.4f, 0.5f },
        // The upper half of a ring of radius 1 and width 0.2 round the origin (y down).
        { "arc on its ring", new IconArc(Vector2.Zero, 1f, MathF.PI, MathF.Tau, 0.2f, Color.White), 0f, -1f, -0.1f },
        { "arc's gap below", new IconArc(Vector2.Zero, 1f, MathF.PI, MathF.Tau, 0.2f, Color.White), 0f, 1f, MathF.Sqrt(2f) - 0.1f },
        { "arc's round end", new IconArc(Vector2.Zero, 1f, MathF.PI, MathF.Tau, 0.2f, Color.White), 1f, 0.5f, 0.4f },
        { "arc across a half turn", new IconArc(Vector2.Zero, 1f, -MathF.PI / 2, MathF.PI / 2, 0.2f, Color.White), 1f, 0f, -0.1f },
    };

    /// <summary>
    /// The comparison allows 1e-4 for float rounding, and the label appears only in the failure
    /// message.
    /// </summary>
    [Theory]
    [MemberData(nameof(Distances))]
    public void A_shape_s_distance_is_negative_inside_and_the_way_to_its_edge_outside(string what, IconShape shape, float x, float y, float distance) =>
        Assert.True(MathF.Abs(shape.Distance(new Vector2(x, y)) - distance) < 1e-4f, $"{what}: {shape.Distance(new Vector2(x, y))}, not {distance}");
}
