using Ecs;

/// <summary>Opens the one flying-coin view on the game canvas, pooled.</summary>
public sealed class InitializeFlyingCurrencySystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() =>
        contexts.game.CreateGameCanvasView(Assets.GetCatalogCollection(contexts).Currency.FlyingCurrencyRef, true);
}
