/// <summary>Registers the game modules, tags the entities of the active one and serves switch requests.</summary>
public sealed class GameSwitcherFeature : Feature
{
    public GameSwitcherFeature(Contexts contexts, IReadOnlyList<IGame> games, GameSwitchTree tree, IViewAssets assets)
        : base("Game Switcher")
    {
        Add(new InitializeGameSwitcherSystem(contexts, games));
        Add(new SwitchGameSystem(contexts, tree, assets));
    }
}
