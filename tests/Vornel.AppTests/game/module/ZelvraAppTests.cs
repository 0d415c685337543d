/*
 * Boots the app and checks the first level as built: the active game, the level numbers, the
 * cameras and the number of cube pieces, which is worked out from the level's own data.
 */
namespace Vornel.Tests.game.module;

public class ZelvraAppTests
{
    private static GameEntity? Level(AppHarness app) => app.Contexts.game.zelvraLevelEntity;

    [Fact]
    public void After_boot_the_cube_game_is_active_and_its_first_level_is_built_under_the_game_camera()
    {
        using var app = AppHarness.Boot();
        app.RunUntil(() => Level(app) is { hasZelvraLevelData: true }, "the first level built");

        var contexts = app.Contexts;
        Assert.Equal("Zelvra", contexts.app.activeGameEntity!.game.GameName);
        Assert.Equal(0, contexts.game.currentLevel.Value);
        Assert.Equal(Zelvra.ZelvraLevelService.LevelFileNames.Count, contexts.game.levelCount.Value);
        // The game camera must be active through all its parents, while the app camera must itself
        // be switched off.
        Assert.True(contexts.game.camera.Value.SceneObject.ActiveInHierarchy);
        Assert.False(contexts.app.appCamera.Value.SceneObject.ActiveSelf);

        // A floor piece on every cell but the ring corners, a solid piece on each such cell blocked, two per cube corner.
        var level = Level(app)!.zelvraLevelData;
        var size = level.Size;
        // Blocked corner cells are left out of the count, since the corners are covered by the
        // fixed 16: two for each of the cube's eight corners.
        var blocks = level.Data.Sum(face => face.Select((row, r) => row.Where((blocked, x) => blocked && !Zelvra.CubeCells.IsCorner(size, x, r)).Count()).Sum());
        // For example, size 5 with 10 blocked cells gives 6 * (25 - 4) + 10 + 16 = 152. The pieces
        // may still be appearing, so the count is waited for.
        app.RunUntil(() => contexts.game.GetGroup(GameMatcher.ZelvraUnit).Count == 6 * (size * size - 4) + blocks + 16,
            "the cube's tiles built");
        Assert.NotEmpty(contexts.game.GetGroup(GameMatcher.ZelvraToBeColored).GetEntities([]));
        Assert.False(contexts.game.isLevelComplete);
    }
}
