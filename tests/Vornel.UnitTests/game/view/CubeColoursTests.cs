using Engine;
using Vornel.Tests.game.levels;
using Zelvra;

namespace Vornel.Tests.game.view;

/// <summary>
/// Unpainted floor, painted floor, blocks and the piece are told apart at a glance on every level's colours and
/// under every skin, which may bring paint colours and a piece of its own.
/// </summary>
public class CubeColoursTests
{
    /// <summary>
    /// The least CIELAB distance (CIE76) between two of them: about 2 is the least difference an eye notices, 30
    /// still tells the colours apart when one lies in a face's shade on a small screen.
    /// </summary>
    private const double ClearDifference = 30;

    private static readonly IZelvraConfig Config = AssetZelvraConfig.Parse(
        ShippedContent.Read("config/ZelvraConfig.json"), ShippedContent.Read("config/ZelvraChallengeLevelMoves.json"));

    private static readonly IReadOnlyList<BlockSkinData> Skins = ZelvraSkinCatalog.Create().BlockSkins;

    public static TheoryData<string> SkinIds => [.. Skins.Select(skin => skin.Id)];

    [Theory]
    [MemberData(nameof(SkinIds))]
    public void Floor_paint_blocks_and_the_piece_differ_clearly_on_every_level(string skinId)
    {
        var skin = Skins.Single(candidate => candidate.Id == skinId);
        var look = ZelvraSkinLooks.All.Single(candidate => candidate.Id == skinId);
        var faults = new List<string>();
        foreach (var paint in PaintsOf(skin))
        {
            (string Name, Color Colour)[] tiles = [("floor", CubeTemplates.FloorColor), ($"paint {paint}", paint), ("block", CubeTemplates.BlockColor)];
            for (var i = 0; i < tiles.Length; i++)
            {
                faults.AddRange(tiles.Skip(i + 1)
                    .Where(other => Difference(tiles[i].Colour, other.Colour) < ClearDifference)
                    .Select(other => $"{tiles[i].Name} and {other.Name}: {Difference(tiles[i].Colour, other.Colour):F1}"));
            }

            // The piece stands apart from a tile when one of its parts does: a painted body on floor, its cap on paint.
            var piece = look.Parts.Select((part, index) => index == 0 && !look.KeepColor ? paint : part.Color).ToList();
            faults.AddRange(tiles
                .Where(tile => piece.All(part => Difference(part, tile.Colour) < ClearDifference))
                .Select(tile => $"the piece and {tile.Name}: at most {piece.Max(part => Difference(part, tile.Colour)):F1}"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    [Theory]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 0)]
    [InlineData(0f, 0f, 0f, 1f, 1f, 1f, 100)]
    [InlineData(1f, 0f, 0f, 1f, 1f, 1f, 114.56)]
    [InlineData(0f, 0f, 1f, 0f, 0f, 0f, 137.66)]
    public void The_distance_is_that_of_CIELAB(float r1, float g1, float b1, float r2, float g2, float b2, double expected) =>
        Assert.Equal(expected, Difference(new Color(r1, g1, b1), new Color(r2, g2, b2)), 0.05);

    /// <summary>Every paint a level can wear under the skin.</summary>
    private static IEnumerable<Color> PaintsOf(BlockSkinData skin) =>
        Enumerable.Range(0, Config.PaintedColors.Count * Math.Max(1, skin.OverrideColors.Count))
            .Select(level => PaintColors.For(Config, skin, level)).Distinct();

    private static double Difference(Color a, Color b)
    {
        var (l1, a1, b1) = Lab(a);
        var (l2, a2, b2) = Lab(b);
        return Math.Sqrt((l1 - l2) * (l1 - l2) + (a1 - a2) * (a1 - a2) + (b1 - b2) * (b1 - b2));
    }

    // sRGB to CIELAB under the D65 white point.
    private static (double L, double A, double B) Lab(Color colour)
    {
        var (r, g, b) = (Linear(colour.R), Linear(colour.G), Linear(colour.B));
        var x = F((0.4124 * r + 0.3576 * g + 0.1805 * b) / 0.95047);
        var y = F(0.2126 * r + 0.7152 * g + 0.0722 * b);
        var z = F((0.0193 * r + 0.1192 * g + 0.9505 * b) / 1.08883);
        return (116 * y - 16, 500 * (x - y), 200 * (y - z));
    }

    private static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);

    private static double F(double t) => t > 216.0 / 24389 ? Math.Cbrt(t) : (24389.0 / 27 * t + 16) / 116;
}
