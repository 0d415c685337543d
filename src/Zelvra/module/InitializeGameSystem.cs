using Ecs;
using Engine;

namespace Zelvra;

/// <summary>
/// Registers the game's templates, loads its configuration, hands the framework its game configuration, re-seeds
/// the game's randomness, and opens the HUD and the main menu, the game's first screen.
/// </summary>
public sealed class InitializeGameSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        ZelvraTemplates.Register();
        var catalogs = Assets.GetCatalogCollection(contexts);
        contexts.config.ReplaceZelvraConfig(AssetZelvraConfig.Load(catalogs.Zelvra.Configuration));
        contexts.config.ReplaceGameConfig(new TemplateGameConfig(EngineHost.Current!.AudioSources));
        RandomService.Game = new RandomService(RandomService.App.Int());
        contexts.game.CreateGameCanvasView(catalogs.Zelvra.GameUi.ZelvraGameUiRef, true);
        contexts.game.CreateGameScreen(catalogs.MainMenu.ZelvraMainMenuRef, true);
    }
}
