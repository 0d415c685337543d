/*
 * Starts with an empty list of go-back actions, which views fill and clear through GoBackEntries,
 * and on each execute runs only the last entry if the key has gone down.
 */
using Ecs;
using Engine;

/// <summary>The back key (Escape) runs the last registered go-back action.</summary>
public sealed class GoBackSystem(Contexts contexts, Func<bool> backKeyDown) : IInitializeSystem, IExecuteSystem
{
    public GoBackSystem(Contexts contexts) : this(contexts, () => EngineHost.Current?.Input.GetKeyDown(Key.Escape) == true)
    {
    }

    public void Initialize() => contexts.app.ReplaceGoBackActions([]);

    public void Execute()
    {
        var actions = contexts.app.goBackActions.Value;
        if (actions.Count > 0 && backKeyDown())
            actions[^1]();
    }
}
