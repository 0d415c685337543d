using Ecs;
using Engine;

namespace Zelvra;

/// <summary>
/// Registers the game's templates, takes on its render settings, loads its configuration, hands the framework its
/// game configuration, re-seeds the game's randomness, and opens the HUD and the main menu, the game's first screen.
/// Tear-down lets go of the render settings and the game configuration.
/// </summary>
public sealed class InitializeGameSystem(Contexts contexts) : IInitializeSystem, ITearDownSystem
{
    private AssetHandle<RenderSettings>? _renderPipeline;
    private AssetHandle<TemplateGameConfig>? _gameConfig;

    public void Initialize()
    {
        ZelvraTemplates.Register();
        var catalogs = Assets.GetCatalogCollection(contexts);
        var configuration = catalogs.Zelvra.Configuration;
        if (Assets.LoadAssetReference<RenderSettings>(configuration.ZelvraRenderPipelineAssetRef, out _renderPipeline) is { } pipeline)
            EngineHost.Current!.RenderSettings.CopyFrom(pipeline);
        contexts.config.ReplaceZelvraConfig(AssetZelvraConfig.Load(configuration));
        contexts.config.ReplaceGameConfig(Assets.LoadAssetReference<TemplateGameConfig>(configuration.ZelvraGameConfigRef, out _gameConfig)
            ?? throw new InvalidOperationException($"The game configuration '{configuration.ZelvraGameConfigRef}' is missing."));
        RandomService.Game = new RandomService(RandomService.App.Int());
        contexts.game.CreateGameCanvasView(catalogs.Zelvra.GameUi.ZelvraGameUiRef, true);
        contexts.game.CreateGameScreen(catalogs.MainMenu.ZelvraMainMenuRef, true);
    }

    public void TearDown()
    {
        _renderPipeline?.Release();
        _gameConfig?.Release();
        (_renderPipeline, _gameConfig) = (null, null);
    }
}
