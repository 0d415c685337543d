/*
 * Boots the whole app and checks the state it reaches without any input: the active game, the
 * level numbers, the two cameras and the built cube.
 */
namespace Vornel.Tests.game.module;

[Collection(AppCollection.Name)]
public class ZelvraAppTests
{
    private static GameEntity? Level(AppHarness app) => app.Contexts.game.zelvraLevelEntity;

    [Fact]
    public void After_boot_the_cube_game_is_active_and_its_first_level_is_built_under_the_game_camera()
    {
        using var app = AppHarness.Boot();
        // The level entity can be null or still lack its data; the pattern is false in both cases,
        // so the wait covers both.
        app.RunUntil(() => Level(app) is { hasZelvraLevelData: true }, "the first level built");

        var contexts = app.Contexts;
        Assert.Equal("Zelvra", contexts.app.activeGameEntity!.game.GameName);
        Assert.Equal(0, contexts.game.currentLevel.Value);
        Assert.Equal(Zelvra.ZelvraLevelService.LevelFileNames.Count, contexts.game.levelCount.Value);
        Assert.True(contexts.game.camera.Value.SceneObject.ActiveInHierarchy);
        Assert.False(contexts.app.appCamera.Value.SceneObject.ActiveSelf);

        var size = Level(app)!.zelvraLevelData.Size;
        // Tiles are awaited separately from the level data: six faces of size by size, so a size
        // of 3 needs 54 units.
        app.RunUntil(() => contexts.game.GetGroup(GameMatcher.ZelvraUnit).count == 6 * size * size, "the cube's tiles built");
        Assert.NotEmpty(contexts.game.GetGroup(GameMatcher.ZelvraToBeColored).GetEntities([]));
        Assert.False(contexts.game.isLevelComplete);
    }
}
