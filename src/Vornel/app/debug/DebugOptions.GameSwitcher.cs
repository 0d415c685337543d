using System.Collections.Immutable;

public sealed partial class DebugOptions
{
    private static ImmutableArray<string> _switchableGames = [];

    /// <summary>Adds an option under "Game Switcher", named after the game, that switches to it; a game module adds its own at start.</summary>
    public static void AddGameSwitch(string game) =>
        ImmutableInterlocked.Update(ref _switchableGames, games => games.Contains(game) ? games : games.Add(game));

    private static IEnumerable<DebugOption> GameSwitches() => _switchableGames.Select(game =>
        new DebugOption("Game Switcher", game, () => GameSwitcherService.Instance?.SwitchGame(game)));
}
