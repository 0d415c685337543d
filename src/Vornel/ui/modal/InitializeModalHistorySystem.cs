/*
 * Gives the game context an empty modal history when the systems initialize.
 */
using Ecs;

public sealed class InitializeModalHistorySystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.game.ReplaceModalHistory([]);
}
