/*
 * Checks that the background takes its colour from the current level and hangs under the game
 * camera. The view is linked inside each test and not in the constructor, because some tests need
 * a level or camera to exist before Link.
 */
using Engine;
using Zelvra;

namespace Vornel.Tests.game.presentation;

public sealed class BackgroundTests : IDisposable
{
    private readonly PresentationWorld _world = new();
    private readonly Background _view;
    private readonly GameEntity _entity;

    public BackgroundTests()
    {
        _view = _world.Instantiate<Background>(ZelvraSceneTemplates.All().Single(t => t.Name == ZelvraSceneTemplates.Background));
        _entity = _world.Contexts.game.CreateEntity();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The test world has three colours, so level 3 starts again at colour 0 and level 5 gives 5 %
    /// 3 = 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    [InlineData(5, 2)]
    public void The_background_takes_the_colour_of_the_level_index_modulo_the_count(int level, int colour)
    {
        _view.Link(_world.Contexts, _entity);

        _view.OnAnyCurrentLevel(_entity, level);

        Assert.Equal(PresentationWorld.BackgroundColor(colour), _view.Renderer.Material.Color);
    }

    [Fact]
    public void A_background_made_after_the_level_started_takes_that_levels_colour()
    {
        // No level event follows the link, so Link itself has to read the current level: 4 % 3 =
        // 1.
        _world.Contexts.game.ReplaceCurrentLevel(4);

        _view.Link(_world.Contexts, _entity);

        Assert.Equal(PresentationWorld.BackgroundColor(1), _view.Renderer.Material.Color);
    }

    [Fact]
    public void The_background_hangs_under_the_game_camera()
    {
        var camera = new SceneObject("Camera").AddComponent<Engine.Camera>();
        // The camera is set before linking, since the parent is checked straight after Link.
        _world.Contexts.game.ReplaceCamera(camera);

        _view.Link(_world.Contexts, _entity);

        Assert.Same(camera.Transform, _view.Transform.Parent);
    }
}
