/*
 * Guards the puzzle content: the shipped packs, their unlock sequence and their pictures, and the
 * messages the validator gives for bad packs. The shipped config is parsed once and feeds both the
 * tests and the list of theory cases. The picture test pastes the nine pieces of a puzzle into a
 * 300 by 300 grid and counts how many cover each pixel.
 */
using StbImageSharp;
using Vornel.Tests.game.levels;
using Zelvra;
using static Vornel.Tests.meta.puzzles.PuzzleWorld;

namespace Vornel.Tests.meta.puzzles;

public sealed class PuzzleContentTests
{
    private const int Picture = 300;
    /// <summary>
    /// Three cells make one side of the picture, so the two constants must change together.
    /// </summary>
    private const int Cell = 100;

    private static readonly IZelvraConfig Shipped = AssetZelvraConfig.Parse(ShippedContent.Read("config/ZelvraConfig.json"),
        ShippedContent.Read("config/ZelvraChallengeLevelMoves.json"), ShippedContent.Read("config/ZelvraPuzzlePacks.json"));

    /// <summary>
    /// Cases are passed as "pack/puzzle" text and resolved again by PuzzleNamed, whose Single
    /// throws if two puzzles share a key.
    /// </summary>
    public static TheoryData<string> ShippedPuzzles() =>
        [.. Shipped.PuzzlePacks.SelectMany(pack => pack.Puzzles.Select(puzzle => $"{pack.Name}/{puzzle.Name}"))];

    private static PuzzleData PuzzleNamed(string name) =>
        Shipped.PuzzlePacks.SelectMany(pack => pack.Puzzles.Select(puzzle => (Key: $"{pack.Name}/{puzzle.Name}", puzzle))).Single(p => p.Key == name).puzzle;

    private static ImageResult Image(Engine.Sprite sprite)
    {
        // Forcing four channels makes each pixel four bytes with alpha last, which the index
        // arithmetic of the picture test relies on.
        var image = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(System.AppContext.BaseDirectory, "content", sprite.Texture)), ColorComponents.RedGreenBlueAlpha);
        // The sprite's region must be as large as the image file itself, so a region that covers
        // only part of a larger sheet fails.
        Assert.Equal(((int)sprite.Region.Width, (int)sprite.Region.Height), (image.Width, image.Height));
        return image;
    }

    [Fact]
    public void The_shipped_packs_pass_the_validator_with_the_shipped_skins()
    {
        Assert.True(Shipped.PuzzlePacks.Count >= 2);
        Assert.All(Shipped.PuzzlePacks, pack => Assert.Equal(3, pack.Puzzles.Length));
        Assert.Empty(ContentValidator.PuzzleProblems(Shipped.PuzzlePacks, ZelvraSkinCatalog.Create()));
    }

    // The pacing of the first puzzles: the offers fill one puzzle before the next, pack by pack.
    [Fact]
    public void The_shipped_unlock_sequence_names_every_shipped_puzzle_once_per_piece_pack_by_pack()
    {
        // Each puzzle's name is repeated once per piece, nine times for a full puzzle, and the
        // comparison below also fixes the order.
        var expected = Shipped.PuzzlePacks.SelectMany(pack => pack.Puzzles)
            .SelectMany(puzzle => Enumerable.Repeat(puzzle.Name, puzzle.Pieces.Length));

        Assert.Equal(expected, SkinService.ParseIds(Shipped.PuzzleUnlockSequence));
    }

    /// <summary>
    /// Each case breaks one rule. Two generated skins are supplied, reward0 and reward1, so a third
    /// pack asks for the unknown reward2.
    /// </summary>
    public static TheoryData<string, string, string> Refusals => new()
    {
        { "one pack", PacksJson(1, 3), "there are 1 puzzle packs; at least 2 are needed." },
        { "eight pieces", PacksJson(2, 1, pieces: 8), "puzzle 0 'p0a' of pack 0 has 8 pieces; it needs 9." },
        { "no puzzle", PacksJson(2, 0), "puzzle pack 1 'Pack 1' holds no puzzle." },
        { "unknown reward", PacksJson(3, 1), "the reward skin 'reward2' of puzzle pack 2 'Pack 2' is no Puzzle skin of the catalogue." },
        { "reward of another route", PacksJson(2, 1).Replace("reward1", "default"), "the reward skin 'default' of puzzle pack 1 'Pack 1' is no Puzzle skin of the catalogue." },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void The_validator_names_each_problem_of_the_puzzle_content(string what, string packsJson, string problem)
    {
        var packs = AssetZelvraConfig.Parse("""{"BackgroundColors":["#000000"],"PaintedColors":["#FFFFFF"]}""", """{"ChallengeLevelMoves":[]}""", packsJson);

        // Only the expected message is looked for, so other problems in the same packs do not
        // matter; the case label is shown on failure.
        Assert.True(ContentValidator.PuzzleProblems(((IZelvraConfig)packs).PuzzlePacks, new AssetZelvraSkinsConfig(Skins(2), [])).Contains(problem), what);
    }

    [Theory]
    [MemberData(nameof(ShippedPuzzles))]
    public void Each_puzzle_s_nine_pieces_are_pictures_of_their_own_that_cover_the_finished_picture_exactly_once(string name)
    {
        var puzzle = PuzzleNamed(name);
        Assert.Equal(9, puzzle.Pieces.Length);
        var icon = Image(puzzle.Icon!);
        Image(puzzle.Pattern!);
        var owners = new int[Picture * Picture];
        for (var piece = 0; piece < 9; piece++)
        {
            var image = Image(puzzle.Pieces[piece]);
            // A piece picture may be larger than its cell, with the excess split evenly on both
            // sides. A width of 140 gives a margin of 20, and piece 5, in column 2 and row 1, then
            // starts at (180, 80). The margin from the width serves both axes.
            var margin = (image.Width - Cell) / 2;
            var (originX, originY) = (piece % 3 * Cell - margin, piece / 3 * Cell - margin);
            var opaque = 0;
            for (var y = 0; y < image.Height; y++)
                for (var x = 0; x < image.Width; x++)
                {
                    // Fully transparent pixels belong to nobody; a pixel with any alpha at all
                    // counts as covered.
                    if (image.Data[(y * image.Width + x) * 4 + 3] == 0) continue;
                    opaque++;
                    var (px, py) = (originX + x, originY + y);
                    Assert.InRange(px, 0, Picture - 1);
                    Assert.InRange(py, 0, Picture - 1);
                    owners[py * Picture + px]++;
                }
            // More than half a cell, 5,000 pixels, must be visible, which rules out an almost
            // empty piece that its neighbours make up for.
            Assert.True(opaque > Cell * Cell / 2, $"piece {piece} of {name} shows {opaque} pixels");
        }

        // A count of 0 would be a gap between pieces and 2 an overlap.
        Assert.All(owners, count => Assert.Equal(1, count));
        // Counting distinct colours rules out a flat or nearly flat placeholder as the finished
        // picture.
        var colours = Enumerable.Range(0, Picture * Picture).Select(i => (icon.Data[i * 4], icon.Data[i * 4 + 1], icon.Data[i * 4 + 2])).Distinct().Count();
        Assert.True(colours > 20, $"the finished picture of {name} has only {colours} colours");
    }
}
