using Ecs;
using Engine;

namespace Zelvra;

/// <summary>
/// Registers the game's templates, loads its configuration and the framework's game configuration, re-seeds the
/// game's randomness, and opens the HUD and the main menu, the game's first screen. Tear-down lets the loaded
/// game configuration go.
/// </summary>
public sealed class InitializeGameSystem(Contexts contexts) : IInitializeSystem, ITearDownSystem
{
    private AssetHandle<TemplateGameConfig>? _gameConfigHandle;

    public void Initialize()
    {
        ZelvraTemplates.Register();
        var catalogs = Assets.GetCatalogCollection(contexts);
        contexts.config.ReplaceZelvraConfig(AssetZelvraConfig.Load(catalogs.Zelvra));
        var gameConfig = Assets.LoadAssetReference<TemplateGameConfig>(catalogs.Zelvra.ZelvraGameConfigRef, out var handle)
            ?? throw new InvalidOperationException($"The asset '{catalogs.Zelvra.ZelvraGameConfigRef}' did not load.");
        _gameConfigHandle = handle;
        contexts.config.ReplaceGameConfig(gameConfig);
        RandomService.Game = new RandomService(RandomService.App.Int());
        contexts.game.CreateGameCanvasView(catalogs.GameUi.ZelvraGameUiRef, true);
        contexts.game.CreateGameScreen(MainMenuTemplate.Name, true);
    }

    public void TearDown()
    {
        _gameConfigHandle?.Release();
        _gameConfigHandle = null;
    }
}
