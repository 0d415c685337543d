using Ecs;
using Engine;

namespace Zelvra;

/// <summary>Sets the game's level settings before the level flow starts its first level, and puts up its bottom bar and the controls every level shows.</summary>
public sealed class InitializeLevelFeatureSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var catalog = Assets.GetCatalogCollection(contexts).Zelvra.ZelvraLevel;
        var reference = catalog.ZelvraLevelConfigRef;
        var text = Assets.LoadAssetReference<string>(reference, out var handle);
        try
        {
            contexts.config.ReplaceLevelConfig(TemplateLevelConfig.Parse(
                text ?? throw new InvalidDataException($"The level settings '{reference}' did not load.")).WithSounds(Assets.Content));
        }
        catch (InvalidDataException e) when (text is not null)
        {
            throw new InvalidDataException($"The level settings '{reference}' are broken: {e.Message}", e);
        }
        finally
        {
            handle.Release();
        }
        var bar = catalog.ZelvraBottomUiRef.Key;
        // The game's HUD shows the level at the top: a second label in the bar would say it twice.
        EngineHost.Current!.Templates.RegisterOnce(Assets.Content, new Template(bar, () => LevelHudTemplates.BuildBottomBar(bar, levelLabel: false)));
        contexts.game.CreateGameCanvasView(catalog.ZelvraBottomUiRef, isPooled: true);
        contexts.game.CreateGameCanvasView(LevelTemplates.HudControls, isPooled: true);
    }
}
