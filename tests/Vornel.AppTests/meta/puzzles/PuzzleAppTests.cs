/*
 * Boots the whole app on a save folder seeded just short of an offer level, wins that level with a
 * scripted player, then restarts on the same folder to see that the claimed piece was stored. The
 * seeded store must be saved before the boot, because the app takes its progress from the folder
 * as it starts. The folder name holds a new Guid, so runs do not share saved state, and Dispose
 * removes the folder at the end.
 */
using Engine;
using Vornel.Tests.game.view;
using Zelvra;

namespace Vornel.Tests.meta.puzzles;

public sealed class PuzzleAppTests : IDisposable
{
    // The shipped settings offer a piece on level 6 shown, index 5, and every fourth after it.
    private const int OfferLevel = 5;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zelvra-puzzles-" + Guid.NewGuid().ToString("N"));
    private AppHarness? _app;

    public void Dispose()
    {
        // The app is disposed before its save folder is deleted, so it no longer uses the files
        // there.
        _app?.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void On_an_offer_level_the_pickup_lies_on_its_face_of_the_cube_hides_when_painted_and_its_piece_is_kept_across_a_restart()
    {
        var store = new DeviceStore(new DataFolder(_folder));
        // Five completed levels put the player on index 5, the level shown as 6.
        store.SetInt("Zelvra.CompletedLevels", OfferLevel);
        store.SetInt("Zelvra.HighestLevel", OfferLevel);
        store.Save();
        _app = AppHarness.Boot(_folder);
        var player = new CubePlayer(_app);
        player.TapPlay();
        var cube = player.AwaitLevel(OfferLevel);
        _app.RunUntil(() => Pickup() is { hasView: true }, "the pickup shown");
        var pickup = Pickup()!;
        var view = (Zelvra.PuzzlePieceView)pickup.view.Value;
        // The X of the cell is used as the index of the cube's side, whose transform must be the
        // parent of the pickup's view.
        var cell = pickup.position3Int.Value;

        Assert.Same(cube.Sides[cell.X], view.Transform.Parent);
        Assert.True(view.SceneObject.ActiveInHierarchy);

        player.Win(OfferLevel);

        Assert.True(pickup.isZelvraCollected);
        Assert.False(view.SceneObject.ActiveSelf);
        // The lengths of the puzzle states add up to the number of claimed pieces, so a sum of 1
        // means one piece over all the puzzles.
        _app.RunUntil(() => _app.Contexts.game.GetGroup(GameMatcher.PuzzleState).GetEntities([]).Sum(p => p.puzzleState.Value.Length) == 1,
            "the piece claimed", 900);
        // The claimed state reaches the store with the next pass of the save systems.
        _app.Frames(2);

        _app = _app.Restart();
        // Waiting for all six puzzles first keeps the sum below from being taken while some are
        // still missing.
        _app.RunUntil(() => _app.Contexts.game.GetGroup(GameMatcher.PuzzleState).Count == 6, "the puzzles loaded");
        Assert.Equal(1, _app.Contexts.game.GetGroup(GameMatcher.PuzzleState).GetEntities([]).Sum(p => p.puzzleState.Value.Length));
    }

    /// <summary>
    /// SingleOrDefault throws when two live pickups exist, so a wait on this also checks that there
    /// is at most one.
    /// </summary>
    private GameEntity? Pickup() =>
        _app!.Contexts.game.GetGroup(GameMatcher.ZelvraPuzzlePiece).GetEntities([]).SingleOrDefault(p => !p.isDestroyed);
}
