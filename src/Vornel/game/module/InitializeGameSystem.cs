using Ecs;
using Engine;

namespace Zelvra;

/// <summary>
/// Loads the game configurations, registers the game's templates, re-seeds the game's randomness and opens the main
/// menu, the game's first screen.
/// </summary>
public sealed class InitializeGameSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        ZelvraTemplates.Register();
        contexts.config.ReplaceZelvraConfig(AssetZelvraConfig.Load(Assets.GetCatalogCollection(contexts).Zelvra));
        contexts.config.ReplaceGameConfig(new TemplateGameConfig(EngineHost.Current!.AudioSources));
        RandomService.Game = new RandomService(RandomService.App.Int());
        contexts.game.CreateGameScreen(MainMenuTemplate.Name, true);
    }
}
