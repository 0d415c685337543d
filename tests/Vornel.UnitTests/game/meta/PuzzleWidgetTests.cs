/*
 * Checks where the puzzle widget puts its nine pieces, which of them it shows, and how its shine
 * runs over time. The constructor builds one widget on a canvas, and each test calls Setup with
 * made-up picture sizes before reading the pieces. Setup can be called again on the same widget
 * and must then replace the earlier layout, including a running shine. Animation tests count
 * engine frames of a quarter second.
 */
using System.Numerics;
using Engine;
using Zelvra;

namespace Vornel.Tests.game.meta;

/// <summary>The puzzle picture's layout of its nine pieces, on a headless engine.</summary>
public sealed class PuzzleWidgetTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly Puzzle _puzzle;

    public PuzzleWidgetTests()
    {
        var root = SceneObject.CreateUi("Canvas");
        root.AddComponent<Canvas>();
        _puzzle = ZelvraPuzzleTemplates.Widget(root.Transform, new Vector2(0.5f), Vector2.Zero);
        _engine.Frames(1);
    }

    public void Dispose() => _engine.Dispose();

    private static Sprite Picture(string name, float width, float height) => new(name, name + ".png", new Rect(0, 0, width, height));

    /// <summary>
    /// Pieces are 150 square and the pattern 300 square. Only the middle piece, index 4, takes the
    /// given width, so a shift can be told apart from the unshifted pieces around it.
    /// </summary>
    private static PuzzleData Data(int patternId = 1, float tabbedWidth = 150) => new()
    {
        Name = "Test",
        Icon = Picture("icon", 300, 300),
        Pattern = Picture("pattern", 300, 300),
        PatternId = patternId,
        Pieces = [.. Enumerable.Range(0, 9).Select(i => Picture($"piece{i}", i == 4 ? tabbedWidth : 150, 150))],
    };

    [Theory]
    [InlineData(1f)]
    [InlineData(Puzzle.TileScale)]
    public void The_pieces_sit_three_by_three_from_the_top_left_at_the_scale(float scale)
    {
        _puzzle.Setup(Data(), [], isComplete: false, scale, isSelected: false);

        // Column is i % 3 and row is i / 3, with y pointing up: piece 0 is at (-300, 300), piece 4
        // at (0, 0) and piece 8 at (300, -300), each times the scale.
        var expected = Enumerable.Range(0, 9).Select(i => new Vector2((i % 3 - 1) * 300f, (1 - i / 3) * 300f) * scale);
        Assert.Equal(expected, _puzzle.Pieces.Select(p => p.Home));
        Assert.Equal(new Vector2(900, 900) * scale, _puzzle.Pattern.RectTransform.SizeDelta);
    }

    [Theory]
    [InlineData(1, 45f)]
    [InlineData(2, 45f)]
    [InlineData(3, -45f)]
    [InlineData(4, -45f)]
    public void A_piece_picture_wider_than_the_nominal_piece_is_shifted_by_half_its_excess_as_the_pattern_says(int patternId, float shift)
    {
        // 180 is 30 wider than 150, and half of that is 15. At the threefold enlargement the
        // pattern gets, from 300 to 900, this is 45. Patterns 1 and 2 move the piece right, 3 and
        // 4 left, and piece 0 of nominal width stays put.
        _puzzle.Setup(Data(patternId, tabbedWidth: 180), [], isComplete: false, 1f, isSelected: false);

        Assert.Equal(new Vector2(shift, 0), _puzzle.Pieces[4].Home);
        Assert.Equal(new Vector2(-300, 300), _puzzle.Pieces[0].Home);
    }

    [Fact]
    public void A_landed_piece_shines_across_itself_for_two_seconds_and_the_shine_then_goes_off()
    {
        _puzzle.Setup(Data(), [], isComplete: false, 1f, isSelected: false);
        var landed = false;
        _puzzle.Reveal(4, _ => landed = true);
        var piece = _puzzle.Pieces[4].Piece;

        // The flight and landing take 1.45 s: six quarter-second frames.
        _engine.Frames(6);
        Assert.True(landed);
        Assert.True(piece.ShineOn);
        // Four frames are 1 s, half of the two-second shine, so its location is near 0.5. Five
        // more frames pass the end, where the location must go back to 0.
        _engine.Frames(4);
        Assert.Equal(0.5f, piece.ShineLocation, 0.05f);
        _engine.Frames(5);

        Assert.False(piece.ShineOn);
        Assert.Equal(0f, piece.ShineLocation);
        // A single landed piece must not start the shine of the whole picture.
        Assert.False(_puzzle.CompleteImage.ShineOn);
    }

    [Fact]
    public void A_finished_picture_shines_after_its_delay_and_a_new_layout_stops_its_shine()
    {
        _puzzle.Setup(Data(), [.. Enumerable.Range(0, 9)], isComplete: true, 1f, isSelected: false);

        _puzzle.Shine(0.5f, 1f);
        // 0.25 s is still inside the 0.5 s delay. Three more frames reach 1 s, about halfway
        // through the one-second shine.
        _engine.Frames(1);
        Assert.False(_puzzle.CompleteImage.ShineOn);
        _engine.Frames(3);
        Assert.True(_puzzle.CompleteImage.ShineOn);
        Assert.InRange(_puzzle.CompleteImage.ShineLocation, 0.1f, 0.9f);

        _puzzle.Setup(Data(), [.. Enumerable.Range(0, 9)], isComplete: true, 1f, isSelected: false);
        Assert.False(_puzzle.CompleteImage.ShineOn);
        Assert.Equal(0f, _puzzle.CompleteImage.ShineLocation);
    }

    [Fact]
    public void An_unfinished_puzzle_shows_its_outline_and_only_its_collected_pieces_and_a_finished_one_its_picture()
    {
        _puzzle.Setup(Data(), [2, 7], isComplete: false, 1f, isSelected: false);
        Assert.Equal([2, 7], Enumerable.Range(0, 9).Where(i => _puzzle.Pieces[i].IsShown));
        Assert.False(_puzzle.IsShowingComplete);

        _puzzle.Setup(Data(), [.. Enumerable.Range(0, 9)], isComplete: true, 1f, isSelected: false);
        Assert.True(_puzzle.IsShowingComplete);
        // The full picture replaces the pieces, so none is shown although all nine are collected.
        Assert.DoesNotContain(_puzzle.Pieces, p => p.IsShown);
    }
}
